namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Scales the dragon where it stands.</summary>
public sealed class SetDragonScaleMinigameStep : InstantMinigameStep
{
    [Authored] public float dragonScale = 1;

    protected override void Perform()
    {
        // The dragon's object stays at the origin, so scaling it alone would fling the view across the island.
        var place = Dragon.viewRoot.Position;
        Dragon.Host.LocalScale = new Vector3(dragonScale);
        Dragon.viewRoot.Position = place;
    }
}
