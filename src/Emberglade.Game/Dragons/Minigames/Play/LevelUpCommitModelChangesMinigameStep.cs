namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>Commits the level that <see cref="LevelUpMinigameStep"/> has shown.</summary>
public sealed class LevelUpCommitModelChangesMinigameStep : InstantMinigameStep
{
    protected override void Perform()
    {
        Dragon.LevelUp();
        UIDragonHappinessMeter.instance.Hide();
    }
}
