namespace Emberglade.Game.Dragons.Minigames.Quizzes;

/// <summary>The dragon dances, and the player wins by only watching.</summary>
public sealed class LookAtMeMinigameStep : DragonMinigameStep
{
    /// <summary>Below 10.</summary>
    [Authored] public int secsToWait = 6;

    public override void Begin()
    {
        UILookAtMeMenu.instance.Show(secsToWait, Dragon.Animator, Worker.animator, EndWithResult);
        base.Begin();
    }
}
