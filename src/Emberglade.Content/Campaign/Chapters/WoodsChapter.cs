/*
 * Writes the chapter in which the player clears the first region, beats its den and hatches the
 * Leaf Dragon, then gains a builder and visits a neighbour. Write calls RescueTheEgg, Grow and
 * CallOnOriel in story order. Den and DenLand tie the scenes, the path, the advice and the fight
 * to one dungeon. Most beats come from shared helpers, while scenes that must wait for something
 * in the world build their conditions by hand.
 */
using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>The first region and dungeon, the Leaf Dragon, Bram, and a call on the neighbour.</summary>
sealed class WoodsChapter(MainScene scene, Story story, Cast cast) : Chapter(scene, story, cast)
{
    const string Den = DungeonNames.MossyHollow;

    /// <summary>
    /// Worked out from Den, so a change of dungeon also moves the land that the conditions below
    /// watch.
    /// </summary>
    static GridPoint DenLand => IslandPlan.LandOf(Den);

    public override void Write()
    {
        RescueTheEgg();
        Grow();
        CallOnOriel();
    }

    /// <summary>
    /// Keeps a strict order: open the region, show the den, clear the way, explain dungeons, then
    /// fight. The nest and the hatching come last, because the egg is won in the fight.
    /// </summary>
    void RescueTheEgg()
    {
        Story.Scene("About the Mist",
            Veska.Frets("Last night I heard goblins giggling in the Whispering Woods. They have one of our eggs, I'm sure of it."),
            Objective("Rescue the stolen eggs"));
        Reveal(RegionNames.WhisperingWoods, Energy(5));
        // Waits on the region, on the den's land being locked by trees and on that land having
        // been reached, so the camera does not close in too early. The region is looked up while
        // the chapter is being written, so it must already be in the scene by then.
        Story.Scene("The Den in Sight",
            Until(
                new RegionCondition { region = Scene.Find<Region>(region => region.regionName == RegionNames.WhisperingWoods) },
                new LandStateCondition { i = DenLand.X, j = DenLand.Y, landState = Land.LandState.LockedByTrees },
                new HaveReachedLandCondition { landId = IslandPlan.LandId(DenLand) }),

            // Framed in the middle, so that the speech box below leaves the den in sight.
            CloseUp(Entrance(Den), staysClose: true),
            Veska.Says("There's their den, behind those trees. Going in takes five energy, so don't chop the whole wood!"));
        ChopPathTo(Den, Wood(40));
        // The refill closes the scene so that the player can pay the five energy for going in,
        // even after chopping the path.
        Story.Scene("About Dungeons",
            Veska.Says("Inside, drag to steer. Your dragon attacks by itself, and when a circle appears, let go for a mighty blast!"),
            Veska.Says("If it goes badly, your dragon just flies home, and you can try again. Here, some tea for the road."),
            RefillEnergy());
        // Set up before the fight, so that the advice is ready when the first attempt fails.
        AdviseAfterDefeat();
        Beat(Den, Wood(60));

        Story.Scene("The Leaf Egg", Veska.Cheers("You did it! And the egg is safe. It won't hatch without a nest, though."));
        Rebuild(Nest(Breeds.Leaf), Food(40));
        // The waffle game is for the Fire Dragon, since the Leaf Dragon is still in its egg.
        Hatch(Breeds.Leaf, Wood(80), meanwhile: () =>
            Try(MinigameNames.WaffleToss, Breeds.Fire, "Toss waffles to your Fire Dragon", Icons.WaffleToss, Food(40)));
    }

    void AdviseAfterDefeat()
    {
        // A recorded level together with an unbeaten den means that the player has been inside and
        // has not won. Once the den is beaten, the second condition fails and the advice no longer
        // applies.
        Story.Aside("After a Defeat", [new RecordedDungeonLevelCondition { dungeonId = Den }, Beaten(Den).Not()],
            Veska.Frets("Oh, your poor dragon! Keep moving, and stay out of the red. Every level it gains makes it stronger, too."),
            RefillEnergy());
    }

    void Grow()
    {
        // Bram appears a little way off the plaza, at an offset of 6 along X and 4 along Z, so
        // that he has a stretch to run. Wandering is switched off before the run, lest it pull him
        // away during his lines, and on again at the end. Leaving out the last step would keep him
        // standing there.
        Story.Scene("Bram Joins",
            Veska.Says("Hush! Is that someone whistling, back in the meadow?"),
            Bram.Joins(),
            Bram.Appears(IslandPlan.Plaza + new Vector3(6, 0, 4)),
            Bram.Wanders(false),
            ShowRegion(RegionNames.HearthMeadow),
            Bram.RunsTo(IslandPlan.Plaza),
            Bram.Calls("Saw the mist lift, and followed the smell of waffles."),
            Bram.Cheers("Name's Bram. I build things. Give me a hammer and a bunk, and I'm yours."),
            Veska.Cheers("Two pairs of hands! Welcome home, Bram."),
            Bram.Wanders(true));
        Rebuild(StructureNames.Playground, Wood(40));
        Upgrade(TownHall, 2, Gems(10));
        Story.Scene("About Gems",
            Bram.Says("In a hurry? Tap a building site, and a gem or two will finish the job. Gems rent a second builder, too."));
        Build(WoodShed, Wood(40));
        // The habitat argument narrows the count to forest decorations, which the later decorating
        // tasks do not do.
        Story.Task("Forest Decoration", "Grow a Toadstool Ring in the woods {ProgressRatio}", Buildings.Portrait(ToadstoolRing, 1), Gems(5),
            Decorations(1, Habitats.Forest));
        // The savedAs key names this count of games. "The Feast" in PeaksChapter uses another, so
        // each counts from its own start.
        Story.Task("Playtime", "Play games with your dragons {ProgressRatio}", Icons.Heart, Coins(40), PlayedMore(3, savedAs: "Playtime"));
    }

    void CallOnOriel()
    {
        Story.Scene("A Letter",
            Veska.Says("A letter, from across the water! It's from my old friend Oriel."),
            Oriel.Cheers("Dear <PLAYER>, I see smoke from your chimneys again! Do come and meet my dragons."));
        // Done through the visit itself; the next scene checks the visit separately, through a
        // statistic.
        Story.Task("Visit Oriel", "Visit Oriel's Sanctuary", PeopleModels.Portrait(People.Oriel, Mood.Happy), Gems(20),
            new VisitNeighborCondition());
        // Waits until at least one neighbour visit is on record, then places the lantern 3 cells
        // down in X and 2 up in Z from the plaza: for a plaza at (20, 20) that is (17, 22). The
        // casts drop any fraction. With findValidPosition set, the spot is a starting point for
        // the search, since the player may have built there already.
        Story.Scene("A Present",
            Until(new StatisticsCountCondition
            {
                accountStatisticsKey = AccountStatistics.VisitedNeighborEvents,
                hasScope = false,
                minAmount = 1
            }),
            Veska.Cheers("Oriel has sent a lantern after you, to light the way home."),
            Step(new SpawnStructureStep
            {
                structureId = LanternPost,
                locationGridX = (int)IslandPlan.Plaza.X - 3,
                locationGridZ = (int)IslandPlan.Plaza.Z + 2,
                findValidPosition = true,
                focusCameraOnStructure = true,
            }));
    }
}
