/*
 * Computes the angle from the unscaled clock instead of adding to it, so equal speeds turn in
 * step.
 */
namespace Emberglade.Content.Screens.Kit.Motions;

/// <summary>Turns its object clockwise for ever.</summary>
public sealed class SpinMotion : Component
{
    [Authored] public float DegreesPerSecond { get; set; }

    protected override void OnLateFrame() => Host.LocalEulerAngles = new(0, 0, -DegreesPerSecond * Time.UnscaledNow % 360);
}
