namespace Emberglade.Game.Village.Trees;

// Finding, counting and hiding trees by where they stand. World rectangles are half-open; grid rectangles include both ends.
public sealed partial class TreeManager
{
    readonly List<TreeInstance> hiddenTreeInstances = [];
    readonly List<InteractableTree> hiddenInteractableTrees = [];

    public static (float minX, float minZ, float maxX, float maxZ) GridAreaToWorldSpaceArea(int minGridX, int minGridZ, int maxGridX,
        int maxGridZ) =>
        (minGridX, minGridZ, maxGridX + 1, maxGridZ + 1);

    public Vector3 TreePositionInWorldCoordinate(TreeInstance tree) => terrain.PositionOf(tree);

    public double TerrainTreeDistanceFromPoint(TreeInstance tree, Vector3 point) =>
        Vector3.Distance(TreePositionInWorldCoordinate(tree), point);

    /// <summary>
    /// Where a tap's ray meets the terrain, its trees included: the foot of the first drawn tree whose body the ray enters before the
    /// ground, else the ground. A tap on a crown is then a tap on that tree, not on the ground behind it, nearer another tree.
    /// Null when neither lies nearer than the limit, in world units along the ray.
    /// </summary>
    public Vector3? TerrainPointAlong(Ray ray, Vector3 ground, float limit = float.PositiveInfinity)
    {
        var nearest = Vector3.Distance(ray.Origin, ground);
        Vector3? point = nearest < limit ? ground : null;
        nearest = MathF.Min(nearest, limit);
        foreach (ref readonly var tree in terrain.StandingTrees)
        {
            var foot = terrain.PositionOf(tree);
            if (ray.Enters(BodyOf(tree, foot), out var distance) && distance < nearest && !terrain.IsShrouded(tree))
                (point, nearest) = (foot, distance);
        }
        return point;
    }

    /// <summary>The box that a queued tree of this kind and size would collide with.</summary>
    public Bounds BodyOf(in TreeInstance tree, Vector3 foot)
    {
        var box = terrain.TreeKinds[tree.KindIndex].Get<BoxCollider>();
        var scale = new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale);
        return new(foot + box.Center * scale, box.Size * scale);
    }

    public bool IsTreeContainedInChoppableLand(TreeInstance tree)
    {
        var position = TreePositionInWorldCoordinate(tree);
        return LandManager.instance.GetLandAtWorldCoordinate(position.X, position.Z) is { IsPastFog: true };
    }

    public List<TreeInstance> SortedListOfTerrainTreesByDistanceFromPoint(Vector3 point) =>
        [.. terrain.Trees.OrderBy(tree => TerrainTreeDistanceFromPoint(tree, point))];

    public List<TreeInstance> SortedListOfReachableTerrainTreesByDistanceFromPoint(Vector3 point) =>
        SortedListOfTerrainTreesByDistanceFromPoint(point).FindAll(IsTreeContainedInChoppableLand);

    /// <summary>
    /// The first of the reachable trees nearest the point, found by a plain walk: a tap needs no more, and the first sort of trees
    /// compiles some forty methods, a frame's worth.
    /// </summary>
    public bool TryFindNearestReachableTerrainTree(Vector3 point, out TreeInstance nearest)
    {
        (nearest, double least) = (default, double.PositiveInfinity);
        foreach (var tree in terrain.Trees)
        {
            double distance = TerrainTreeDistanceFromPoint(tree, point);
            if (distance < least && IsTreeContainedInChoppableLand(tree)) (nearest, least) = (tree, distance);
        }
        return least < double.PositiveInfinity;
    }

    /// <summary>Counts standing, queued and hidden trees. One that is both queued and hidden counts twice.</summary>
    public int NumTreesInWorldArea(float minX, float minZ, float maxX, float maxZ)
    {
        var (area, count) = ((minX, minZ, maxX, maxZ), 0);
        var (origin, size) = (terrain.Host.Position, terrain.Size);
        foreach (ref readonly var tree in terrain.StandingTrees) Tally(origin + tree.Position * size);
        foreach (var tree in hiddenTreeInstances) Tally(origin + tree.Position * size);
        foreach (var tree in interactableTrees) Tally(tree.Host.Position);
        foreach (var tree in hiddenInteractableTrees) Tally(tree.Host.Position);
        return count;

        void Tally(Vector3 position) => count += IsInside(position, area) ? 1 : 0;
    }

    public int NumTreesInGridArea(int minGridX, int minGridZ, int maxGridX, int maxGridZ)
    {
        var (minX, minZ, maxX, maxZ) = GridAreaToWorldSpaceArea(minGridX, minGridZ, maxGridX, maxGridZ);
        return NumTreesInWorldArea(minX, minZ, maxX, maxZ);
    }

    public Vector3? WorldSpaceCoordinateOfUnqueuedTreeInWorldSpaceArea(float minX, float minZ, float maxX, float maxZ)
    {
        foreach (var tree in terrain.StandingTrees)
        {
            var position = TreePositionInWorldCoordinate(tree);
            if (IsInside(position, (minX, minZ, maxX, maxZ))) return position;
        }
        return null;
    }

    public Vector3? WorldSpaceCoordinateOfUnqueuedTreeInGridArea(int minGridX, int minGridZ, int maxGridX, int maxGridZ)
    {
        var (minX, minZ, maxX, maxZ) = GridAreaToWorldSpaceArea(minGridX, minGridZ, maxGridX, maxGridZ);
        return WorldSpaceCoordinateOfUnqueuedTreeInWorldSpaceArea(minX, minZ, maxX, maxZ);
    }

    /// <summary>
    /// Takes the trees near a close-up's stage out of the village at once, so that none is tapped or counted, but draws them still until
    /// the camera gliding in comes near, when they fade.
    /// </summary>
    public void HideTreesInCircularArea(Vector3 center, float radius)
    {
        var byNearness = terrain.Trees.ToLookup(tree => TerrainTreeDistanceFromPoint(tree, center) < radius);
        hiddenTreeInstances.AddRange(byNearness[true]);
        terrain.Trees = [.. byNearness[false]];
        foreach (var tree in byNearness[true])
        {
            terrain.Ghost(tree, 1);
            Clearing.Add(new PassingTree(this, tree, leaving: true));
        }

        // A copy, because a falling tree leaves the list as it is hidden.
        foreach (var tree in interactableTrees.FindAll(tree => Vector3.Distance(tree.Host.Position, center) < radius))
        {
            hiddenInteractableTrees.Add(tree);
            tree.Host.SetActive(false);
        }
    }

    public void ShowHiddenTrees()
    {
        Clearing.Forget(this);
        terrain.Trees = [.. terrain.StandingTrees, .. hiddenTreeInstances];
        hiddenTreeInstances.Clear();
        hiddenInteractableTrees.ShowAndForget();
    }

    /// <summary>
    /// Lets the hidden trees come back as the camera draws back from the close-up, each fading in once the camera has left it, and
    /// standing again once whole.
    /// </summary>
    public void BringBackHiddenTrees()
    {
        // Those still drawn whole, which stood before nothing, stand again at once.
        var whole = Clearing.Passages.OfType<PassingTree>().Where(passing => passing.Leaving && passing.Seconds < 0)
            .Select(passing => passing.Tree).ToHashSet();
        Clearing.Forget(this);
        terrain.Trees = [.. terrain.StandingTrees, .. hiddenTreeInstances.Where(whole.Contains)];
        hiddenTreeInstances.RemoveAll(whole.Contains);
        foreach (var tree in hiddenTreeInstances) Clearing.Add(new PassingTree(this, tree, leaving: false));
        hiddenInteractableTrees.BringBackAndForget();
    }

    /// <summary>A tree on its way out of the village or back, drawn as a ghost of the terrain's.</summary>
    sealed class PassingTree(TreeManager trees, TreeInstance tree, bool leaving) : Clearing.Passage(trees, leaving)
    {
        public TreeInstance Tree => tree;

        public override bool IsAlive => trees.IsAlive();
        public override Bounds Body => trees.BodyOf(tree, trees.terrain.PositionOf(tree));

        public override void Show(float opacity) => trees.terrain.Ghost(tree, opacity);

        public override void Finish()
        {
            trees.terrain.Unghost(tree);
            if (Leaving || !trees.hiddenTreeInstances.Remove(tree)) return;
            trees.terrain.Trees = [.. trees.terrain.StandingTrees, tree];
        }

        public override void Drop() => trees.terrain.Unghost(tree);
    }

    static bool IsInside(Vector3 point, (float minX, float minZ, float maxX, float maxZ) area) =>
        point.X >= area.minX && point.X < area.maxX && point.Z >= area.minZ && point.Z < area.maxZ;
}
