namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>Carries the actor to the destination in an arc.</summary>
public class JumpEffect : TravelEffect
{
    [Authored] public float height;

    public override void Begin()
    {
        durationInSeconds = Vector3.Distance(destination, actor.Position) / speed;
        base.Begin();
    }

    protected override void Travel()
    {
        var drop = destination.Y - actor.Position.Y;
        if (!StepTowardDestination())
            return;

        // A jump whose time runs out lands level; left on its arc, the jumper would sink a little further with each one.
        var remaining = secondsRemaining / durationInSeconds;
        var y = phase == Phase.Finished ? destination.Y : start.Y + drop * (1 - remaining) + MathF.Sin(MathF.PI * remaining) * height;
        actor.Host.Position = actor.Position.WithY(y);
    }
}
