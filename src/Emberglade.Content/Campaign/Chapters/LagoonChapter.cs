/*
 * Writes the chapter from the first hiss at the lagoon to a decoration on the shore. Write opens
 * the shore, beats the den, hatches the Water Dragon and brings in Juniper, then hands over to
 * Craftwork, whose scenes need her to be there. PointOutDifficulties adds an optional hint beside
 * the den task. Waits for timers are filled by the tasks in the meanwhile callbacks.
 */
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
        Clear("Room to Grow", "Clear more of the meadow", (1, 6), Wood(40));
        Build(Treasury, Coins(40));
        Reveal(RegionNames.LagoonShore, Energy(5));
        ChopPathTo(Den, Energy(5));
        PointOutDifficulties();
        Beat(Den, Wood(100));
        Rebuild(Nest(Breeds.Water), Food(40));
        Hatch(Breeds.Water, Wood(80), meanwhile: () =>
            Try(MinigameNames.Sleep, Breeds.Fire, "Tuck your Fire Dragon in for a nap", Icons.Sleep, Wood(40)));

        // Wandering is switched off before the run, so that Juniper keeps to the script, and on
        // again at the end. She appears 5 and 6 units off the plaza's middle, then runs to it.
        Story.Scene("Juniper Joins",
            Bram.Says("There's a rowing boat on the beach, and wet footprints all the way to the square."),
            Juniper.Joins(),
            Juniper.Appears(IslandPlan.Plaza + new Vector3(-5, 0, -6)),
            Juniper.Wanders(false),
            ShowRegion(RegionNames.HearthMeadow),
            Juniper.RunsTo(IslandPlan.Plaza),
            Juniper.Calls("Ahoy! Is this where the dragons are?"),
            Juniper.Cheers("I'm Juniper. I've been rowing round in that mist for a week. I can saw, braid and bake bricks!"),
            Juniper.Wanders(true));
        Rebuild(BubbleBath, Wood(60));
        Craftwork();
    }

    /// <summary>For a player who opens the list of difficulties by chance, or who has been beaten on a hard one.</summary>
    void PointOutDifficulties()
    {
        // Relies on the list being ordered from easiest to hardest.
        var easiest = Scene.Find<DifficultyManager>().difficulties[0];
        var temple = Scene.Find<Dungeon>(dungeon => dungeon.dungeonName == Den);
        // Needs a recorded level in the den and no win yet, and also that the easiest difficulty
        // is either active for the den or selected. A loss on a harder setting alone does not
        // bring the hint.
        Story.Aside("Too Hard", [new RecordedDungeonLevelCondition { dungeonId = Den }, Beaten(Den).Not()],
            Veska.Frets("That serpent is no joke. Games make dragons grow, and grown dragons hit harder. Then try again!"), RefillEnergy())
            .Host.RequireEither(new ActiveDifficultyCondition { dungeon = temple, difficulty = easiest },
                new SelectedDifficultyCondition { difficulty = easiest });
    }

    void Craftwork()
    {
        // The Warehouse and Workshop are both built before Juniper explains crafting, since she
        // speaks of ordering in one and storing in the other.
        Build(Warehouse, Wood(60));
        Build(Workshop, Wood(50));
        Story.Scene("About Crafting",
            Juniper.Says("Order things at the Workshop, then tap them when they pop out. They're kept in the Warehouse."));
        Craft(Items.Plank, 4, "4 planks", Workshop, Coins(40));
        Story.Scene("About Waiting", Bram.Says("Big jobs take a while. Leave the hammering to me, and go and play with your dragons."));
        Upgrade(TownHall, 3, Gems(10), meanwhile: () =>
        {
            Raise(Breeds.Leaf, 2, Wood(50));
            Try(MinigameNames.FavouriteColour, Breeds.Leaf, "Guess your Leaf Dragon's favourite colour", Icons.GuessColour, Coins(30));
        });
        // Pays one scroll, so the player has something to study in the Research task that follows.
        Build(StructureNames.Library, Scrolls(1));
        Story.Scene("About Research",
            Bram.Says("Those scrolls are no good in a pocket. Study one, and your dragons will have a new trick for the dens."));
        Study("Research", Coins(40));
        Story.Scene("About Stone", Bram.Says("Wood's all very well, but the ruins further on will want stone."), RefillEnergy());
        Clear("Room for Stone", "Clear the last of the meadow", (3, 6), Energy(10));
        Build(Quarry, Stone(20));
        Build(Granary, Wood(30));
        // Beginning this upgrade also closes the Bumper Crop aside in MeadowChapter, which is open
        // only until level 2 is begun.
        Upgrade(BerryPatch, 2, Gems(5), meanwhile: () => Raise(Breeds.Water, 2, Coins(40)));
        Clear("Driftwood", "Gather wood along the shore", (3, 7), Coins(40));
        Upgrade(MarketStall, 2, Coins(50), meanwhile: () =>
        {
            // The Fire Dragon's goals rise through the chapters: level 2 in the meadow, 3 here and
            // 4 in the crags.
            Raise(Breeds.Fire, 3, Coins(40));
            Try(MinigameNames.Zoomies, Breeds.Fire, "Let your Fire Dragon run its zoomies", Icons.Zoomies, Wood(40));
            Clear("Beachcombing", "Clear another stretch of the shore", (4, 7), Energy(10));
        });
        Story.Task("Shore Decoration", "Raise a Shell Arch on the shore {ProgressRatio}", Buildings.Portrait(ShellArch, 1), Gems(5),
            Decorations(1, Habitats.Shore));
    }
}
