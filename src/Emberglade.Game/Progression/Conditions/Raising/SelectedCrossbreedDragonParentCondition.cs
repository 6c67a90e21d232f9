namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>One of the two parents is chosen in the hatchery menu.</summary>
public sealed class SelectedCrossbreedDragonParentCondition : Condition
{
    /// <summary>The menu's two places.</summary>
    public enum DragonParent { LeftDragonParent, RightDragonParent }

    [Authored] public DragonParent dragonParent;

    protected override bool Evaluate() =>
        (dragonParent == DragonParent.LeftDragonParent ? UIHatcheryMenu.instance.dragon1 : UIHatcheryMenu.instance.dragon2).IsAlive();
}
