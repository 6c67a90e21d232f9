namespace Emberglade.Engine.UI.Layout;

public sealed partial class LayoutRect
{
    /// <summary>Bounds the work on a layout whose parts keep resizing each other.</summary>
    internal const int MostPasses = 24;

    const float SizeTolerance = 0.01f;

    bool isUnsettled, isScheduled;

    /// <summary>Lays out this rectangle and all below it now, even while it is hidden.</summary>
    public void RebuildLayout()
    {
        bool solvedAny = SolveTree(Host, isForced: true);
        for (int pass = 0; solvedAny && pass < MostPasses; pass++) solvedAny = SolveTree(Host, isForced: false);
    }

    internal override void OnChildrenChanged() => UnsettleGroupOf(Host);

    protected override void OnEnable() => Unsettle();

    /// <summary>The children of this object came, went, moved up or down, or changed size.</summary>
    internal static void UnsettleGroupOf(SceneObject? parent)
    {
        if (parent?.ExistingRect is { } rect && parent.Find<LayoutGroup>() is not null) rect.Unsettle();
    }

    internal void Unsettle()
    {
        if (Host.Find<LayoutPart>() is null) return;
        isUnsettled = true;
        if (isScheduled || !IsLive) return;
        isScheduled = true;
        ScreenSystem.Current.Schedule(this);
    }

    internal void SolveScheduled()
    {
        isScheduled = false;
        if (isUnsettled && IsLive) Solve();
    }

    /// <summary>Ignores rounding errors, which would otherwise keep a layout from settling.</summary>
    internal void Resize(Vector2 size)
    {
        if (Vector2.Distance(size, Size) > SizeTolerance) Size = size;
    }

    /// <summary>Puts the rectangle at a distance from its parent's upper left corner, rightwards and downwards.</summary>
    internal void Place(Vector2 offset, Vector2 size)
    {
        Resize(size);
        (anchorMin, anchorMax, sizeDelta) = (Vector2.UnitY, Vector2.UnitY, Size);
        anchoredPosition = new(offset.X + size.X * pivot.X, -offset.Y - size.Y * (1 - pivot.Y));
        Resolve();
    }

    static bool SolveTree(SceneObject host, bool isForced)
    {
        bool solvedAny = false;
        for (int i = 0; i < host.Children.Count; i++)
            if (host.Children[i].IsActiveSelf) solvedAny |= SolveTree(host.Children[i], isForced);
        if (host.Find<LayoutPart>() is null || !(isForced || host.Rect.isUnsettled)) return solvedAny;
        host.Rect.Solve();
        return true;
    }

    void Solve()
    {
        isUnsettled = false;
        if (Host.Find<LayoutSize>() is { Enabled: true } size) size.Apply();
        if (Host.Find<ContentFitter>() is { Enabled: true } fitter) fitter.Apply();
        if (Host.Find<LayoutGroup>() is { Enabled: true } group) group.Arrange();
    }
}
