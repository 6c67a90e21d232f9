namespace Emberglade.Game.Dungeons.Layouts;

/// <summary>How far the camera may travel along a room.</summary>
public sealed record Room(float cameraLowerBoundZ, float cameraUpperBoundZ);
