namespace Emberglade.Game.Dungeons.Actors;

/// <summary>Puts an actor on a side.</summary>
public sealed class Allegiance : Component
{
    [Authored] public Faction faction;
}
