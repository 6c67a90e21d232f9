namespace Emberglade.Game.Progression.Conditions.Delving;

/// <summary>A difficulty is highlighted in the difficulty menu.</summary>
public sealed class SelectedDifficultyCondition : Condition
{
    [Authored] public Difficulty difficulty = null!;

    protected override bool Evaluate() => UIDifficultySelectMenu.instance.selectedDifficultyOption.IfAlive()?.difficulty == difficulty;
}
