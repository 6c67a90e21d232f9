namespace Emberglade.Game.Dragons.Breeding;

/// <summary>A breeding outcome that places a breed's egg in the village.</summary>
public sealed class DragonBreedingPossibility : BreedingPossibility
{
    /// <summary>The breed that every breeding gives until the player owns it. The story expects its egg on a fixed cell.</summary>
    public const string FirstBredClassId = "Crystal Dragon";

    const int EggGridX = 10, EggGridZ = -46;

    [Authored] public string dragonClassId = "";

    public bool IsAlreadyOwned => Dragon.FirstOfBreed(GetDragonClass()) is not null;
    public override DragonRarity rarity => GetDragonClass().rarity;
    public override string RewardLabel => GetDragonClass().className;

    public override Sprite? RewardImage =>
        Structure.structureTemplatesByName.Values.OfType<DragonEgg>().FirstOrDefault(egg => egg.dragonClassId == dragonClassId)?.iconImage
        ?? GetDragonClass().eggSprite;

    public DragonClass GetDragonClass() => DragonClass.dragonClassesById.GetValueOrDefault(dragonClassId)
        ?? throw new BrokenParametersException($"DragonBreedingPossibility ({Host.Name}) has an unknown dragonClassId ({dragonClassId})");

    public override Sprite GetElementIcon() => GetDragonClass().elementIcon;

    public override void ApplyRewards()
    {
        var name = GetDragonClass().EggStructureName;
        var template = Structure.structureTemplatesByName.GetValueOrDefault(name)
            ?? throw new BrokenParametersException($"No such structure ({name})");
        var egg = StructureManager.instance.CreateNewStructureAtGridLocation(template, EggGridX, EggGridZ, false)!;
        if (!egg.CanOccupyCurrentPosition())
        {
            // The first bred egg keeps near its cell, which the story expects.
            if (dragonClassId == FirstBredClassId) egg.FindValidPositionNear(EggGridX, EggGridZ);
            else egg.FindValidPosition();
        }
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(egg.Host.Position, "DragonBreedingPossibility.ApplyRewards " + name);
    }

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(dragonClassId))
            throw new BrokenParametersException($"DragonBreedingPossibility ({Host.Name}) has empty dragonClassId");
    }

    protected override void OnStart() => GetDragonClass();
}
