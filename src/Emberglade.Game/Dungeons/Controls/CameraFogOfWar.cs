namespace Emberglade.Game.Dungeons.Controls;

/// <summary>Marks the camera that looks into a dungeon.</summary>
public sealed class CameraFogOfWar : Component;
