namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>A bar that shows a sliver even when empty.</summary>
public sealed class UIProgressBar : Component
{
    const float EmptyFill = 0.05f;

    [Authored] public Image fill = null!;

    public void SetProgress(float progress) => fill.Fill = EmptyFill + (1 - EmptyFill) * progress;
}
