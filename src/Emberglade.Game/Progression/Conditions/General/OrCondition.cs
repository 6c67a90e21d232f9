namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>The first condition of some direct child holds. The operands are never initialised.</summary>
public sealed class OrCondition : Condition
{
    protected override bool Evaluate()
    {
        for (var index = 0; index < Host.Children.Count; index++)
        {
            if (Host.Children[index].Find<Condition>()?.IsSatisfied() == true)
                return true;
        }
        return false;
    }
}
