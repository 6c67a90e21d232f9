namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Scales the dragon's object. That also displaces its view, so place the dragon afterwards.</summary>
public sealed class SetDragonScaleMinigameStep : InstantMinigameStep
{
    [Authored] public float dragonScale = 1;

    protected override void Perform() => Dragon.Host.LocalScale = new Vector3(dragonScale);
}
