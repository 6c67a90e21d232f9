namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>Marks a part of the HUD, which whatever hangs over the world keeps out of.</summary>
public sealed class HudPiece : Component
{
    static readonly PerWorld<List<HudPiece>> Shown = new(() => []);

    /// <summary>The pieces that are active now, in the order they were shown.</summary>
    public static IReadOnlyList<HudPiece> All => Shown.Value;

    public static bool AnyOverlaps(Area pixels)
    {
        foreach (var piece in Shown.Value)
            if (piece.Host.Rect.ScreenArea.Overlaps(pixels)) return true;
        return false;
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
