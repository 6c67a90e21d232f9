/*
 * Fills a new game's world and account. SetUp spawns the characters, turns the static structures
 * into save records and loads those, so that they take the same path as structures from a save,
 * and then credits the account with its first slot, power-ups and items.
 */
namespace Emberglade.Game.Persistence;

/// <summary>What a new game gets on top of the new player's file.</summary>
static class FreshVillage
{
    static readonly PowerUp.Type[] StartingPowerUps =
    [
        PowerUp.Type.Damage, PowerUp.Type.AttackSpeed, PowerUp.Type.DiagonalArrows, PowerUp.Type.MaxHealth,
        PowerUp.Type.Pierce, PowerUp.Type.Bounce, PowerUp.Type.Multishot, PowerUp.Type.FrontArrow,
    ];

    /// <summary>A credit of nothing still lists the item in the inventory.</summary>
    static readonly (string Item, int Quantity)[] StartingItems =
    [
        (ItemIdentifiers.Gem, 200), (ItemIdentifiers.Coin, 0), (ItemIdentifiers.Stone, 0), (ItemIdentifiers.Wood, 150),
        (ItemIdentifiers.Food, 0), (ItemIdentifiers.SkillScroll, 0), (ItemIdentifiers.Energy, Inventory.EnergyCapacity),
    ];

    public static void SetUp(IReadOnlyList<Structure> staticStructures)
    {
        foreach (var spawner in SupergameCharacterSpawner.characterSpawnerByIdentifier.Values)
            spawner.SpawnCharacter();
        // ToList finishes all snapshots before the first Load, so a structure without a template
        // throws before any structure has been loaded.
        foreach (var snapshot in staticStructures.Select(Snapshot).ToList())
            snapshot.Load();

        var account = Account.instance;
        // The slot is appended, whereas the levels below are assigned: a second run would add
        // another slot but leave each level at 1.
        account.buildingSlots.Add(new BuildingSlot());
        foreach (var type in StartingPowerUps)
            account.levelsByPowerUpType[type] = 1;
        foreach (var (item, quantity) in StartingItems)
            account.inventory.TryModifyItemQuantity(item, quantity);
    }

    static StructureSaveState Snapshot(Structure structure)
    {
        if (!Structure.structureTemplatesByName.ContainsKey(structure.structureName))
        {
            throw new BrokenParametersException($"Static structure ({structure.structureName}) has no template with the same name "
                + "to be found in /Supergame/Parameters/Structures");
        }
        // Configuring comes before Initialize, and the record is made last so that it captures the
        // result of both.
        structure.ConfigureAsNewUserStaticStructure();
        if (!structure.isInitialized)
            structure.Initialize();
        return new StructureSaveState(structure);
    }
}
