/*
 * Ally and Pet both oppose Enemy, while Enemy opposes Ally, never Pet.
 */
namespace Emberglade.Game.Dungeons.Actors;

/// <summary>Who fights whom.</summary>
public static class FactionUtility
{
    public static Faction Opposite(this Faction faction) => faction == Faction.Enemy ? Faction.Ally : Faction.Enemy;
}
