namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>One rung of the difficulty ladder: tougher enemies in exchange for richer loot.</summary>
public sealed class Difficulty : Component
{
    [Authored] public string difficultyName = null!;
    [Authored] public Sprite sprite = null!;
    [Authored] public Sprite difficultyCirclePortrait = null!;
    [Authored] public int enemyHealthPercentBonus;
    [Authored] public int damageReceivedPercentBonus;
    [Authored] public int xpReceivedPercentBonus;
    [Authored] public int coinsReceivedPercentBonus;
    [Authored] public int materialsReceivedPercentBonus;
    [Authored] public int roomCountPercentBonus;

    /// <summary>The position in <see cref="DifficultyManager.difficulties"/>, by which the account stores progress.</summary>
    public int index;

    /// <summary>Raises an amount by a percentage, dropping the fraction.</summary>
    public static int WithBonus(int amount, int percent) => (int)((percent / 100f + 1) * amount);

    public int LootAmount(string itemIdentifier, int quantity) => WithBonus(quantity, itemIdentifier switch
    {
        ItemIdentifiers.Coin => coinsReceivedPercentBonus,
        ItemIdentifiers.Xp => xpReceivedPercentBonus,
        _ => materialsReceivedPercentBonus,
    });

    protected override void OnCreate()
    {
        if (difficultyName is null)
            throw new BrokenParametersException("Dungeon difficulty has no difficulty name");
        if (sprite is null)
            throw new BrokenParametersException("Dungeon difficulty has no sprite");
        if (difficultyCirclePortrait is null)
            throw new BrokenParametersException("Dungeon difficulty has no difficultyCirclePortrait");
    }
}
