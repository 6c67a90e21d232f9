namespace Emberglade.Game.Village.Screens.Building;

/// <summary>A panel that offers something and lists the conditions that it depends on.</summary>
public abstract class UIRequirementsPanel : UIPanel
{
    [Authored] public SceneObject unmetConditionsContainerParent = null!;
    [Authored] public UIConditionRequirementsContainer conditionRequirementsContainerPrefab = null!;

    UIConditionRequirementsContainer? _conditionRequirementsContainerInstance;

    public override void Hide()
    {
        base.Hide();
        DisposeRequirements();
    }

    /// <summary>Lists the conditions, and shows the button only when none is unmet.</summary>
    protected void ShowRequirements(Button offer, List<Condition> unmet, List<Condition>? met = null)
    {
        DisposeRequirements();
        offer.Host.SetActive(unmet.Count == 0);
        var hasRows = unmet.Count > 0 || met?.Count > 0;
        unmetConditionsContainerParent.SetActive(hasRows);
        if (!hasRows) return;
        _conditionRequirementsContainerInstance = conditionRequirementsContainerPrefab.Clone(unmetConditionsContainerParent);
        _conditionRequirementsContainerInstance.Show(unmet, met);
    }

    void DisposeRequirements()
    {
        _conditionRequirementsContainerInstance?.Dispose();
        _conditionRequirementsContainerInstance = null;
    }
}
