/*
 * Keeps arrivals in newEffects until AdmitNewEffects moves them over, so that adding one leaves
 * effects unchanged during a walk over it.
 */
namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>The effects on an actor.</summary>
public sealed class Effects : Component
{
    public readonly List<CollisionEffect> effects = [];

    /// <summary>Added since the simulation last looked.</summary>
    public readonly List<CollisionEffect> newEffects = [];

    public void AddEffect(CollisionEffect effect)
    {
        // Both lists count, so a duplicate is destroyed even before the first is admitted; effects
        // without an identifier stack freely.
        if (effect.stackIdentifier is { Length: > 0 } identifier && (Holds(effects, identifier) || Holds(newEffects, identifier)))
            effect.Host.Destroy();
        else
            newEffects.Add(effect);
    }

    internal void AdmitNewEffects()
    {
        if (newEffects.Count == 0)
            return;

        effects.AddRange(newEffects);
        newEffects.Clear();
    }

    static bool Holds(List<CollisionEffect> list, string identifier) => list.Exists(effect => effect.stackIdentifier == identifier);
}
