namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>The gift that makes up for a village wiped by a new version.</summary>
public sealed class UIVersionUpgradeGiftMenu : Component
{
    public const int GiftGems = 1000;

    [Authored] public SceneObject root = null!;

    public static UIVersionUpgradeGiftMenu instance => PerWorld.Get<UIVersionUpgradeGiftMenu>();

    public void Show() => root.SetActive(true);

    public void Hide() => root.SetActive(false);

    public void OnTapClaimReward()
    {
        Account.instance.inventory.TryModifyItemQuantity(ItemIdentifiers.Gem, GiftGems);
        Hide();
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
