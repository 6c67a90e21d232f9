/*
 * Writes the closing part of the campaign, from the march on the Goblin King to the ending scene.
 * The calls stand in story order: Write leads to the den and the fight, FindTheLastDragon brings
 * the Crystal Dragon, Prepare builds and crafts for the feast, and Celebrate ends the tale.
 * Callbacks passed as meanwhile write further tasks beside the one they hang on. The methods
 * depend on their order: the Crystal Dragon is hatched in FindTheLastDragon, raised to levels 2, 3
 * and 4 in Prepare, and to 5 in Celebrate.
 */
using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>The Goblin King, the Crystal Dragon, and the sanctuary made whole.</summary>
sealed class PeaksChapter(MainScene scene, Story story, Cast cast) : Chapter(scene, story, cast)
{
    /// <summary>
    /// The path to the den and the fight both read this name, so they cannot drift apart.
    /// </summary>
    const string Den = DungeonNames.CrystalCaverns;

    public override void Write()
    {
        Story.Scene("About the King",
            Juniper.Frets("I climbed the crags for a look. The mist pours out of a cave in the Frost Peaks, and there's a throne inside."),
            Veska.Says("The Goblin King. We'll need our strongest dragon, and everything the Library can teach."),
            Objective("Defeat the Goblin King"));
        Upgrade(StructureNames.Library, 2, Scrolls(1), meanwhile: () => Raise(Breeds.Leaf, 5, Coins(150)));
        Study("Study Again", Coins(80));
        Reveal(RegionNames.FrostPeaks, Energy(10), meanwhile: () => Raise(Breeds.Fire, 5, Gems(20)));
        ChopPathTo(Den, Energy(5));
        Beat(Den, Stone(100));
        FindTheLastDragon();
        Prepare();
        Celebrate();
    }

    /// <summary>
    /// Runs after Beat, since its first scene speaks of the King as fallen. The nest comes before
    /// the courtship and the courtship before the hatching, because an egg needs a nest to hatch
    /// in.
    /// </summary>
    void FindTheLastDragon()
    {
        // The objective repeats the text from "About the King" word for word and passes isNew:
        // false, because it was already announced there.
        Story.Scene("The King Falls",
            Objective("Defeat the Goblin King", isNew: false),
            Veska.Cheers("He's gone, and the mist with him! Only one nest is still empty: the Crystal Dragon's."));
        // The reward is a breeding token, handed over just before the player is asked to breed.
        Rebuild(Nest(Breeds.Crystal), (Items.BreedingToken, 1));
        Story.Scene("About Courting",
            Veska.Says("Its egg comes only to dragons who dance for love. And look: your Fire Dragon has gone all shy!"));
        Story.HushWishes("Courtship", Courted());
        // Takes the method itself, not its result, so the callee can ask for the condition as
        // often as it needs.
        SpareTokens("Courtship", Courted);
        // The aside is bound to there being no Crystal egg or dragon yet, and the wish it makes
        // lasts until there is one. Both ends use the same test as the task below, so the wish and
        // the task finish together.
        Story.Aside("A Shy Dragon", [Courted().Not()], WishUntil(MinigameNames.Breed, Courted()));
        Story.Task("Courtship", "Grant your dragon's wish to breed", Icons.Breed, Coins(100), Courted());
        Hatch(Breeds.Crystal, Gems(25), meanwhile: () => Raise(Breeds.Storm, 5, Gems(20)));
    }

    /// <summary>
    /// The one test for a finished courtship. An egg is enough, so the task does not wait for the
    /// hatching, which is the next step. A dragon counts too, so the test still holds once the egg
    /// has hatched.
    /// </summary>
    static Condition Courted() => EggOrDragon(Breeds.Crystal);

    /// <summary>
    /// Several upgrades here continue from ValeChapter: the Quarry and the Leaf Dragon's nest
    /// follow on from what was built there, with the Quarry going from level 2 to 3. Keep each
    /// building's levels ascending across chapters when moving a line.
    /// </summary>
    void Prepare()
    {
        Story.Scene("About the Feast",
            Bram.Cheers("Six dragons! That calls for a feast, and a hall fit to hold it. With glass in the windows."));
        Upgrade(Nest(Breeds.Leaf), 2, Gems(5), meanwhile: () => Clear("Feast Tables", "Fell timber for the tables", (1, 3), Energy(10)));
        Upgrade(Granary, 2, Wood(50));
        // Written out as a task with its own title, since ValeChapter already has a Craft step for
        // tools. The goal is a holding of 3 at the Smithy.
        Story.Task("Craft More Tools", "Craft 3 sets of tools at the Smithy", Icons.Tools, Stone(40), At(Smithy, Holding(Items.Tools, 3)));
        Upgrade(Quarry, 3, Stone(40), meanwhile: () =>
        {
            Clear("Firewood", "Cut firewood for the feast", (6, 3), Energy(10));
            Raise(Breeds.Crystal, 2, Coins(60));
        });
        Craft(Items.Nails, 5, "5 boxes of nails", Smithy, Stone(40));
        Upgrade(Smithy, 3, Stone(30), meanwhile: () => Raise(Breeds.Crystal, 3, Coins(100)));
        Craft(Items.Saddle, 1, "a saddle", Smithy, Coins(40));
        Upgrade(MarketStall, 3, Coins(100), meanwhile: () => Raise(Breeds.Lava, 5, Gems(20)));
        Upgrade(Warehouse, 2, Wood(50));
        Craft(Items.Brick, 7, "7 bricks", Workshop, Stone(60));
        Upgrade(Treasury, 3, Gems(10));
        Upgrade(Workshop, 3, Wood(60), meanwhile: () => Raise(Breeds.Crystal, 4, Coins(120)));
    }

    void Celebrate()
    {
        Craft(Items.Glass, 5, "5 panes of glass", Workshop, Coins(100));
        Upgrade(StructureNames.Library, 3, Scrolls(3), meanwhile: () => Clear("Garlands", "Cut boughs for garlands", (4, 6), Coins(40)));
        Study("Study Once More", Coins(80));
        Upgrade(TownHall, 4, Gems(25), meanwhile: () =>
        {
            Raise(Breeds.Crystal, 5, Gems(20));
            ClaimInTheDragondex("Full Dragondex", Gems(20));
        });
        // Doubles the 7 decorations that ValeChapter asks for.
        Story.Task("Deck the Village", "Decorate for the feast {ProgressRatio}", Buildings.Portrait(LanternPost, 1), Coins(140),
            Decorations(14));
        Story.Scene("About the Statue", Juniper.Cheers("One last thing: a statue for the square! It will take nearly every coin we have."));
        Build(DragonStatue, Gems(25));
        // Stands before the feast so that side tasks, such as those begun through meanwhile, are
        // settled before the ending.
        Story.AwaitSideTasks("Every Task Done");
        // The savedAs key repeats the task's title, as "Playtime" does in WoodsChapter. Keep such
        // keys distinct, so that one count of games is not mistaken for another.
        Story.Task("The Feast", "Celebrate: play with your dragons {ProgressRatio}", Icons.Crown, Gems(100),
            PlayedMore(8, savedAs: "The Feast"));
        // Named through the constant because other content waits for this scene and the name is a
        // key of the saved game.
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
