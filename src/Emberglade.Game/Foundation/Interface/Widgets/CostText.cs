namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Rich text for prices.</summary>
public static class CostText
{
    /// <summary>A red that stays readable inside a dark outline.</summary>
    public static readonly Color Shortfall = 0xFF5F52;

    public static string RedIf(bool isShort, string text) => isShort ? $"<color=#FF0000>{text}</color>" : text;

    /// <summary>The bare amount, in red when the player holds less.</summary>
    public static string Price(string itemIdentifier, int amount) =>
        RedIf(Account.instance.inventory.Quantity(itemIdentifier) < amount, $"{amount}");

    /// <summary>"2 / 5", with the stock in red while it falls short.</summary>
    public static string StockAgainstNeed(int stock, int need) =>
        stock < need ? $"<color=red>{stock}</color> / {need}" : $"{stock} / {need}";
}
