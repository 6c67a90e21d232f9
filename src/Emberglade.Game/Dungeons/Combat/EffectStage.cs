namespace Emberglade.Game.Dungeons.Combat;

/// <summary>
/// Begins, ticks and clears away the effects on every actor. An effect begins in the step it arrives and ticks from the next.
/// </summary>
sealed class EffectStage
{
    readonly List<CombatEffect> finished = [];

    public void Run(List<Actor> actors)
    {
        foreach (var actor in actors)
        {
            if (actor.effects is { } effects)
                Advance(effects);
        }

        foreach (var effect in finished)
        {
            effect.actor.effects?.effects.Remove(effect);
            effect.Host.Destroy();
        }

        finished.Clear();
    }

    // The list grows as it is walked: effects started by other effects join at its end.
    void Advance(Effects effects)
    {
        effects.AdmitNewEffects();
        for (var i = 0; i < effects.effects.Count; i++)
        {
            if (effects.effects[i] is CombatEffect effect)
                Advance(effect);
            effects.AdmitNewEffects();
        }
    }

    void Advance(CombatEffect effect)
    {
        if (effect.phase == CombatEffect.Phase.Running)
            effect.Tick();
        else if (effect.phase == CombatEffect.Phase.NotStarted)
            effect.Begin();

        if (effect.phase == CombatEffect.Phase.Finished)
            finished.Add(effect);
    }
}
