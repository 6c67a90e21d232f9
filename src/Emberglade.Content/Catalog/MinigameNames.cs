/*
 * Names the dragon minigames once. BreedSheets decides from these constants what each level
 * unlocks, and BreedBuilder copies them into the levels, so renaming one also parts it from its
 * saved statistics.
 */
namespace Emberglade.Content.Catalog;

/// <summary>Dragon minigame identifiers. They are keys of the saved statistics.</summary>
public static class MinigameNames
{
    public const string Pet = "Pet";
    public const string Bathe = "Bathe";
    public const string HighFive = "High Five";
    public const string Sleep = "Sleep";
    public const string Zoomies = "Zoomies";
    public const string TargetPractice = "Target Practice";
    public const string WaffleToss = "Waffle Toss";
    public const string Dance = "Dance";
    public const string FavouriteColour = "Favourite Colour";
    public const string Element = "Element";
    public const string LookAtMe = "Look At Me";
    public const string Breed = "Breed";
    /// <summary>
    /// BreedSheets.ActivitiesOf gives this to no level.
    /// </summary>
    public const string LevelUp = "Level Up";
}
