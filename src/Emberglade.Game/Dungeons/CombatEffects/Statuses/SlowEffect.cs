namespace Emberglade.Game.Dungeons.CombatEffects.Statuses;

/// <summary>Slows the actor to a crawl.</summary>
public sealed class SlowEffect : StatusEffect
{
    protected override void Switch(bool isOn) => actor.movement?.slowCounters += isOn ? 1 : -1;
}
