namespace Emberglade.Game.Dragons.Breeds;

/// <summary>How rare a breed or a breeding outcome is. The long label is its key and decides the breeding odds.</summary>
public sealed class DragonRarity : Component
{
    static readonly PerWorld<OrderedDictionary<string, DragonRarity>> Registry = new(() => []);

    [Authored] public string shortRarityLabel = "";
    [Authored] public string longRarityLabel = "";
    [Authored] public Color rarityColor;

    public static OrderedDictionary<string, DragonRarity> raritiesById => Registry.Value;

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(longRarityLabel))
            throw new BrokenParametersException($"DragonRarity ({Host.Name}) has an empty longRarityLabel");
        if (!raritiesById.TryAdd(longRarityLabel, this))
            throw new BrokenParametersException($"Multiple DragonRarity have the same longRarityLabel ({longRarityLabel})");
    }
}
