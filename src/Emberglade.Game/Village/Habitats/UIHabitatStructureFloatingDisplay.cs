/*
 * Every frame it shows a floater above a habitat structure only while that structure is
 * unselected, visible rubble whose upgrade requirements are met, and a tap on it is passed to the
 * structure.
 */
namespace Emberglade.Game.Village.Habitats;

/// <summary>Invites the player to rebuild rubble, once they can afford to.</summary>
public sealed class UIHabitatStructureFloatingDisplay : UIWorldAnchoredFloater
{
    const float Height = 4;

    public HabitatStructure habitatStructure = null!;

    bool CanRebuild => habitatStructure is { IsRubble: true, isStatic: false } && Structure.selection != habitatStructure &&
        habitatStructure.ShouldBeVisible() && habitatStructure.MeetsAllUpgradeRequirements();

    public override Vector3 GetAnchorWorldPosition() => habitatStructure.Host.Position + Vectors.Up * Height;

    protected override void OnFrame()
    {
        // This comes first because CanRebuild and the anchor position both read the structure.
        if (!habitatStructure.IsAlive())
        {
            Host.Destroy();
            return;
        }
        SetVisibility(CanRebuild);
        PositionAndScaleFloater();
    }

    public void OnTap() => habitatStructure.OnTap();
}
