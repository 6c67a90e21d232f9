namespace Emberglade.Game.Dragons.Breeding;

/// <summary>One outcome that a breeding may have. Chances are decimals, so that a list of them sums to exactly 1.</summary>
public abstract class BreedingPossibility : Component
{
    public decimal Probability => RarityToProbability(rarity);
    public abstract DragonRarity rarity { get; }
    public abstract Sprite? RewardImage { get; }
    public abstract string RewardLabel { get; }
    public string RarityLabel => rarity.longRarityLabel;
    public Color RarityColor => rarity.rarityColor;

    public static decimal RarityToProbability(DragonRarity rarity) => rarity.longRarityLabel switch
    {
        "Common" => 0.2m,
        "Uncommon" => 0.1m,
        "Rare" => 0.05m,
        "Elite" => 0.02m,
        "Legendary" => 0.005m,
        "Mythic" => 0.0005m,
        var label => throw new BrokenParametersException($"Unknown DragonRarity ({label})"),
    };

    public abstract void ApplyRewards();

    public virtual Sprite? GetElementIcon() => null;
}
