namespace Emberglade.Content.Dragons;

/// <summary>Which breeds pair up, which eggs they may have, and the prizes that fill the rest of the reel.</summary>
public static class BreedingContent
{
    /// <summary>Every rarity needs a prize, or some reels could not be filled to exactly 100%.</summary>
    static readonly (string Rarity, string Item, int Amount, Sprite Picture)[] Prizes =
    [
        (Rarities.Common, Items.Coin, 80, Icons.Coin),
        (Rarities.Common, Items.Wood, 120, Icons.Wood),
        (Rarities.Common, Items.Food, 100, Icons.Food),
        (Rarities.Uncommon, Items.Stone, 120, Icons.Stone),
        (Rarities.Uncommon, Items.Coin, 200, Icons.Coin),
        (Rarities.Rare, Items.Gem, 15, Icons.Gem),
        (Rarities.Rare, Items.SkillScroll, 3, Icons.SkillScroll),
        (Rarities.Elite, Items.Gem, 40, Icons.Gem),
        (Rarities.Legendary, Items.BreedingToken, 3, Icons.BreedingToken),
        (Rarities.Mythic, Items.Gem, 500, Icons.Chest),
    ];

    /// <summary>Any two different breeds are a pair.</summary>
    public static void Install(SceneObject parent)
    {
        var pool = parent.AddChild("Prizes").Add<CurrencyBreedingPossibilityParameters>().Host;
        foreach (var (rarity, item, amount, picture) in Prizes)
        {
            pool.AddChild($"{amount} {item}")
                .Add(new CurrencyBreedingPossibility { dragonRarityId = rarity, itemId = item, amount = amount, image = picture });
        }

        string[] breeds = [.. Breeds.All.Order(StringComparer.Ordinal)];
        foreach (var (index, first) in breeds.Index())
            foreach (var second in breeds[(index + 1)..]) AddPair(parent, first, second);
    }

    /// <summary>The eggs that wait in the dens are never bred: they would stand in the village twice.</summary>
    static void AddPair(SceneObject parent, string first, string second)
    {
        var pair = parent.AddChild($"{first} + {second}").Add(new BreedingPair { dragonClassId1 = first, dragonClassId2 = second }).Host;
        string[] eggs = first == Breeds.Fire || second == Breeds.Fire ? [Breeds.Crystal, Breeds.Lava] : [Breeds.Crystal];
        foreach (var egg in eggs) pair.AddChild(egg).Add(new DragonBreedingPossibility { dragonClassId = egg });
    }
}
