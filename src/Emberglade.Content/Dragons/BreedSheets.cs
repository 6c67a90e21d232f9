/*
 * Sets out the breeds as data and works out what their levels unlock. BreedBuilder turns each
 * entry of All into a class with levels and skills, and DragonStructures takes hatching times and
 * nest costs from the same entries. ActivitiesOf gives the first two levels alike to every breed
 * and spreads the pastimes over the other three by position: for Breeds.Fire, level 3 brings Breed
 * and Zoomies, level 4 Dance and Bathe, level 5 Target Practice and Element. LevelCosts needs an
 * entry for each of those groups.
 */
using static Emberglade.Content.Catalog.MinigameNames;

namespace Emberglade.Content.Dragons;

/// <summary>The six breeds, in dragondex order.</summary>
public static class BreedSheets
{
    /// <summary>The happiness that each level holds; a minigame gives about 25.</summary>
    public static readonly int[] LevelCosts = [40, 100, 150, 200, 200];

    /// <summary>
    /// The looks must stand above All, because static initializers run in the order of the text and
    /// the sheets would otherwise receive null. Breeds.Fire and Breeds.Lava share this one, which
    /// keeps their icons the same.
    /// </summary>
    static readonly BreedSheet.ElementLook Fire = new(Elements.Fire, Icons.Fire, Backdrops.Fire);
    static readonly BreedSheet.ElementLook Nature = new(Elements.Nature, Icons.Nature, Backdrops.Nature);
    static readonly BreedSheet.ElementLook Water = new(Elements.Water, Icons.Water, Backdrops.Water);
    static readonly BreedSheet.ElementLook Storm = new(Elements.Storm, Icons.Storm, Backdrops.Storm);
    static readonly BreedSheet.ElementLook Crystal = new(Elements.Crystal, Icons.Crystal, Backdrops.Crystal);

    /// <summary>
    /// The order here is also the order in which BreedBuilder numbers the heroes. Each sheet lists
    /// the same five pastimes in its own order; one left out would never unlock for that breed, and
    /// one repeated would be offered twice. The quantity in NestCost sets the building time as well
    /// as the price, since DragonStructures divides it by 8 to get seconds: 200 stone means 25
    /// seconds.
    /// </summary>
    public static IReadOnlyList<BreedSheet> All { get; } =
    [
        new(Breeds.Fire, Fire, Rarities.Common, "Cinder", "Brave and a bit bouncy", "Toasted waffles, warm stones",
            "Small, warm and afraid of nothing.", "Its egg is always warm to the touch.",
            Incubation: TimeSpan.Zero, NestCost: (Items.Wood, 40), NestUpgrade: (Items.Food, 250),
            [Zoomies, Dance, Bathe, TargetPractice, Element],
            [("Ember Puff", Icons.Fire), ("Warm Hug", Icons.Heart), ("Sunburst", Icons.Blaze)]),
        new(Breeds.Leaf, Nature, Rarities.Common, "Sprout", "Gentle and curious", "Morning dew, long naps",
            "Flowers open wherever it dozes off.", "Something rustles in the Whispering Woods.",
            Incubation: TimeSpan.FromSeconds(20), NestCost: (Items.Wood, 60), NestUpgrade: (Items.Food, 300),
            [Zoomies, Element, Dance, Bathe, TargetPractice],
            [("Seed Spit", Icons.Nature), ("Green Paws", Icons.Harvest), ("Wild Bloom", Icons.Heal)]),
        new(Breeds.Water, Water, Rarities.Uncommon, "Ripple", "Playful and splashy", "Bubble baths, shiny shells",
            "It has never met a puddle it didn't like.", "The lagoon hums a lullaby at night.",
            Incubation: TimeSpan.FromSeconds(30), NestCost: (Items.Wood, 100), NestUpgrade: (Items.Food, 350),
            [Bathe, Dance, Zoomies, Element, TargetPractice],
            [("Bubble Shot", Icons.Water), ("Pearl Diver", Icons.Gem), ("Tidal Wave", Icons.Bounce)]),
        new(Breeds.Storm, Storm, Rarities.Rare, "Zap", "Restless and daring", "Racing clouds, loud drums",
            "It arrives a moment before its own thunder.", "Lightning keeps striking Blossom Vale.",
            Incubation: TimeSpan.FromSeconds(60), NestCost: (Items.Stone, 80), NestUpgrade: (Items.Gem, 60),
            [TargetPractice, Zoomies, Dance, Bathe, Element],
            [("Static Spark", Icons.Storm), ("Tailwind", Icons.AttackSpeed), ("Thunderclap", Icons.Spark)]),
        new(Breeds.Lava, Fire, Rarities.Elite, "Magma", "Grumpy but loyal", "Crunchy rocks, being admired",
            "Tough on the outside, molten on the inside.", "It hatches only at the Breeding Grounds.",
            Incubation: TimeSpan.FromSeconds(90), NestCost: (Items.Stone, 140), NestUpgrade: (Items.Gem, 90),
            [TargetPractice, Element, Zoomies, Dance, Bathe],
            [("Hot Rocks", Icons.Stone), ("Thick Hide", Icons.Shield), ("Eruption", Icons.DeathBomb)]),
        new(Breeds.Crystal, Crystal, Rarities.Legendary, "Prism", "Dreamy and graceful", "Moonlight, wind chimes",
            "It scatters little rainbows when it sneezes.", "Two dancing dragons may find its egg.",
            Incubation: TimeSpan.FromMinutes(2), NestCost: (Items.Stone, 200), NestUpgrade: (Items.Gem, 120),
            [Dance, Element, Bathe, TargetPractice, Zoomies],
            [("Shard Shot", Icons.Crystal), ("Glimmer", Icons.Sparkle), ("Prism Beam", Icons.Pierce)]),
    ];

    /// <summary>What each level unlocks. The first games need no building.</summary>
    public static string[][] ActivitiesOf(BreedSheet breed) =>
    [
        [MinigameNames.Pet, HighFive, LookAtMe],
        [WaffleToss, FavouriteColour, Sleep],
        [Breed, breed.Pastimes[0]],
        breed.Pastimes[1..3],
        breed.Pastimes[3..],
    ];
}
