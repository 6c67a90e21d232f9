namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>How deep a room is; the hero starts further back in a larger one.</summary>
public enum RoomSize { Small, Medium, Large }
