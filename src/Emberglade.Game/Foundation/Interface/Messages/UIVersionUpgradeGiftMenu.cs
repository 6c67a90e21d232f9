namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>The gift that makes up for a village wiped by a new version.</summary>
public sealed class UIVersionUpgradeGiftMenu : Component
{
    public const int GiftGems = 1000;
    const int FlyingGems = 10;

    [Authored] public SceneObject root = null!;

    /// <summary>Where the gems fly from.</summary>
    [Authored] public LayoutRect prize = null!;

    public static UIVersionUpgradeGiftMenu instance => PerWorld.Get<UIVersionUpgradeGiftMenu>();

    public void Show() => root.SetActive(true);

    public void Hide() => root.SetActive(false);

    public void OnTapClaimReward()
    {
        UIDooberManager.instance.Grant(ItemIdentifiers.Gem, GiftGems, prize, FlyingGems);
        Hide();
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
