namespace Emberglade.Game.Village.Economy.Payments;

/// <summary>Where a player who is short of gems is sent. Nothing is for sale, so it only says so.</summary>
public sealed class UIStoreMenu : Component
{
    [Authored] public SceneObject? root;

    public static UIStoreMenu instance => PerWorld.Get<UIStoreMenu>();

    protected override void OnCreate() => PerWorld.Set(this);

    public void Show() => UIAnnouncement.Refuse("Not enough gems.");

    public void Hide() { }

    /// <summary>Takes the gems, or shows the store if there are too few.</summary>
    public bool TrySpendGems(int amount)
    {
        var isPaid = Account.instance.inventory.TryModifyItemQuantity(ItemIdentifiers.Gem, -amount);
        if (!isPaid)
            Show();
        return isPaid;
    }
}
