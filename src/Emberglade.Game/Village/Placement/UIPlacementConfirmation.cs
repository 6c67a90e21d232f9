namespace Emberglade.Game.Village.Placement;

/// <summary>The confirm and cancel buttons that follow the structure being moved.</summary>
public sealed class UIPlacementConfirmation : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public SceneObject confirmButton = null!;

    /// <summary>The spot last explained, so that a structure that stays refused is told once and one dragged on is told again.</summary>
    (Structure Structure, int X, int Z)? told;

    // Late in the frame, after the taps and keys that start or end placing and after the camera's move, so that the buttons come and
    // go with the building in the same frame and stand where the building is drawn.
    protected override void OnLateFrame()
    {
        var structure = StructureManager.instance.StructureInMoveMode;
        if (structure is null)
        {
            root.SetActive(false);
            return;
        }
        // Placed before it is shown, since what keeps it below the building measures from here as it comes on.
        Host.Rect.AnchoredPosition = VillageCanvas.AnchoredPositionOf(structure.Host.Position);
        root.SetActive(true);
        var isFree = structure.CanOccupyCurrentPosition();
        confirmButton.SetActive(isFree);
        if (isFree)
            told = null;
        else if (!structure.isBeingMoved)
            Explain(structure);
    }

    /// <summary>Red cells alone do not say what is wrong with the spot.</summary>
    void Explain(Structure structure)
    {
        var spot = (structure, structure.gridX, structure.gridZ);
        if (told == spot || GridUtility.Refusal(structure) is not { } why)
            return;
        told = spot;
        UIAnnouncement.Refuse(why, () => structure.IsInMoveMode && (structure, structure.gridX, structure.gridZ) == spot);
    }

    public void OnTapCancel() => StructureManager.instance.CancelMove();

    public void OnTapConfirm() => StructureManager.instance.ConfirmMove();
}
