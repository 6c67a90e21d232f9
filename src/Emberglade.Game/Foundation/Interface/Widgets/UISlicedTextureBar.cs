namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>A bar that is resized rather than cropped, so that its rounded end survives.</summary>
public class UISlicedTextureBar : Component
{
    [Authored] public LayoutRect barFill = null!;

    public void SetRatio(float ratio) => barFill.OffsetMax = barFill.OffsetMax with { X = (ratio - 1) * barFill.Host.Parent!.Rect.Size.X };
}
