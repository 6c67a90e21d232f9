namespace Emberglade.Game.Dungeons.Layouts;

/// <summary>Marks the object that holds a room's props.</summary>
public sealed class PropArrangement : Component;
