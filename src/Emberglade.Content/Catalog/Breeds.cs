namespace Emberglade.Content.Catalog;

/// <summary>Dragon class identifiers. They are keys of the saved game.</summary>
public static class Breeds
{
    public const string Fire = "Fire Dragon";
    public const string Leaf = "Leaf Dragon";
    public const string Water = "Water Dragon";
    public const string Storm = "Storm Dragon";
    public const string Lava = "Lava Dragon";
    public const string Crystal = "Crystal Dragon";

    public static IReadOnlyList<string> All { get; } = [Fire, Leaf, Water, Storm, Lava, Crystal];
}
