namespace Emberglade.Game.Village.Placement;

/// <summary>
/// Shades the ground that never opens, which looks like any other grass, while a structure is placed or moved, so that the player
/// sees where the village ends before a spot there is refused.
/// </summary>
public sealed class WildGroundMarks : Component
{
    [Authored] public SceneObject view = null!;

    protected override void OnLateFrame() => view.SetActive(StructureManager.instance.StructureInMoveMode is not null);
}
