namespace Emberglade.Content.Screens.Shared;

/// <summary>Marks a part of the HUD that the arrows at the screen's edge keep out of.</summary>
sealed class HudPiece : Component
{
    static readonly PerWorld<List<HudPiece>> Shown = new(() => []);

    public static bool AnyOverlaps(Area pixels)
    {
        foreach (var piece in Shown.Value)
            if (piece.Host.Rect.ScreenArea.Overlaps(pixels)) return true;
        return false;
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
