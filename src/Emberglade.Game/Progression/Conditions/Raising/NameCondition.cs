namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>The village has a name.</summary>
public sealed class NameCondition : Condition
{
    protected override bool Evaluate() => !string.IsNullOrEmpty(Account.instance.villageName);
}
