namespace Emberglade.Content.Screens.Kit.Motions;

/// <summary>Fades a whole group as a rule fades one graphic.</summary>
public sealed class FadeAlongMotion : Component
{
    [Authored] public Graphic Leader { get; set; } = null!;
    [Authored] public CanvasGroup Group { get; set; } = null!;

    protected override void OnLateFrame() => Group.Alpha = Leader.Alpha;
}
