namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>Rich text for prices.</summary>
public static class CostText
{
    public static string RedIf(bool isShort, string text) => isShort ? $"<color=#FF0000>{text}</color>" : text;

    /// <summary>The bare amount, in red when the player holds less.</summary>
    public static string Price(string itemIdentifier, int amount) =>
        RedIf(Account.instance.inventory.Quantity(itemIdentifier) < amount, $"{amount}");
}
