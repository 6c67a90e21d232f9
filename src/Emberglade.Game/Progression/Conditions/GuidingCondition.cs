namespace Emberglade.Game.Progression.Conditions;

/// <summary>A condition that always has a go button.</summary>
public abstract class GuidingCondition : Condition
{
    public sealed override bool HasGoButtonAction() => true;

    public abstract override void GoButtonAction();
}
