namespace Emberglade.Game.Village.Placement;

/// <summary>The confirm and cancel buttons that follow the structure being moved.</summary>
public sealed class UIPlacementConfirmation : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public SceneObject confirmButton = null!;

    protected override void OnFixedStep()
    {
        var structure = StructureManager.instance.StructureInMoveMode;
        root.SetActive(structure is not null);
        if (structure is null)
            return;
        Host.Rect.AnchoredPosition = VillageCanvas.AnchoredPositionOf(structure.Host.Position);
        confirmButton.SetActive(structure.CanOccupyCurrentPosition());
    }

    public void OnTapCancel() => StructureManager.instance.CancelMove();

    public void OnTapConfirm() => StructureManager.instance.ConfirmMove();
}
