namespace Emberglade.Game.Dragons.Breeding;

/// <summary>The currency that both ways of breeding cost.</summary>
public static class BreedingToken
{
    public const string Identifier = "Breeding Token";
    public const int BreedingCost = 1;

    public static int Held => Account.instance.inventory.Quantity(Identifier);
    public static bool CanAffordBreeding => Held >= BreedingCost;

    public static bool TryAdd(int amount) => Account.instance.inventory.TryModifyItemQuantity(Identifier, amount, fillUpToCapacity: true);

    public static bool TryPayForBreeding() => TryAdd(-BreedingCost);

    /// <summary>Shows the price, in red while the player cannot pay it.</summary>
    public static void ShowCost(Label label)
    {
        label.Text = $"{BreedingCost}";
        label.Color = CanAffordBreeding ? Color.White : Color.Red;
    }
}
