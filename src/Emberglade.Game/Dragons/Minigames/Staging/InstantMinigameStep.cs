namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>A step that does all its work as it begins.</summary>
public abstract class InstantMinigameStep : DragonMinigameStep
{
    public sealed override void Begin()
    {
        base.Begin();
        // Ready first: should the work fail, the minigame still goes on.
        MarkReady();
        Perform();
    }

    protected abstract void Perform();
}
