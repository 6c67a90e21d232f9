/*
 * Resolves a land by its id and compares its state with the authored one, either exactly or as a
 * minimum. Evaluation, waiting and guidance go through the same lookup, which throws on an empty
 * or unknown id.
 */
namespace Emberglade.Game.Progression.Conditions.Territory;

/// <summary>A land has reached a state.</summary>
public sealed class LandCondition : GuidingCondition
{
    [Authored] public string landId = "";
    [Authored] public Land.LandState landState;
    [Authored] public bool laterStatesDontCount;

    Land Wanted => landId == ""
        ? throw new BrokenParametersException($"LandId must be defined for {Host.Name}")
        : Land.landsById.GetValueOrDefault(landId) ??
          throw new BrokenParametersException($"Land Condition (\"{Host.Name}\") references LandId ({landId}) which does not exist");

    public static void PointArrowAtLand(Land land) =>
        Guide.PanAndPointAtFloater(land, $"LandCondition GoButton PointArrowAtLand {land.landId}", "This land");

    /// <summary>
    /// States compare by their order in the enum, so reordering them changes the result. A land one
    /// state past landState passes normally but fails with laterStatesDontCount set.
    /// </summary>
    protected override bool Evaluate() => laterStatesDontCount ? Wanted.state == landState : Wanted.state >= landState;

    public override bool IsCurrentlyWaitingForTimer() => Wanted.state == Land.LandState.ClearingFog;

    public override string Description() => "Expand your territory here";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.clearLandIcon;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        PointArrowAtLand(Wanted);
    }
}
