namespace Emberglade.Playtest.Arranging;

/// <summary>Shortcuts that put things into the current world's village, for arranging a <see cref="Situation"/>.</summary>
public static partial class Seed
{
    /// <summary>Sets a quantity, whatever the capacity.</summary>
    public static void Item(string item, int quantity) => Account.instance.inventory.Set(item, quantity);

    public static void Completed(params string[] tutorials) => Account.instance.completedTutorials.UnionWith(tutorials);

    /// <summary>A finished structure, at a grid cell or else wherever there is room.</summary>
    public static Structure Building(string name, int level = 1, GridPoint? cell = null)
    {
        var (x, z) = cell ?? new GridPoint((int)IslandPlan.Plaza.X, (int)IslandPlan.Plaza.Z);
        var structure = StructureManager.instance.CreateNewStructureAtGridLocation(Structure.structureTemplatesByName[name], x, z, false)!;
        structure.level = level;
        if (cell is null && !structure.CanOccupyCurrentPosition())
            structure.FindValidPosition();
        return structure;
    }

    /// <summary>
    /// A building site wherever there is room, its builder at work towards the first level that takes time: a new building's first, or
    /// the town hall's second.
    /// </summary>
    public static Structure Site(string name)
    {
        var site = Building(name);
        site.level = Array.FindIndex(site.levels, level => level.upgradeDurationInMinutes > 0);
        site.constructionState = Structure.ConstructionState.PendingWorker;
        site.OnStartConstructionTimer();
        return site;
    }

    /// <summary>Makes a structure that already stands, or its rubble, finished at a level.</summary>
    public static Structure Level(string name, int level)
    {
        var structure = Structure.OwnedStructuresByName(name)[0];
        (structure.level, structure.isUnclaimed, structure.constructionState) = (level, false, Structure.ConstructionState.Finished);
        return structure;
    }

    /// <summary>A dragon as if hatched: the breed's egg, if one stands, is gone.</summary>
    public static Dragon Dragon(string breed, int level = 1, string nickname = "Pip")
    {
        foreach (var egg in Structure.OwnedStructuresByName(StructureNames.Egg(breed)))
            egg.CleanupAndDestroy();
        return Game.Dragons.Model.Dragon.Factory(Guid.NewGuid(), nickname, breed, level, 0);
    }

    /// <summary>Records a dungeon as won at its first difficulty.</summary>
    public static void Victory(string dungeon)
    {
        Account.instance.MarkDungeonAttempted(dungeon);
        Account.instance.MarkDungeonDefeated(dungeon);
        Account.instance.highestDifficultiesUnlockedByDungeonName[dungeon] = 1;
    }
}
