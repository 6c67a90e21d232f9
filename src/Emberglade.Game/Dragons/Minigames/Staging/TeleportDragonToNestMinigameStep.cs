namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Puts the dragon in its nest. One without a nest stays where it is.</summary>
public sealed class TeleportDragonToNestMinigameStep : InstantMinigameStep
{
    protected override void Perform() => Dragon.Nest?.MoveDragonToAnchor();
}
