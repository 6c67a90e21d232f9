namespace Emberglade.Game.Dragons.Breeding;

/// <summary>The currency that both ways of breeding cost.</summary>
public static class BreedingToken
{
    const int BreedingCost = 1;
    static readonly string CostText = $"{BreedingCost}";

    public static int Held => Account.instance.inventory.Quantity(ItemIdentifiers.BreedingToken);
    public static bool CanAffordBreeding => Held >= BreedingCost;

    public static bool TryAdd(int amount) => Account.instance.inventory.TryModifyItemQuantity(ItemIdentifiers.BreedingToken, amount);

    public static bool TryPayForBreeding() => TryAdd(-BreedingCost);

    /// <summary>Shows the price, in red while the player cannot pay it.</summary>
    public static void ShowCost(Label label)
    {
        label.Text = CostText;
        label.Color = CanAffordBreeding ? Color.White : Color.Red;
    }

    public static void ExplainShortage(UIAlert alert) =>
        alert.Show("Insufficient Breeding Tokens", "Complete more quests to earn more Breeding Tokens", "OK");
}
