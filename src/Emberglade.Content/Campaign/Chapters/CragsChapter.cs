/*
 * Writes the tasks and scenes from the first talk of the crags to Veska's lamp. Write covers the
 * mist, the den and the preparations for breeding, then calls Crossbreed for the Lava egg, hatches
 * it, and ends with Prosper. The order matters because the nest, the Breeding Grounds and the
 * token must come before the pairing, and Prosper raises the dragon that hatches. Long jobs take a
 * meanwhile callback that writes tasks to fill the wait.
 */
using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>Ember Crags, and the Lava Dragon from the Breeding Grounds.</summary>
sealed class CragsChapter(MainScene scene, Story story, Cast cast) : Chapter(scene, story, cast)
{
    const string Den = DungeonNames.CinderForge;

    public override void Write()
    {
        Story.Scene("About the Crags",
            Bram.Frets("The goblins have a forge too, up in the Ember Crags. Hot enough to melt your boots."),
            Veska.Says("Then we'll send someone who brings their own water."));
        Upgrade(Nest(Breeds.Water), 2, Gems(5), meanwhile: () => Clear("Blossom Boughs", "Thin out the blossom trees", (5, 4), Energy(10)));
        Reveal(RegionNames.EmberCrags, Energy(10), meanwhile: () =>
        {
            Raise(Breeds.Fire, 4, Coins(100));
            Try(MinigameNames.Dance, Breeds.Fire, "Dance with your Fire Dragon", Icons.Dance, Coins(50));
        });
        ChopPathTo(Den, Energy(5));
        Beat(Den, Stone(100));
        Story.Scene("The Empty Nest",
            Veska.Frets("A nest, but no egg. There hasn't been a Lava Dragon on the island for a hundred years."),
            Veska.Cheers("Unless... two grown dragons might give us one! Let's get everything ready."), RefillEnergy());
        Rebuild(Nest(Breeds.Lava), Wood(50));
        Clear("Room for Romance", "Clear a quiet corner of the vale", (5, 5), Energy(10));
        // Written out instead of calling Build, because the title needs "the" where Build would
        // put "a". The reward is the one token that the Crossbreed task goes on to spend.
        Story.Task($"Build {StructureNames.BreedingGrounds}", "Build the Breeding Grounds",
            Buildings.Portrait(StructureNames.BreedingGrounds, 1),
            (Items.BreedingToken, 1), Built(StructureNames.BreedingGrounds));
        Crossbreed();
        // Follows Crossbreed, which is where the egg comes from.
        Hatch(Breeds.Lava, Gems(15), meanwhile: () => Raise(Breeds.Storm, 4, Coins(80)));
        Prosper();
    }

    void Prosper()
    {
        Story.Scene("About Bricks", Juniper.Cheers("A Lava Dragon! Have you any idea what a kiln I could run with one of those?"));
        // The Lava Dragon climbs one level at a time through the waits in this method: 2 here, 3
        // during the Treasury and 4 during Veska's house. Keep that order when moving tasks, or a
        // later one may already be met.
        Upgrade(Workshop, 2, Stone(40), meanwhile: () => Raise(Breeds.Lava, 2, Coins(60)));
        Clear("Kindling", "Chop kindling in the crags", (7, 5), Coins(40));
        Upgrade(Treasury, 2, Gems(5), meanwhile: () => Raise(Breeds.Lava, 3, Coins(80)));
        Upgrade(Smithy, 2, Stone(20), meanwhile: () => Raise(Breeds.Water, 5, Gems(20)));
        // Has its own name because LagoonChapter already uses Craft for planks, and that name
        // carries no count.
        Story.Task("Craft More Planks", "Craft 4 planks at the Workshop", Icons.Plank, Stone(20), At(Workshop, Holding(Items.Plank, 4)));
        Upgrade(WoodShed, 3, Energy(10), meanwhile: () => Clear("Charcoal", "Fell trees for the forge", (8, 6), Stone(20)));
        Story.Scene("About Lamps", Bram.Says("Veska sits up half the night watching the mist. Don't tell her, but I'm making her a lamp."));
        Craft(Items.Lamp, 1, "a lamp", Smithy, Coins(40));
        Upgrade(VeskasHouse, 3, Gems(10), meanwhile: () => Raise(Breeds.Lava, 4, Coins(80)));
        Story.Scene("The Lamp", Veska.Cheers("For me? Oh, you two. It's the first time I've seen my own doorstep after dark."));
    }

    void Crossbreed()
    {
        Story.Scene("About Breeding",
            Veska.Says("That token lets two dragons meet at the Breeding Grounds. Choose your Fire and Leaf Dragons."));
        // Waits for the rebuilt Lava nest and stops once there is an egg or a dragon. The arrow
        // rests on the Fire option while the left parent is unset, then moves to the Leaf option
        // once it is set.
        Story.Aside("Point at the Parents", [HasEgg().Not(), new ClaimCondition { structureName = Nest(Breeds.Lava), quantity = 1 }],
            PointUntil(HasEgg())
                .Over(Option(Breeds.Leaf), Chosen(SelectedCrossbreedDragonParentCondition.DragonParent.LeftDragonParent))
                .Over(Option(Breeds.Fire), Chosen(SelectedCrossbreedDragonParentCondition.DragonParent.LeftDragonParent).Not(),
                    ShowingTarget(Option(Breeds.Fire))));
        // The first argument must match the name of the task below, as the gifts stop when a task
        // of that name is finished.
        SpareTokens("Crossbreed", HasEgg);
        Story.Task("Crossbreed", "Breed your Fire and Leaf Dragons", Icons.Breed, Coins(80),
            UntilEitherAt(StructureNames.BreedingGrounds, Bred(), HasEgg()));

        // Any other pair gives the egg too, and the village has a nest for only one.
        static Condition HasEgg() => EggOrDragon(Breeds.Lava);

        static Condition Bred() => new HaveBredCondition
        {
            dragonClassId1 = Breeds.Fire,
            dragonClassId2 = Breeds.Leaf,
            minBreedAttempts = 1
        };

        static Condition Chosen(SelectedCrossbreedDragonParentCondition.DragonParent parent) =>
            new SelectedCrossbreedDragonParentCondition { dragonParent = parent };

        // Builds the tag by which the arrow finds a dragon's button in the panel. It is a key, not
        // text for the player.
        static string Option(string breed) => $"crossbreed panel select dragon {breed}";
    }
}
