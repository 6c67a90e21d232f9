namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>Marks a part of the HUD, which whatever hangs over the world keeps out of, and which a panel over it hides whole.</summary>
public sealed class HudPiece : Component
{
    static readonly PerWorld<List<HudPiece>> Shown = new(() => []);

    /// <summary>The panels that lie over this piece now. While any does, it is not drawn, so that none is seen half-covered.</summary>
    readonly List<Component> coverers = [];

    CanvasGroup group = null!;

    readonly List<Area> areas = [];
    (int Pose, int Tree, Vector2 Window) measuredIn = (-1, -1, default);

    /// <summary>The pieces that are active now, in the order they were shown.</summary>
    public static IReadOnlyList<HudPiece> All => Shown.Value;

    public bool IsCovered => coverers.Count > 0;

    /// <summary>
    /// The screen's pixels that the piece shows on: its rectangle first, then each picture drawn past it, such as the glow around a
    /// button that calls for a tap or an icon that stands out of a bar. What a mask clips stays within the mask. Measured again only
    /// once the piece or anything in it has moved or changed, or the window its size, since most of the HUD stands still.
    /// </summary>
    public IReadOnlyList<Area> ScreenAreas
    {
        get
        {
            var now = (Host.PoseVersion, Host.TreeVersion, Screen.Size);
            if (measuredIn == now) return areas;
            measuredIn = now;
            areas.Clear();
            areas.Add(Host.Rect.ScreenArea);
            AddPast(Host, areas[0]);
            return areas;
        }
    }

    public bool Overlaps(Area pixels)
    {
        var shown = ScreenAreas;
        for (int i = 0; i < shown.Count; i++)
            if (shown[i].Overlaps(pixels)) return true;
        return false;
    }

    public static bool AnyOverlaps(Area pixels)
    {
        foreach (var piece in Shown.Value)
            if (piece.Overlaps(pixels)) return true;
        return false;
    }

    /// <summary>Hides the piece while the panel lies over it, or shows it again once no panel does.</summary>
    public void SetCoveredBy(Component panel, bool isCovered)
    {
        if (isCovered == coverers.Contains(panel)) return;
        if (isCovered) coverers.Add(panel);
        else coverers.Remove(panel);
        group.Alpha = IsCovered ? 0 : 1;
    }

    protected override void OnCreate() => group = Host.Add<CanvasGroup>();

    void AddPast(SceneObject node, Area own)
    {
        if (node.Find<Mask>() is not null) return;
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsActiveSelf || child.Find<LayoutRect>() is not { } rect) continue;
            if (child.Find<Graphic>() is { Alpha: > 0 } and not HitArea && rect.ScreenArea is { IsEmpty: false } drawn
                && drawn.Intersection(own) != drawn)
                areas.Add(drawn);
            AddPast(child, own);
        }
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
