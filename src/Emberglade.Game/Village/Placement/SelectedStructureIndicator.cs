namespace Emberglade.Game.Village.Placement;

/// <summary>The ring on the ground around the selected structure.</summary>
public sealed class SelectedStructureIndicator : Component
{
    [Authored] public SceneObject view = null!;

    /// <summary>The view's scale for each tile of the footprint.</summary>
    [Authored] public float defaultScaleFactor = 0.15f;

    protected override void OnFrame()
    {
        var structure = StructureManager.instance.isMovingStructure ? null : Structure.selection;
        view.SetActive(structure is not null);
        if (structure is null)
            return;
        Host.Position = structure.Host.Position;
        view.LocalScale = new Vector3(defaultScaleFactor * structure.tileWidth, 1, defaultScaleFactor * structure.tileLength);
    }
}
