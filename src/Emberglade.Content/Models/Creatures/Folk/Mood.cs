namespace Emberglade.Content.Models.Creatures.Folk;

/// <summary>The faces that a person's portraits make.</summary>
public enum Mood { Neutral, Happy, Worried }
