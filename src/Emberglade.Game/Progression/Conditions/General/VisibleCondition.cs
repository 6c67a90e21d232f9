namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>An object is active in the scene.</summary>
public sealed class VisibleCondition : Condition
{
    [Authored] public SceneObject obj = null!;

    protected override bool Evaluate() => obj.IsActiveInHierarchy;
}
