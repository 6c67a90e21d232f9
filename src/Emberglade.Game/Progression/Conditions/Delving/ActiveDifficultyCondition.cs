namespace Emberglade.Game.Progression.Conditions.Delving;

/// <summary>A difficulty is the one chosen for a dungeon.</summary>
public sealed class ActiveDifficultyCondition : Condition
{
    [Authored] public Dungeon dungeon = null!;
    [Authored] public Difficulty difficulty = null!;

    protected override bool Evaluate() =>
        DifficultyManager.instance.difficulties[Account.instance.SelectedDifficulty(dungeon.dungeonName)] == difficulty;
}
