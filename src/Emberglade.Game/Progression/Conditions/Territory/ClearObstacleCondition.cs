/*
 * Asks the tree manager about one authored grid rectangle: the count of trees decides the
 * condition, and the first unqueued tree it offers decides waiting and guidance. The go button
 * pans to the middle of the rectangle and then points at a tree.
 */
namespace Emberglade.Game.Progression.Conditions.Territory;

/// <summary>No tree stands in a rectangle of tiles, bounds included.</summary>
public sealed class ClearObstacleCondition : GuidingCondition
{
    [Authored] public int minGridX;
    [Authored] public int maxGridX;
    [Authored] public int minGridZ;
    [Authored] public int maxGridZ;

    Vector3? UnqueuedTree => TreeManager.instance.WorldSpaceCoordinateOfUnqueuedTreeInGridArea(minGridX, minGridZ, maxGridX, maxGridZ);

    protected override bool Evaluate() => TreeManager.instance.NumTreesInGridArea(minGridX, minGridZ, maxGridX, maxGridZ) == 0;

    public override bool IsCurrentlyWaitingForTimer() => UnqueuedTree is null;

    public override string Description() => "Clear obstacles";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.clearTreesIcon;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        // Adding one takes in the whole last tile: columns 2 to 4 span 2 to 5, which puts the
        // centre at 3.5 and not 3.
        var area = Area.Between(new(minGridX, minGridZ), new(maxGridX + 1, maxGridZ + 1));
        Guide.PanTo(area.Center.OnGround(0), $"ClearObstacleCondition ({area.Min.X}, {area.Max.X}, {area.Min.Y}, {area.Max.Y})",
            () => Guide.PointAtTree(UnqueuedTree));
    }
}
