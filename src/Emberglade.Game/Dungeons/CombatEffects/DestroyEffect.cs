namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Removes the actor when its time is up. Nothing follows it.</summary>
public sealed class DestroyEffect : CombatEffect
{
    public override void End()
    {
        foreach (var collider in actor.Host.FindAll<Collider>())
            collider.Enabled = false;
        Simulation.instance.RemoveActor(actor);
    }
}
