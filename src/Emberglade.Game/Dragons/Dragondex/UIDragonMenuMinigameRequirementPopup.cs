/*
 * Shows itself, then replaces the rows of the previous activity with one row for each condition it
 * is given.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>Lists the buildings that an activity still needs.</summary>
public sealed class UIDragonMenuMinigameRequirementPopup : UIPanel
{
    [Authored] public Label tooltipLabel = null!;
    [Authored] public UIConditionRequirement conditionRequirementPrefab = null!;
    [Authored] public SceneObject conditionRequirementTable = null!;

    public void Show(List<Condition> conditions)
    {
        Show();
        conditionRequirementTable.DestroyChildren();
        foreach (var condition in conditions) conditionRequirementPrefab.Clone(conditionRequirementTable).Show(condition);
        // The list pattern matches exactly one condition, which is then named in the sentence; any
        // other count gets the general wording.
        tooltipLabel.Text = conditions is [var only] ? $"Build a {only.Description()} to play!" : "Build the following structures to play!";
    }
}
