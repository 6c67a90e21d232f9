namespace Emberglade.Game.Dragons.Breeding;

/// <summary>Carries the chosen partner from the choosing step to the spin.</summary>
public sealed record DragonBreedingMinigameState(Dragon partner) : IDragonMinigameState;
