using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>The Goblin King, the Crystal Dragon, and the sanctuary made whole.</summary>
sealed class PeaksChapter(MainScene scene, Story story, Cast cast) : Chapter(scene, story, cast)
{
    const string Den = DungeonNames.CrystalCaverns;
    const string Courting = "About Courting";

    public override void Write()
    {
        Story.Scene("About the King",
            Juniper.Frets("I climbed the crags for a look. The mist pours out of a cave in Frost Peaks, and there's a throne inside."),
            Veska.Says("The Goblin King. We'll need our strongest dragon, and everything the Library can teach."),
            Objective("Defeat the Goblin King"));
        Upgrade(StructureNames.Library, 2, Scrolls(1));
        Study("Study Again", Scrolls(2));
        Raise(Breeds.Fire, 4, Coins(300));
        Try(MinigameNames.Dance, "Dance with a dragon", Icons.Dance, Gems(15));
        Reveal(RegionNames.FrostPeaks, Energy(5));
        Clear("Path to Crystal Caverns", "Chop a path to the Crystal Caverns", IslandPlan.LandOf(Den), Energy(10));
        Beat(Den, Stone(200));
        FindTheLastDragon();
        Celebrate();
        HushWishesWhileCourting();
    }

    /// <summary>A wish can be forced only while dragons make none of their own.</summary>
    void HushWishesWhileCourting()
    {
        var wishes = Scene.Find<SupergameDragonManager>();
        var hushed = wishes.Host.AddChild("Wishes Are Hushed");
        wishes.unlockRandomThoughtBubblesCondition = hushed.RequireEither(Finished(Milestones.RandomWishes).Not()).Not();
        hushed.AddChild("Courting").RequireEither(Finished(Courting).Not(), Courted()).Not();
    }

    void FindTheLastDragon()
    {
        Story.Scene("The King Falls",
            Objective("Defeat the Goblin King", isNew: false),
            Veska.Cheers("He's gone, and the mist with him! Only one nest is still empty: the Crystal Dragon's."));
        Rebuild(Nest(Breeds.Crystal), (Items.BreedingToken, 1));
        Story.Scene(Courting,
            Veska.Says("Its egg comes only to dragons who dance for love. And look: your Fire Dragon has gone all shy!"));
        SpareTokens("Courtship", Courted);
        Story.Aside("A Shy Dragon", [Courted().Not()], WishUntil(MinigameNames.Breed, Courted()));
        Story.Task("Courtship", "Grant your dragon's wish to breed", Icons.Breed, Coins(200), Courted());
        Hatch(Breeds.Crystal, Gems(50));
    }

    static Condition Courted() => EggOrDragon(Breeds.Crystal);

    void Celebrate()
    {
        Story.Scene("About the Feast", Bram.Cheers("Six dragons! That calls for a feast, and a hall fit to hold it. With glass in the windows."));
        Raise(Breeds.Crystal, 3, Gems(20));
        Upgrade(Granary, 2, Food(200));
        Craft(Items.Nails, 5, "5 boxes of nails", Smithy, Stone(80));
        Upgrade(Smithy, 3, Coins(200));
        Craft(Items.Saddle, 1, "a saddle", Smithy, Wood(200));
        Upgrade(MarketStall, 3, Coins(300));
        Raise(Breeds.Leaf, 4, Gems(20));
        Upgrade(Workshop, 3, Stone(100));
        Craft(Items.Glass, 3, "3 panes of glass", Workshop, Coins(200));
        Upgrade(TownHall, 4, Coins(400));
        Build(DragonStatue, Gems(25));
        Raise(Breeds.Water, 4, Gems(20));
        Raise(Breeds.Fire, 5, Gems(50));
        Try(MinigameNames.Element, "Guess a dragon's element", Icons.GuessElement, Gems(15));
        Story.AwaitSideTasks("Every Game Played");
        Story.Task("The Feast", "Celebrate: play with your dragons {ProgressRatio}", Icons.Crown, Gems(100), PlayedMore(3, savedAs: "The Feast"));
        Story.Scene(Milestones.Ending,
            Bram.Cheers("Everyone to the square! We have a guest."),
            ShowRegion(RegionNames.HearthMeadow),
            Oriel.Cheers("I rowed over as soon as I saw the wings. I never thought I'd see such a sky again."),
            Juniper.Cheers("Three cheers for <PLAYER>!"),
            Veska.Cheers("When you came I had one egg and no hope. Now look at us. Thank you, dear friend."),
            Veska.Says("Stay as long as you like. There will always be a dragon who wants to play."),
            Objective("Bring the dragons home to Emberglade", isNew: false));
    }
}
