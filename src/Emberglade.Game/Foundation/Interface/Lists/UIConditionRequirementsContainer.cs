namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>The requirement rows of a menu. The menu clones one when it opens and disposes of it when it closes.</summary>
public sealed class UIConditionRequirementsContainer : Component
{
    [Authored] public UIConditionRequirement conditionRequirementPrefab = null!;
    [Authored] public SceneObject contentLayoutParent = null!;

    public void Show(IEnumerable<Condition> unmetConditions, IEnumerable<Condition>? metConditions = null)
    {
        foreach (var condition in unmetConditions.Concat(metConditions ?? []))
            conditionRequirementPrefab.Clone(contentLayoutParent).Show(condition);
    }

    public void Dispose()
    {
        contentLayoutParent.DestroyChildren();
        Host.Destroy();
    }
}
