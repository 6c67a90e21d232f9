/*
 * Polls the input controller, the run and the hero's ultimate late in each frame, and shows, moves
 * or hides the joystick and the hint to match. It keeps no state between frames.
 */
namespace Emberglade.Content.Dungeons.Cues;

/// <summary>Draws the joystick under the player's finger, and says so when letting go would set off the ultimate.</summary>
public sealed class SteeringCues : Component
{
    /// <summary>Canvas units.</summary>
    const float KnobReach = 70;

    [Authored] public LayoutRect joystick = null!;
    [Authored] public LayoutRect knob = null!;
    [Authored] public SceneObject ultimateHint = null!;
    [Authored] public Label ultimateLabel = null!;

    protected override void OnLateFrame()
    {
        var center = InputController.instance.joystickCenter;
        joystick.Host.SetActive(center is not null);
        if (center is { } point)
        {
            joystick.AnchoredPosition = Host.Rect.ScreenToLocal(point.XY());
            // Measured from the joystick's centre in canvas units, so a finger 100 units to the
            // right leaves the knob at 70.
            knob.AnchoredPosition = (Host.Rect.ScreenToLocal(Pointer.Position) - joystick.AnchoredPosition).ToVector3(0)
                .ClampedTo(KnobReach).XY();
        }

        var run = DungeonManager.instance;
        // The patterns also fail when there is no run, hero or ultimate circle, which hides the
        // hint.
        ultimateHint.SetActive(run is { IsUndecided: true, areAllEnemiesDefeated: false }
            && Actor.Player?.Host.Find<WeaponUltimateCircle>() is { isReadyToFire: true });
        ultimateLabel.Text = center is null ? "Tap to blast the circle!" : "Let go to blast the circle!";
    }
}
