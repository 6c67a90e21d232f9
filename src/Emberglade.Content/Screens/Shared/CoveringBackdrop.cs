namespace Emberglade.Content.Screens.Shared;

/// <summary>Sizes a picture to cover its parent at the picture's own proportions, so that a window of any shape crops it, never stretches it.</summary>
sealed class CoveringBackdrop : Component
{
    [Authored] public Image Picture { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (Picture.Sprite is not { Size: { X: > 0, Y: > 0 } proportions }) return;
        var room = Host.Parent!.Rect.Size;
        Host.Rect.Size = proportions * MathF.Max(room.X / proportions.X, room.Y / proportions.Y);
    }
}
