/*
 * Compares the words and pictures shown to the player with the data they speak of. Some tests play
 * through menus and bubbles in a seeded village, while others read the dungeon, breed and tutorial
 * tables directly. The enemy checks share two helpers: KindsOfEnemy draws a vocabulary from the
 * monsters' names, and KindsIn finds which of those words a text uses. Several tests first assert
 * that a known entry is present, so that a sweep over nothing cannot pass.
 */
using System.Text.RegularExpressions;

namespace Emberglade.Tests.Content;

/// <summary>Every text and picture belongs to what it stands beside: its own place, its own breed, its own speaker.</summary>
public sealed class WordSweepTests
{
    [Fact]
    public void EveryRuinIsNamedForWhatItWillBeAgain()
    {
        using var player = Player.In(Situations.NewVillage.Then(() =>
        {
            // With every dungeon conquered, the ruins they give are all in the village for the
            // sweep.
            foreach (var dungeon in DungeonSheets.All) Seed.Conquest(dungeon.Region, dungeon.Name);
        }));
        player.Wait(10);
        var ruins = Structure.structuresByGuid.Values.OfType<HabitatStructure>().Where(ruin => ruin.IsRubble).ToList();
        Assert.Contains(ruins, ruin => ruin.structureName == StructureNames.Nest(Breeds.Fire));
        Assert.Contains(ruins, ruin => ruin.structureName == StructureNames.Playground);

        var invitations = new List<string>();
        foreach (var ruin in ruins)
        {
            player.Select(ruin);
            Assert.True(player.Sees($"{ruin.structureName} Ruins"), ruin.structureName);
            var description = UIContextMenu.instance.descriptionText.Text;
            Assert.True(player.Sees(description));
            // A nest must be described by its breed's id, any other ruin by its structure name;
            // letter case is ignored.
            Assert.Contains(ruin is DragonNest named ? named.dragonClassId : ruin.structureName, description, StringComparison.OrdinalIgnoreCase);
            player.OpenUpgrade(ruin);
            // Single demands exactly one such text on show, so each menu is closed before the next
            // ruin is selected.
            var invitation = player.Texts.Single(text => text.StartsWith("Clear away the rubble", StringComparison.Ordinal));
            Assert.Contains(ruin is DragonNest nest ? nest.dragonClassId : ruin.structureName, invitation, StringComparison.OrdinalIgnoreCase);
            invitations.Add(invitation);
            player.CloseMenu();
        }
        // Two ruins sharing one invitation would mean a general text that happens to fit both.
        Assert.Distinct(invitations);
    }

    [Fact]
    public void EveryDungeonPromisesTheEnemiesOfItsWavesAndItsTaskNoOtherThanItsPanel()
    {
        using var player = Player.In(Situations.Campaign);
        var kinds = KindsOfEnemy();
        // With an empty vocabulary, each subset check below would pass.
        Assert.Contains("goblin", kinds);
        foreach (var dungeon in DungeonSheets.All)
        {
            var met = dungeon.Rooms.SelectMany(room => room.Enemies).SelectMany(enemy => KindsIn(enemy.Name, kinds)).ToHashSet();
            var task = Tutorial.tutorialsByName[$"Beat {dungeon.Name}"].title;
            // A text may leave out enemies that are met, but may not name a kind that no room
            // holds. The task is held to the description as well, so it cannot mention a kind that
            // the panel keeps quiet about.
            Assert.All([dungeon.Description, task, .. dungeon.GuideLines], text => Assert.Subset(met, KindsIn(text, kinds)));
            Assert.Subset(KindsIn(dungeon.Description, kinds), KindsIn(task, kinds));
        }
    }

    [Fact]
    public void EveryRumourOfAnEggNamesNoRegionButTheOneWhereItLies() => Assert.All(BreedSheets.All, breed =>
    {
        // One word of a region's name is enough to count as naming it, even inside a longer word,
        // so a rumour must avoid each separate word of the other regions.
        var named = IslandPlan.Regions
            .Where(region => region.Split(' ').Any(word => breed.Rumour.Contains(word, StringComparison.OrdinalIgnoreCase))).ToHashSet();
        // An egg without a site on the island lies in no region, so its rumour may name none.
        if (!IslandPlan.Sites.TryGetValue(StructureNames.Egg(breed.Id), out var site))
        {
            Assert.Empty(named);
            return;
        }
        // Land rows count up as Z falls, hence the minus sign. If LandWidth were 10, X 25 and Z
        // -13 would give the cell (2, 1).
        var land = new GridPoint((int)(site.X / IslandPlan.LandWidth), (int)(-site.Z / IslandPlan.LandWidth));
        // A rumour that names no region passes too.
        Assert.Subset(new HashSet<string> { IslandPlan.RegionAt(land)! }, named);
    });

    /// <summary>Each task to warm an egg pictures that breed's egg, as the task to hatch it does, not the white egg of the warming sign.</summary>
    [Fact]
    public void EachTaskToWarmAnEggPicturesItsOwnBreedsEgg()
    {
        using var player = Player.In(Situations.Campaign);
        // Breeds without a warming task are left out, so the Leaf breed is required below to keep
        // the list from being empty.
        var warmed = Breeds.All.Where(breed => Tutorial.tutorialsByName.ContainsKey($"Warm the {StructureNames.Egg(breed)}")).ToList();
        Assert.Contains(Breeds.Leaf, warmed);
        Assert.All(warmed, breed =>
            Assert.Equal(EggModels.Portrait(breed), Tutorial.tutorialsByName[$"Warm the {StructureNames.Egg(breed)}"].questMenuIcon));
    }

    /// <summary>
    /// The call to warm the Leaf egg in its bubble, and the hint to tap it as it hatches, picture the Leaf egg
    /// that lies in the nest, not another breed's.
    /// </summary>
    [Fact]
    public void TheEggHintPicturesTheEggThatHatches()
    {
        using var player = Player.In(Situations.WithDragon().Then(() =>
        {
            Seed.Conquest(RegionNames.WhisperingWoods, DungeonNames.MossyHollow, StructureNames.Nest(Breeds.Leaf));
        }));
        player.Wait(10);
        player.BringIntoView(player.EggOf(Breeds.Leaf).Host.Position);
        Assert.Equal(EggModels.Portrait(Breeds.Leaf), player.EggOf(Breeds.Leaf).floaterInstance!.icon.Sprite);
        player.Incubate(Breeds.Leaf);
        // The egg must have finished incubating before its bubble is tapped, or the hint awaited
        // below would not come.
        player.SkipTime(TimeSpan.FromMinutes(1));
        player.BringIntoView(player.EggOf(Breeds.Leaf).Host.Position);
        player.TapFloater(player.EggOf(Breeds.Leaf).floaterInstance!);
        player.WaitFor("Tap the egg!");
        Assert.True(player.Sees(EggModels.Portrait(Breeds.Leaf)));
        Assert.False(player.Sees(EggModels.Portrait(Breeds.Fire)) || player.Sees(Icons.Egg));
    }

    /// <summary>The last word of every enemy's name, and a first word that several share, such as the goblins'.</summary>
    static HashSet<string> KindsOfEnemy()
    {
        var words = MonsterModels.All.Select(name => name.ToLowerInvariant().Split(' ')).ToList();
        // A first word counts only when two or more longer names share it. "Goblin Archer" and
        // "Goblin Chief" give archer, chief and goblin, while a lone "Cave Bat" gives just bat.
        var families = words.Where(name => name.Length > 1).GroupBy(name => name[0]).Where(family => family.Count() > 1);
        return [.. words.Select(name => name[^1]), .. families.Select(family => family.Key)];
    }

    /// <summary>
    /// Matches whole words with an optional s: "goblins" counts as goblin, "hobgoblin" does not,
    /// nor would "wolves" count as wolf. Each kind goes into the pattern as it is, so names must be
    /// free of regex signs.
    /// </summary>
    static HashSet<string> KindsIn(string text, HashSet<string> kinds) =>
        [.. kinds.Where(kind => Regex.IsMatch(text, $@"\b{kind}s?\b", RegexOptions.IgnoreCase))];
}
