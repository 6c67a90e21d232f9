namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>Marks a part of the HUD, which whatever hangs over the world keeps out of, and which a panel over it hides whole.</summary>
public sealed class HudPiece : Component
{
    static readonly PerWorld<List<HudPiece>> Shown = new(() => []);

    /// <summary>The panels that lie over this piece now. While any does, it is not drawn, so that none is seen half-covered.</summary>
    readonly List<Component> coverers = [];

    CanvasGroup group = null!;

    /// <summary>The pieces that are active now, in the order they were shown.</summary>
    public static IReadOnlyList<HudPiece> All => Shown.Value;

    public bool IsCovered => coverers.Count > 0;

    public static bool AnyOverlaps(Area pixels)
    {
        foreach (var piece in Shown.Value)
            if (piece.Host.Rect.ScreenArea.Overlaps(pixels)) return true;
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

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
