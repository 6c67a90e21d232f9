namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>The icons shared by the conditions that have no picture of their own.</summary>
public sealed class UIConditionRequirementIcons : Component
{
    [Authored] public Sprite clearLandIcon = null!;
    [Authored] public Sprite clearTreesIcon = null!;
    [Authored] public Sprite clearDungeonIcon = null!;
    [Authored] public Sprite completedTutorialIcon = null!;
    [Authored] public Sprite hatchIcon = null!;

    public static UIConditionRequirementIcons instance => PerWorld.Get<UIConditionRequirementIcons>();

    protected override void OnCreate() => PerWorld.Set(this);
}
