using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>Blossom Vale, the Storm Dragon and the Smithy.</summary>
sealed class ValeChapter(MainScene scene, Story story, Cast cast) : Chapter(scene, story, cast)
{
    const string Den = DungeonNames.ThunderRuins;

    public override void Write()
    {
        Story.Scene("About the Vale",
            Juniper.Frets("Thunder over Blossom Vale, and not a cloud in the sky. That's goblin magic."),
            Veska.Says("Lightning can't hurt what has roots. This is a job for your Leaf Dragon."));
        Raise(Breeds.Leaf, 2, Coins(120));
        Upgrade(LumberMill, 2, Coins(150));
        Reveal(RegionNames.BlossomVale, Energy(5));
        Clear("Path to Thunder Ruins", "Chop a path to the Thunder Ruins", IslandPlan.LandOf(Den), Energy(5));
        Beat(Den, Stone(80));
        Rebuild(Nest(Breeds.Storm), Stone(60));
        Hatch(Breeds.Storm, Gems(20));
        Rebuild(StructureNames.Garden, Wood(150));
        Try(MinigameNames.TargetPractice, "Hold a dragon's target practice", Icons.TargetPractice, Scrolls(2), Raised(Breeds.Storm, 3));

        Story.Scene("About the Smithy", Bram.Cheers("Four dragons! You know what this place needs? A forge. I've always wanted a forge."),
            RefillEnergy());
        Clear("Room for a Forge", "Clear a glade in the vale", (4, 4), Wood(100));
        Build(Smithy, Stone(60));
        Craft(Items.Tools, 2, "2 sets of tools", Smithy, Coins(100));
        Upgrade(LumberMill, 3, Wood(150));
        Upgrade(WoodShed, 2, Energy(8));
        Upgrade(VeskasHouse, 2, Food(120));
        Upgrade(Quarry, 2, Stone(80));
        Build(Fountain, Gems(10));
        Upgrade(Nest(Breeds.Fire), 2, Gems(15));
        Story.Task("Decorate", "Decorate the village {ProgressRatio}", Buildings.Portrait(Bench, 1), Coins(150), Decorations(7));
        Raise(Breeds.Storm, 3, Coins(150));
        Story.Scene("About Rope", Juniper.Says("The berry vines are all over the path. Let me twist a few into rope, and we'll tie up the rest."));
        Craft(Items.Rope, 3, "3 coils of rope", Workshop, Food(100));
        Upgrade(BerryPatch, 3, Coins(120));
    }
}
