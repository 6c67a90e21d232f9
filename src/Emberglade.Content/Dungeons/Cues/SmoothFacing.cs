namespace Emberglade.Content.Dungeons.Cues;

/// <summary>
/// Eases a fighter's model round, since the fighter itself turns at once. A breathing dragon keeps looking at its target.
/// </summary>
public sealed class SmoothFacing : Component
{
    const float DegreesPerSecond = 900;

    [Authored] public Actor actor = null!;
    [Authored] public WeaponBreath? breath;

    Quaternion heading;

    protected override void OnEnable() => heading = actor.Host.Rotation;

    protected override void OnLateFrame()
    {
        var wanted = breath is { isActive: true } && actor.Target is { } target && !actor.IsDead()
            ? Rotations.Looking((target.Position - actor.Position).Flat())
            : actor.Host.Rotation;
        Host.Rotation = heading = Rotations.RotateTowards(heading, wanted, DegreesPerSecond * Time.Delta);
    }
}
