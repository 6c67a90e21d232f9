namespace Emberglade.Game.Village.Habitats;

/// <summary>Marks a group of scenery props.</summary>
public sealed class PropArrangement : Component;
