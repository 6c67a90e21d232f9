/*
 * Writes the middle chapter, in which the Storm Dragon is won and the village gains its forge.
 * Write opens the vale, beats the den and hatches the dragon, then hands over to Forge and Settle,
 * and the order of the calls is the order of the story. Later steps rest on earlier ones: the
 * Storm Dragon is raised to 2 in Write and to 3 in Forge, and the Lumber Mill follows the same
 * levels.
 */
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
        KeepCompany("Firm Friends", games: 40, Gems(30));
        Reveal(RegionNames.BlossomVale, Energy(10), meanwhile: () => Raise(Breeds.Leaf, 3, Stone(30)));
        ChopPathTo(Den, Energy(5));
        Beat(Den, Stone(80));
        // The nest must stand before the Hatch step below, which needs somewhere to put the egg.
        Rebuild(Nest(Breeds.Storm), Stone(30));
        Hatch(Breeds.Storm, Gems(10), meanwhile: () =>
        {
            Raise(Breeds.Water, 3, Coins(40));
            Try(MinigameNames.Bathe, Breeds.Water, "Give your Water Dragon a bubble bath", Icons.Bathe, Stone(30));
        });
        Rebuild(StructureNames.Garden, Wood(40));
        Upgrade(LumberMill, 2, Wood(50), meanwhile: () => Raise(Breeds.Storm, 2, Coins(40)));
        Forge();
        Settle();
    }

    /// <summary>
    /// The Smithy is built before the tools, because the Craft step names it as the place of work.
    /// </summary>
    void Forge()
    {
        // The refill comes just before the clearing task, since chopping trees uses up energy.
        Story.Scene("About the Smithy", Bram.Cheers("Four dragons! You know what this place needs? A forge. I've always wanted a forge."),
            RefillEnergy());
        Clear("Room for a Forge", "Clear a glade in the vale", (4, 4), Energy(10));
        Build(Smithy, Stone(30));
        Craft(Items.Tools, 2, "2 sets of tools", Smithy, Coins(30));
        Clear("Timber", "Fell timber in the woods", (3, 3), Coins(30));
        // Raises the shed that WoodsChapter had built.
        Upgrade(WoodShed, 2, Energy(8));
        Upgrade(LumberMill, 3, Wood(60), meanwhile: () =>
        {
            Raise(Breeds.Storm, 3, Coins(60));
            Try(MinigameNames.TargetPractice, Breeds.Storm, "Test your Storm Dragon's aim", Icons.TargetPractice, Scrolls(2));
        });
    }

    /// <summary>
    /// Rounds off the chapter with upgrades and small tasks. The Leaf Dragon goes to level 4 here
    /// after 3 in Write, and PeaksChapter takes it to 5.
    /// </summary>
    void Settle()
    {
        Upgrade(VeskasHouse, 2, Gems(5));
        Build(Fountain, Gems(5));
        Upgrade(Nest(Breeds.Fire), 2, Gems(5), meanwhile: () => Raise(Breeds.Leaf, 4, Coins(80)));
        Try(MinigameNames.Element, Breeds.Leaf, "Guess your Leaf Dragon's element", Icons.GuessElement, Stone(30));
        // Sits between the single forest decoration of WoodsChapter and the 14 of PeaksChapter.
        Story.Task("Decorate", "Decorate the village {ProgressRatio}", Buildings.Portrait(Bench, 1), Coins(50), Decorations(7));
        Upgrade(Quarry, 2, Stone(20), meanwhile: () => ClaimInTheDragondex("Dragondex Again", Wood(40)));
        Story.Scene("About Rope",
            Juniper.Says("The berry vines are all over the path. Let me twist a few into rope, and we'll tie up the rest."));
        Craft(Items.Rope, 3, "3 coils of rope", Workshop, Coins(40));
        Upgrade(BerryPatch, 3, Wood(50), meanwhile: () => Raise(Breeds.Water, 4, Coins(80)));
    }
}
