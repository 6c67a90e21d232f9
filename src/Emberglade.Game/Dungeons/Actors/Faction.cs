namespace Emberglade.Game.Dungeons.Actors;

/// <summary>The side an actor fights on.</summary>
public enum Faction { Ally, Enemy, Pet }
