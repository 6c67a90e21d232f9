namespace Emberglade.Content.Catalog;

/// <summary>The elements of the breeds, which a dungeon may ask for.</summary>
public static class Elements
{
    public const string Fire = "Fire";
    public const string Nature = "Nature";
    public const string Water = "Water";
    public const string Storm = "Storm";
    public const string Crystal = "Crystal";
}
