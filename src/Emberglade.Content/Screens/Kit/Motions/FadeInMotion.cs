namespace Emberglade.Content.Screens.Kit.Motions;

/// <summary>Fades its object in each time it is shown.</summary>
public sealed class FadeInMotion : Component
{
    /// <summary>Above nothing, so that a blocker blocks from the start.</summary>
    const float FirstAlpha = 0.1f;

    [Authored] public CanvasGroup Group { get; set; } = null!;
    [Authored] public float Seconds { get; set; }

    protected override void OnEnable() => Group.Alpha = FirstAlpha;

    protected override void OnLateFrame() => Group.Alpha += Time.UnscaledDelta / Seconds;
}
