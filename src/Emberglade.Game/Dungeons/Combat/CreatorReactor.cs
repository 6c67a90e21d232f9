namespace Emberglade.Game.Dungeons.Combat;

/// <summary>Runs effects on a spawned object when its creator dies, in every step that the body lies.</summary>
public sealed class CreatorReactor : Component
{
    public enum ReactionType { Death }

    [Authored] public List<CollisionEffect> effectsOnSelf = [];
    [Authored] public ReactionType reactionType;

    Actor? thisActor;
    Actor? targetActor;

    protected override void OnStart()
    {
        thisActor = Host.Find<Actor>();
        targetActor = thisActor?.creator;
    }

    protected override void OnFixedStep()
    {
        if (reactionType == ReactionType.Death && thisActor is not null && targetActor.IsAlive() && targetActor.IsDead())
            CollisionEffect.ApplyAll(effectsOnSelf, thisActor);
    }
}
