namespace Emberglade.Content.Dungeons;

/// <summary>One dungeon.</summary>
/// <param name="Toughness">Multiplies the enemies' health.</param>
/// <param name="Ferocity">Multiplies the damage that the hero takes.</param>
/// <param name="Prize">What its boss leaves besides coins and gems.</param>
public sealed record DungeonSheet(
    string Name, string Description, string Region, int HeroLevel, DungeonTheme Theme, float Toughness, float Ferocity,
    (string Item, int Quantity) Prize, RoomSheet[] Rooms)
{
    /// <summary>The element that a dragon needs to enter.</summary>
    public string? Element { get; init; }

    public Func<SceneObject>? Companion { get; init; }

    /// <summary>The breed of a hatchling that lies caged beside the boss's chest.</summary>
    public string? Captive { get; init; }

    /// <summary>What a guide says at its first and second stop.</summary>
    public string[] GuideLines { get; init; } = [];
}
