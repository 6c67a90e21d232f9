namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>
/// A stretch of land, from its object's position to that plus its size, and the trees on it, which need no objects of their own.
/// </summary>
public sealed class Terrain : Renderer
{
    [Authored] TreeInstance[] trees = [];
    readonly List<Area> shrouds = [];

    /// <summary>Ground (x and z) whose trees are drawn see-through, and what is left of their opacity there.</summary>
    readonly List<Area> veils = [];
    float veiledOpacity = 1;

    [Authored] public Vector3 Size { get; set; } = new(100, 1, 100);

    /// <summary>Templates whose meshes stand for the trees of each kind.</summary>
    [Authored] public SceneObject[] TreeKinds { get; set; } = [];

    /// <summary>Read as a copy and replaced as a whole.</summary>
    public TreeInstance[] Trees
    {
        get => [.. trees];
        set
        {
            trees = [.. value];
            Change();
        }
    }

    /// <summary>The trees, without a copy.</summary>
    public ReadOnlySpan<TreeInstance> StandingTrees => trees;

    /// <summary>Rises whenever the trees are replaced, shrouded or unshrouded.</summary>
    public int Version { get; private set; }

    /// <summary>Raised whenever <see cref="Version"/> rises.</summary>
    public event Action? Changed;

    public Vector3 PositionOf(in TreeInstance tree) => Host.Position + tree.Position * Size;

    /// <summary>Leaves the trees on a piece of ground (x and z) undrawn. They go on standing there.</summary>
    public void Shroud(Area ground)
    {
        shrouds.Add(ground);
        Change();
    }

    public void Unshroud(Area ground)
    {
        if (shrouds.Remove(ground)) Change();
    }

    void Change()
    {
        Version++;
        Changed?.Invoke();
    }

    /// <summary>
    /// Rises whenever the trees' looks change without their standing changing, as when some are drawn see-through, so that what
    /// follows where trees stand is not woken.
    /// </summary>
    public int LooksVersion { get; private set; }

    /// <summary>Draws the trees on these pieces of ground (x and z) at a share of their opacity, and all others whole.</summary>
    public void SeeThrough(List<Area> grounds, float opacity)
    {
        if (veiledOpacity == opacity && veils.SequenceEqual(grounds)) return;
        veils.Clear();
        veils.AddRange(grounds);
        veiledOpacity = opacity;
        LooksVersion++;
    }

    /// <summary>1 but for a tree drawn see-through.</summary>
    public float OpacityOf(in TreeInstance tree)
    {
        if (veils.Count == 0) return 1;
        var place = PositionOf(tree).XZ();
        foreach (var veil in veils)
            if (veil.Contains(place)) return veiledOpacity;
        return 1;
    }

    /// <summary>Trees that no longer stand but are still drawn, at a share of their opacity, as they fade out or in.</summary>
    readonly List<(TreeInstance Tree, float Opacity)> ghosts = [];

    public IReadOnlyList<(TreeInstance Tree, float Opacity)> Ghosts => ghosts;

    /// <summary>Draws a tree that does not stand, or one already drawn so, at a share of its opacity.</summary>
    public void Ghost(TreeInstance tree, float opacity)
    {
        var index = ghosts.FindIndex(ghost => ghost.Tree == tree);
        if (index >= 0 && ghosts[index].Opacity == opacity) return;
        if (index >= 0) ghosts[index] = (tree, opacity);
        else ghosts.Add((tree, opacity));
        LooksVersion++;
    }

    public void Unghost(TreeInstance tree)
    {
        var index = ghosts.FindIndex(ghost => ghost.Tree == tree);
        if (index < 0) return;
        ghosts.RemoveAt(index);
        LooksVersion++;
    }

    public bool IsShrouded(in TreeInstance tree)
    {
        var place = PositionOf(tree).XZ();
        foreach (var shroud in shrouds)
            if (shroud.Contains(place)) return true;
        return false;
    }
}
