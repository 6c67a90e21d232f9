/*
 * Sells the shortfall of one item for gems. Show records the item, the gap and the action to
 * resume, and OnTapProceedButton later charges for that recorded gap, credits the item and runs
 * the action. The gap is not measured again between the two calls.
 */
namespace Emberglade.Game.Village.Economy.Payments;

/// <summary>Offers to buy the missing amount of an item with gems, and then carries on.</summary>
public sealed class UIPayWithGemsMenu : Component
{
    const int GemsPerEnergy = 10;

    [Authored] public SceneObject root = null!;
    [Authored] public Label resourceNeedLabel = null!;
    [Authored] public Label gemCostLabel = null!;

    string requiredItemIdentifier = "";
    Action? proceedAction;
    int additionalQuantityNeeded;

    public static UIPayWithGemsMenu instance => PerWorld.Get<UIPayWithGemsMenu>();

    /// <summary>
    /// Three missing energy cost 30 gems, while three of another item cost 3.
    /// </summary>
    int gemCost => additionalQuantityNeeded * (requiredItemIdentifier == ItemIdentifiers.Energy ? GemsPerEnergy : 1);

    protected override void OnCreate() => PerWorld.Set(this);

    /// <summary>Does nothing if the player already holds enough.</summary>
    public void Show(string itemIdentifier, int requiredQuantity, Action proceed)
    {
        requiredItemIdentifier = itemIdentifier;
        proceedAction = proceed;
        additionalQuantityNeeded = requiredQuantity - Account.instance.inventory.Quantity(itemIdentifier);
        if (additionalQuantityNeeded <= 0)
            return;
        resourceNeedLabel.Text = $"You need {additionalQuantityNeeded} {itemIdentifier}.";
        gemCostLabel.Text = $"{gemCost}";
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    public void OnTapProceedButton()
    {
        // A failed payment has already been announced by TrySpendGems, so the action is skipped
        // and the menu closes either way.
        if (UIStoreMenu.instance.TrySpendGems(gemCost))
        {
            Account.instance.inventory.TryModifyItemQuantity(requiredItemIdentifier, additionalQuantityNeeded);
            proceedAction?.Invoke();
        }
        Hide();
    }
}
