namespace Emberglade.Game.Dungeons.Combat;

/// <summary>
/// Counts down the cooldowns of the reactors that have any, once a fixed step before the components' own steps. Every fighter and
/// shot of a crowd has a reactor, but only those that have just touched the hero have a cooldown running, so only they are visited.
/// </summary>
sealed class ReactorCooldowns() : WorldSystem(FramePhase.BeforeFixedStep)
{
    readonly List<CollisionReactor> counting = [];

    public void Add(CollisionReactor reactor) => counting.Add(reactor);

    protected override void Run(FramePhase phase) => counting.RemoveAll(static reactor => !reactor.CountDown());
}
