namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>Starts placing a structure at a suggested cell, with a rented builder so that one is free.</summary>
public sealed class PlaceNewStructureStep : PolledStep
{
    [Authored] public string structureId = "";
    [Authored] public int locationGridX, locationGridZ;

    protected override bool IsDone => !StructureManager.instance.isMovingStructure;

    public override void Begin()
    {
        base.Begin();
        var template = Structure.structureTemplatesByName[structureId];
        SuggestNextNewBuildingPositionStep.Suggest(locationGridX, locationGridZ);
        Account.instance.buildingSlots.Add(new BuildingSlot(TimeKeeper.instance.Now));
        StructureManager.instance.PlaceNewStructure(template);
        isActive = true;
    }
}
