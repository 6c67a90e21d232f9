/*
 * Holds while the badging manager sees no cause to badge the dragondex, and its go button hides
 * the panels before pointing at the HUD button that opens the way there.
 */
namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>No reward waits in the dragondex.</summary>
public sealed class CollectedDragondexRewardsCondition : GuidingCondition
{
    protected override bool Evaluate() => !UIBadgingManager.instance.ShouldBadgeDragondex();

    public override string Description() => "Collect Dragondex Rewards";

    public override Sprite ConditionImage() => DragonClass.dragonClassesById["Fire Dragon"].portrait;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        Guide.PointAtOnly("Dragondex HUD Button");
    }
}
