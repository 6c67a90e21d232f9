using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>The shore, the Water Dragon, Juniper, the first crafts, and research.</summary>
sealed class LagoonChapter(MainScene scene, Story story, Cast cast) : Chapter(scene, story, cast)
{
    const string Den = DungeonNames.SnakeTemple;

    public override void Write()
    {
        Story.Scene("About the Lagoon",
            Bram.Says("Something's hissing down by the lagoon. We'll want more room before we go poking at it."), RefillEnergy());
        Clear("Room to Grow", "Clear more of the meadow", (1, 6), Wood(80));
        Build(Treasury, Coins(80));
        Reveal(RegionNames.LagoonShore, Energy(5));
        Clear("Path to Snake Temple", "Chop a path to the Snake Temple", IslandPlan.LandOf(Den), Energy(5));
        PointOutDifficulties();
        Beat(Den, Wood(100));
        Rebuild(Nest(Breeds.Water), Food(80));
        Hatch(Breeds.Water, Wood(140));

        Story.Scene("Juniper Joins",
            Bram.Says("There's a rowing boat on the beach, and wet footprints all the way to the square."),
            Juniper.Joins(),
            Juniper.Appears(IslandPlan.Plaza + new Vector3(-5, 0, -6)),
            ShowRegion(RegionNames.HearthMeadow),
            Juniper.RunsTo(IslandPlan.Plaza),
            Juniper.Calls("Ahoy! Is this where the dragons are?"),
            Juniper.Cheers("I'm Juniper. I've been rowing round in that mist for a week. I can saw, braid and bake bricks!"));
        Rebuild(BubbleBath, Wood(100));
        Try(MinigameNames.Bathe, "Give a dragon a bubble bath", Icons.Bathe, Gems(10), Raised(Breeds.Water, 3));
        Try(MinigameNames.Zoomies, "Let a dragon run the zoomies", Icons.Zoomies, Wood(100), Raised(Breeds.Fire, 3));
        Craftwork();
    }

    /// <summary>For a player who opens the list of difficulties by chance, or who has been beaten on a hard one.</summary>
    void PointOutDifficulties()
    {
        var easiest = Scene.Find<DifficultyManager>().difficulties[0];
        var temple = Scene.Find<Dungeon>(dungeon => dungeon.dungeonName == Den);
        Story.Aside("Too Hard", [new RecordedDungeonLevelCondition { dungeonId = Den }, Beaten(Den).Not()],
            Veska.Frets("That serpent is no joke. Play with your dragons until they grow, then try again."), RefillEnergy())
            .Host.RequireEither(new ActiveDifficultyCondition { dungeon = temple, difficulty = easiest },
                new SelectedDifficultyCondition { difficulty = easiest });
    }

    void Craftwork()
    {
        Build(Warehouse, Wood(120));
        Build(Workshop, Wood(100));
        Story.Scene("About Crafting", Juniper.Says("Order things at the Workshop, then tap them when they pop out. They're kept in the Warehouse."));
        Craft(Items.Plank, 4, "4 planks", Workshop, Coins(80));
        Upgrade(TownHall, 3, Gems(20));
        Build(StructureNames.Library, Scrolls(1));
        Story.Scene("About Research",
            Bram.Says("Those scrolls from the dens are no good in a pocket. Study one, and your dragons learn a new trick."));
        Study("Research", Coins(60));
        Story.Scene("About Stone", Bram.Says("Wood's all very well. But the ruins further on will want stone."), RefillEnergy());
        Clear("Room for Stone", "Clear the last of the meadow", (3, 6), Wood(100));
        Build(Quarry, Coins(100));
        Build(Granary, Food(100));
        Upgrade(BerryPatch, 2, Wood(80));
        Raise(Breeds.Water, 2, Coins(60));
        Upgrade(MarketStall, 2, Coins(120));
        Story.Task("Shore Decoration", "Raise a Shell Arch on the shore {ProgressRatio}", Buildings.Portrait(ShellArch, 1), Gems(10),
            Decorations(1, Habitats.Shore));
    }
}
