/*
 * Creates the structure at the authored cell, settles its place before the optional player move
 * and camera pan, and counts as done at once unless playerConfirmLocation keeps it waiting for
 * that move to end.
 */
namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>Makes a finished structure appear, and may let the player choose where it stands.</summary>
public sealed class SpawnStructureStep : PolledStep
{
    [Authored] public string structureId = "";
    [Authored] public int locationGridX, locationGridZ;
    [Authored] public bool findValidPosition, playerConfirmLocation, focusCameraOnStructure;

    protected override bool IsDone => !(playerConfirmLocation && StructureManager.instance.isMovingStructure);

    public override void Begin()
    {
        base.Begin();
        var template = Structure.structureTemplatesByName[structureId];
        var structureInstance = StructureManager.instance.CreateNewStructureAtGridLocation(template, locationGridX, locationGridZ, false)!;
        if (findValidPosition && !structureInstance.CanOccupyCurrentPosition())
            structureInstance.FindValidPosition();
        if (playerConfirmLocation)
            StructureManager.instance.StartMoving(structureInstance);
        // Reads the position only now, so the pan goes to where FindValidPosition may have put the
        // structure, not to the authored cell.
        if (focusCameraOnStructure)
            VillageCamera.BeginCameraPanToWorldObject(structureInstance.Host.Position, $"SpawnStructureStep {structureId}", null, PanSpeed);
        isActive = true;
    }
}
