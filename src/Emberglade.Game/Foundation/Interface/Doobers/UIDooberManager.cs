namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>
/// Sends granted items flying to their counter. Callers first credit the items and mark them pending; each icon settles its share.
/// </summary>
public sealed class UIDooberManager : Component
{
    const float secondsBetweenDooberCollection = 0.05f;

    [Authored] public UIItemDoober itemDooberPrefab = null!;

    /// <summary>Doobers that have scattered and wait for their turn to fly.</summary>
    public readonly Queue<UIItemDoober> collectibleItemDoobers = [];

    float secondsUntilDooberCollection;

    public static UIDooberManager instance => PerWorld.Get<UIDooberManager>();

    /// <summary>
    /// Whether any icon is on screen, scattered or flying: each hangs under the manager until it lands. One held under a menu is not,
    /// so that it keeps no answer over the menu waiting.
    /// </summary>
    public static bool IsAnyOnScreen
    {
        get
        {
            if (PerWorld.Find<UIDooberManager>() is not { } manager) return false;
            // Looked at every fixed step by the toast, so without a delegate.
            var icons = manager.Host.Children;
            for (var index = 0; index < icons.Count; index++)
                if (icons[index].Find<UIItemDoober>() is not { IsHeld: true }) return true;
            return false;
        }
    }

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFixedStep()
    {
        if (secondsUntilDooberCollection > 0)
            secondsUntilDooberCollection -= Time.FixedDelta;
        if (secondsUntilDooberCollection > 0 || !collectibleItemDoobers.TryDequeue(out var doober))
            return;
        secondsUntilDooberCollection = secondsBetweenDooberCollection;
        doober.StartCollection();
    }

    /// <summary>How a grant is split between icons: the last one takes whatever is left.</summary>
    public static IEnumerable<int> Shares(int quantity, int maxDoobers)
    {
        var count = Math.Min(quantity, maxDoobers);
        var remaining = quantity;
        for (var index = 0; index < count; index++)
        {
            var share = index == count - 1 ? remaining : Math.Max(1, remaining / count);
            remaining -= share;
            yield return share;
        }
    }

    /// <summary>Marks items that were just credited as pending, and sends them flying. Pass what the credit kept, not what it asked.</summary>
    public void Deliver(string itemIdentifier, int quantity, Vector2 anchoredPosition, int maxDoobers)
    {
        Account.instance.inventory.ModifyPendingItemQuantity(itemIdentifier, quantity);
        CreateMultipleItemDoobers(itemIdentifier, quantity, anchoredPosition, maxDoobers);
    }

    /// <inheritdoc cref="Deliver(string, int, Vector2, int)"/>
    public void Deliver(string itemIdentifier, int quantity, LayoutRect originatingRect, int maxDoobers) =>
        Deliver(itemIdentifier, quantity, CornerOf(originatingRect), maxDoobers);

    /// <summary>Credits a reward and sends what the stores kept flying to its counter, so that no counter rises unseen.</summary>
    /// <returns>What the stores kept.</returns>
    public int Grant(string itemIdentifier, int quantity, Vector2 anchoredPosition, int maxDoobers)
    {
        var kept = Account.instance.inventory.Credit(itemIdentifier, quantity);
        Deliver(itemIdentifier, kept, anchoredPosition, maxDoobers);
        return kept;
    }

    /// <inheritdoc cref="Grant(string, int, Vector2, int)"/>
    public int Grant(string itemIdentifier, int quantity, LayoutRect originatingRect, int maxDoobers) =>
        Grant(itemIdentifier, quantity, CornerOf(originatingRect), maxDoobers);

    public void CreateMultipleItemDoobers(string itemIdentifier, int quantity, Vector2 anchoredPosition, int maxDoobers)
    {
        // The first to fly carries the whole amount in words, should a panel hide the counter that would show it rise.
        var carried = quantity;
        foreach (var share in Shares(quantity, maxDoobers))
        {
            CreateItemDoober(itemIdentifier, share, anchoredPosition).carriedAmount = carried;
            carried = 0;
        }
    }

    public void CreateMultipleItemDoobers(string itemIdentifier, int quantity, LayoutRect originatingRect, int maxDoobers) =>
        CreateMultipleItemDoobers(itemIdentifier, quantity, CornerOf(originatingRect), maxDoobers);

    public UIItemDoober CreateItemDoober(string itemIdentifier, int quantity, Vector2 anchoredPosition)
    {
        var doober = itemDooberPrefab.Clone(Host);
        doober.itemIdentifier = itemIdentifier;
        doober.quantity = quantity;
        doober.Host.Rect.AnchoredPosition = anchoredPosition;
        return doober;
    }

    /// <summary>Drops every icon without settling it, for when the inventory they belong to is replaced.</summary>
    public void Clear()
    {
        collectibleItemDoobers.Clear();
        foreach (var doober in Host.FindAllBelow<UIItemDoober>(includeInactive: true))
        {
            doober.Enabled = false;
            doober.Host.Destroy();
        }
    }

    static Vector2 CornerOf(LayoutRect rect) => VillageCanvas.Home.OffsetFromCenter(rect.ScreenArea.Min.ToVector3(0));
}
