/*
 * Resolves a land by its id, reads from it whether its trees are gone, and finds trees not yet
 * queued for felling within its world-space area. The same search serves the waiting test and the
 * arrow. Guidance is a static method that takes a land, so it can be used without an instance of
 * the condition.
 */
namespace Emberglade.Game.Progression.Conditions.Territory;

/// <summary>No tree stands on a land.</summary>
public sealed class LandClearOfObstaclesCondition : GuidingCondition
{
    [Authored] public string landId = "";

    Land Wanted => landId == ""
        ? throw new BrokenParametersException($"LandClearOfObstaclesCondition {Host.Name} has empty value for landId")
        : Land.landsById.GetValueOrDefault(landId) ??
          throw new BrokenParametersException($"LandClearOfObstaclesCondition {Host.Name} has unknown landId ({landId})");

    public static void GoButtonToClearTreesFromLand(Land land)
    {
        Guide.HidePanels();
        // The tree is searched for when the callback runs, not when the pan starts, so one queued
        // in the meantime is not chosen.
        Guide.PanTo(land.Host.Position, $"LandClearOfObstaclesCondition {land.Host.Name}", () => Guide.PointAtTree(UnqueuedTreeOn(land)));
    }

    static Vector3? UnqueuedTreeOn(Land land)
    {
        var (minX, minZ, maxX, maxZ) = land.GetWorldSpaceArea();
        return TreeManager.instance.WorldSpaceCoordinateOfUnqueuedTreeInWorldSpaceArea(minX, minZ, maxX, maxZ);
    }

    protected override bool Evaluate() => Wanted.IsClearOfTrees;

    /// <summary>Every tree left is being felled, and Go would have none to point at.</summary>
    public override bool IsCurrentlyWaitingForTimer() => UnqueuedTreeOn(Wanted) is null;

    public override string Description() => "Clear nearby trees";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.clearTreesIcon;

    public override void GoButtonAction() => GoButtonToClearTreesFromLand(Wanted);
}
