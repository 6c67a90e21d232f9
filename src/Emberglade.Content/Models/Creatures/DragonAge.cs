namespace Emberglade.Content.Models.Creatures;

/// <summary>The three bodies that a dragon grows through.</summary>
public enum DragonAge { Hatchling, Young, Adult }
