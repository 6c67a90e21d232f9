/*
 * Pays an authored amount of one item straight into the account's inventory, without flying icons.
 */
namespace Emberglade.Game.Foundation.Data;

/// <summary>A reward of an amount of one item.</summary>
public sealed class ItemRewardContainer : RewardContainer
{
    [Authored] public string itemIdentifier = "";
    [Authored] public int amount;

    public override string rewardIdentifier => itemIdentifier;

    public override int rewardAmount => amount;

    public override Sprite rewardIcon => Item.itemsByIdentifier[itemIdentifier].sprite;

    public override bool canApplyFallbackReward => false;

    public override void ApplyReward()
    {
        // A full storage still returns true, because the change is cut to what fits; false means
        // the quantity would fall below zero, as with 3 held and an amount of -5.
        if (!Account.instance.inventory.TryModifyItemQuantity(rewardIdentifier, rewardAmount))
            Log.Info("Failed to apply reward!");
    }
}
