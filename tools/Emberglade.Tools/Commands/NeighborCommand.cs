/*
 * Stages a village in a game that runs for the purpose, then exports its save. Run starts from a
 * new village and applies Tame, which conquers three regions and clears away eggs, the incubator
 * and two nests, and then Settle, which sets levels and places what Plan and Residents list. The
 * order matters: Settle raises the Storm nest that a conquest in Tame brings, and Plan puts the
 * Lava and Crystal nests that Tame removed in new places. The save goes to the player's own data
 * store first, and its text is copied from there to the folder.
 */
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Tools.Commands;

/// <summary>Builds Oriel's sanctuary in a running game and saves it as the file that a visit loads.</summary>
sealed class NeighborCommand : ICommand
{
    /// <summary>Each with the lower corner of its footprint. A visitor arrives at the fountain in Blossom Vale.</summary>
    static readonly (string Name, int Level, GridPoint[] Cells)[] Plan =
    [
        (Fountain, 1, [(42, -46)]),
        (DragonStatue, 1, [(47, -42)]),
        (StructureNames.Library, 3, [(43, -37)]),
        (StructureNames.BreedingGrounds, 1, [(35, -37)]),
        (Nest(Breeds.Crystal), 2, [(50, -47)]),
        (Nest(Breeds.Lava), 2, [(44, -55)]),
        (BerryPatch, 3, [(33, -53)]),
        (MarketStall, 3, [(38, -55)]),
        (FlowerBed, 1, [(40, -39), (47, -50), (33, -47), (36, -47), (40, -35), (53, -42), (10, -44), (22, -50), (16, -50)]),
        (LanternPost, 1, [(41, -43), (45, -43), (41, -47), (45, -47), (31, -47), (24, -42)]),
        (StructureNames.Bench, 1, [(42, -41), (42, -50), (19, -50)]),
        (StructureNames.Workshop, 3, [(10, -53)]),
        (Granary, 3, [(26, -53)]),
    ];

    /// <summary>The first is the one that asks the visitor to play.</summary>
    static readonly (string Name, string Breed, int Level)[] Residents =
    [
        ("Opal", Breeds.Crystal, 5), ("Basalt", Breeds.Lava, 3), ("Nimbus", Breeds.Storm, 5),
        ("Clover", Breeds.Leaf, 1), ("Minnow", Breeds.Water, 2),
    ];

    public string Usage => "neighbor FOLDER";

    public int Run(string[] arguments)
    {
        // The pattern matches exactly one argument, so none at all or two of them end in the
        // exception.
        if (arguments is not [var folder])
            throw new UsageException("Name the folder to write to: the game ships src/Emberglade.Content/Data.");

        // The account turns into a neighbor's only once the village is built, and before the save,
        // so that the file carries that type.
        using var player = Player.In(Situations.NewVillage.Then(Tame).Then(Settle));
        Account.instance.accountType = Account.AccountType.Neighbor;
        SaveStateManager.instance.Save(new SaveLocation(player.Platform.Data, SaveStateManager.NeighborFileName));

        // The same name serves in the store and in the folder. A file already there is
        // overwritten, but the folder must exist, since WriteAllText does not create it.
        var path = Path.Combine(folder, SaveStateManager.NeighborFileName);
        File.WriteAllText(path, player.Platform.Data.ReadText(SaveStateManager.NeighborFileName));
        Console.WriteLine(path);
        return 0;
    }

    static void Tame(Player player)
    {
        Seed.Conquest(RegionNames.WhisperingWoods, DungeonNames.MossyHollow, Nest(Breeds.Leaf), StructureNames.Playground);
        Seed.Conquest(RegionNames.LagoonShore, DungeonNames.SnakeTemple, Nest(Breeds.Water), BubbleBath);
        Seed.Conquest(RegionNames.BlossomVale, DungeonNames.ThunderRuins, Nest(Breeds.Storm), StructureNames.Garden);
        Seed.Clearing((1, 6), (2, 6), (3, 6), (4, 4), (5, 4), (5, 5), (6, 5), (4, 6), (5, 6), (4, 7), (5, 7));
        // The test is for exactly two entrances, so a change to the conquests above that alters
        // their number must change it too.
        player.WaitUntil(() => DungeonEntrance.dungeonEntrancesByDungeon.Count == 2);

        // Nothing here waits for a visitor's tap, and two nests move out of the fog.
        foreach (var name in Breeds.All.Select(Egg).Concat([StructureNames.Incubator, Nest(Breeds.Lava), Nest(Breeds.Crystal)]))
            foreach (var structure in Structure.OwnedStructuresByName(name)) structure.CleanupAndDestroy();
    }

    static void Settle()
    {
        Seed.Level(TownHall, 4);
        Seed.Level(VeskasHouse, 3);
        Seed.Level(Nest(Breeds.Fire), 2);
        Seed.Level(Nest(Breeds.Storm), 2);
        // One building per cell, at the level given for the row: the nine cells of FlowerBed make
        // nine flower beds of level 1.
        foreach (var (name, level, cells) in Plan)
            foreach (var cell in cells) Seed.Building(name, level, cell);
        foreach (var (name, breed, level) in Residents) Seed.Dragon(breed, level, name);

        Worker.GetWorkerByIdentifier(People.Veska).navMeshAgent.Warp(new Vector3(40, 0, -49));
        Seed.Completed(Milestones.RandomWishes);
        Account.instance.villageName = "Oriel's Sanctuary";
        // Comes last, so that events left unacknowledged by the steps above do not go into the
        // save.
        Account.instance.unacknowledgedEvents.Clear();
    }
}
