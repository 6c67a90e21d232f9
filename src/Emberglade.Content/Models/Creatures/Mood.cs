namespace Emberglade.Content.Models.Creatures;

/// <summary>The faces that a person's portraits make.</summary>
public enum Mood { Neutral, Happy, Worried }
