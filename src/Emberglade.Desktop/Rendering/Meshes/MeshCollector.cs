using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>Lists the meshes of a picture, each at the level of detail that suits its size on screen.</summary>
sealed class MeshCollector(MeshLibrary library)
{
    readonly List<PlacedMesh> placed = [];
    readonly ConditionalWeakTable<Terrain, Forest> forests = [];

    /// <summary>How many steps down its chain of levels each model was drawn in the last picture.</summary>
    readonly ConditionalWeakTable<Renderer, StrongBox<int>> levelsShown = [];

    /// <summary>A terrain's trees, worked out again only when they change.</summary>
    sealed class Forest
    {
        public readonly List<PlacedMesh> Trees = [];
        public (int Trees, int Looks, int Pose)? Version;
    }

    public Span<PlacedMesh> Placed => CollectionsMarshal.AsSpan(placed);

    public void Collect(ReadOnlySpan<Renderer> renderers, Viewpoint view)
    {
        placed.Clear();
        foreach (var renderer in renderers)
        {
            if (!view.Shows(renderer)) continue;
            if (renderer is MeshRenderer { Mesh: { } mesh } model) Place(model, mesh, view);
            else if (renderer is Terrain terrain) PlaceTrees(terrain, view);
        }
    }

    /// <summary>Lists a model that need not be in the scene, in full detail or as it is seen from afar.</summary>
    public void Collect(SceneObject model, bool isCoarse = false)
    {
        placed.Clear();
        foreach (var part in PartsOf(model))
            if (library.Find((isCoarse ? part.Mesh!.Far : null) ?? part.Mesh!) is { } mesh)
                placed.Add(new(part, mesh, part.Host.WorldMatrix, Color.White));
    }

    /// <summary>The box around what was listed, as posed, in the space of a camera at the origin.</summary>
    public Bounds Measure(Quaternion cameraRotation)
    {
        Bounds? box = null;
        foreach (ref readonly var item in Placed)
        {
            var toView = item.Pose * Lens.View(Vector3.Zero, cameraRotation);
            var bones = item.Skin is { } skinned ? skinned.SkinMatrices() : [];
            var (samples, skins) = (item.Shown.Samples, item.Shown.SampleSkins);
            for (int i = 0; i < samples.Length; i++)
            {
                var point = Vector3.Transform(bones.IsEmpty || skins is null ? samples[i] : skins[i].Move(samples[i], bones), toView);
                box = box?.Including(point) ?? new(point, Vector3.Zero);
            }
        }
        return box ?? new(Vector3.Zero, Vector3.One);
    }

    static IEnumerable<MeshRenderer> PartsOf(SceneObject model) =>
        model.FindAllBelow<MeshRenderer>().Where(part => part is { Enabled: true, Mesh: not null });

    void Place(MeshRenderer renderer, Mesh mesh, Viewpoint view)
    {
        if (library.Find(mesh.Farthest) is not { } coarse) return;
        var item = new PlacedMesh(renderer, coarse, renderer.Host.WorldMatrix, Color.White);
        if (item.Tint.A <= 0 || item.Radius <= 0) return;
        item.IsStill = item.Skin is null && renderer.HoldsStill(item.Pose);
        if (mesh.Far is not null && view.Sees(item.Center, item.Reach))
        {
            var lastShown = levelsShown.GetValue(renderer, static _ => new(-1));
            lastShown.Value = ChooseDetail(mesh, view.ShareOfHeight(item.Center, item.Radius), lastShown.Value, ref item);
        }
        placed.Add(item);
    }

    // Trees of a kind share a level, chosen by the first in view: in the village's flat projection they all stand alike in size.
    void PlaceTrees(Terrain terrain, Viewpoint view)
    {
        int first = placed.Count;
        placed.AddRange(TreesOf(terrain));
        var trees = Placed[first..];
        int leader = -1;
        for (int i = 0; i < trees.Length; i++)
        {
            ref var tree = ref trees[i];
            if (tree.Source is not MeshRenderer { Mesh: { Far: not null } mesh }) continue;
            if (leader >= 0 && trees[leader].Source == tree.Source) (tree.Shown, tree.Caster) = (trees[leader].Shown, trees[leader].Caster);
            else if (view.Sees(tree.Center, tree.Reach))
            {
                leader = i;
                var lastShown = levelsShown.GetValue(tree.Source, static _ => new(-1));
                lastShown.Value = ChooseDetail(mesh, view.ShareOfHeight(tree.Center, tree.Radius), lastShown.Value, ref tree);
            }
        }
    }

    /// <summary>
    /// Picks the finest level that the model is large enough for and that is built; the level below it casts the shadow. Answers how
    /// many steps down the chain it is.
    /// </summary>
    /// <param name="lastShown">As answered for the last picture, or below 0 if there was none.</param>
    int ChooseDetail(Mesh mesh, float share, int lastShown, ref PlacedMesh item)
    {
        int depth = 0;
        for (var level = mesh; level.Far is { } coarser; level = coarser, depth++)
            if (level.Suits(share, depth, lastShown) && library.Find(level) is { } shown)
            {
                (item.Shown, item.Caster) = (shown, library.Find(coarser) ?? item.Coarse);
                return depth;
            }
        return depth;
    }

    List<PlacedMesh> TreesOf(Terrain terrain)
    {
        var forest = forests.GetOrCreateValue(terrain);
        var version = (terrain.Version, terrain.LooksVersion, terrain.Host.PoseVersion);
        if (forest.Version == version) return forest.Trees;

        int misses = library.Misses;
        forest.Trees.Clear();
        for (int kind = 0; kind < terrain.TreeKinds.Length; kind++)
            foreach (var part in PartsOf(terrain.TreeKinds[kind]))
                if (library.Find(part.Mesh!.Farthest) is { } mesh) Plant(terrain, kind, part, mesh, forest.Trees);
        forest.Version = library.Misses == misses ? version : null;
        return forest.Trees;
    }

    static void Plant(Terrain terrain, int kind, MeshRenderer part, GpuMesh mesh, List<PlacedMesh> trees)
    {
        var template = terrain.TreeKinds[kind];
        Matrix4x4.Invert(template.WorldMatrix, out var toTemplate);
        var inTree = part.Host.WorldMatrix * toTemplate * Matrix4x4.CreateScale(template.LocalScale);
        foreach (ref readonly var tree in terrain.StandingTrees)
            if (tree.KindIndex == kind && !terrain.IsShrouded(tree)) Place(tree, terrain.OpacityOf(tree));
        foreach (var (tree, opacity) in terrain.Ghosts)
            if (tree.KindIndex == kind && opacity > 0) Place(tree, opacity);

        void Place(in TreeInstance tree, float opacity)
        {
            if (tree.HeightScale <= 0) return;
            var pose = inTree * Matrix4x4.CreateScale(tree.WidthScale, tree.HeightScale, tree.WidthScale)
                * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(Maths.ToDegrees(tree.Rotation)))
                * Matrix4x4.CreateTranslation(terrain.PositionOf(tree));
            var tint = tree.Color.A > 0 ? tree.Color : Color.White;
            trees.Add(new(part, mesh, pose, tint.WithAlpha(opacity)) { IsStill = true });
        }
    }
}
