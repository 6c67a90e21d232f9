namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>
/// An item's icon that hops aside, waits its turn, then flies to the counter or building that keeps the item. One granted while a menu
/// is open waits unseen until every menu has closed: it flies under them, and would land unseen.
/// </summary>
public sealed class UIItemDoober : Component
{
    const float ScatterPixels = 150;
    const float SlowestScatterPixelsPerSecond = 100;
    const float ScatterSpeedPerPixelLeft = 10;
    const float FlightPixelsPerSecond = 4000;
    const float ArrivalVolume = 0.1f;
    static readonly Vector3 fullScale = Vector3.One;

    [Authored] public Image icon = null!;
    [Authored] public AudioClipPool collectAudioClipPool = null!;

    /// <summary>The whole grant's amount, which the first icon of a grant carries while a panel hides the counter it flies to.</summary>
    [Authored] public Label amountLabel = null!;

    public string itemIdentifier = "";
    public int quantity;

    /// <summary>The amount of the whole grant that this icon carries in words, or 0 when it carries none.</summary>
    public int carriedAmount;

    Action? arrived;
    bool isDestinationInWorldSpace;
    Vector3? destination;
    Vector3 targetScale = fullScale;
    float originalDistance;
    Vector3? scatterDestination;
    bool isCollecting;

    /// <summary>Whether it waits unseen for the open menus to close before it hops aside.</summary>
    public bool IsHeld { get; private set; }

    Vector3? DestinationOnScreen =>
        isDestinationInWorldSpace && destination is { } point ? VillageCanvas.ScreenPointOf(point).WithZ(0) : destination;

    protected override void OnStart()
    {
        IsHeld = IsUnderMenu;
        icon.Host.SetActive(!IsHeld);
        amountLabel.Host.SetActive(false);
        if (!IsHeld) Launch();
    }

    static bool IsUnderMenu => PanelWindow.All.Count > 0;

    /// <summary>Picks its landing as it shows, since a counter that a menu hid may be in sight by then.</summary>
    void Launch()
    {
        if (!Item.itemsByIdentifier.TryGetValue(itemIdentifier, out var item))
            return;
        icon.Sprite = item.sprite;
        var isLandingHidden = ChooseDestination(item);
        amountLabel.Host.SetActive(carriedAmount > 0 && isLandingHidden);
        if (carriedAmount > 0) amountLabel.Text = $"+{carriedAmount}";
        if (DestinationOnScreen is { } point)
            originalDistance = Vector3.Distance(point, Host.Position);

        var direction = Chance.InUnitCircle().ToVector3(0).Normalized();
        scatterDestination = Host.Position + new Vector3(direction.X, -0.5f * MathF.Abs(direction.Y), 0) * ScatterPixels;
    }

    protected override void OnFrame()
    {
        if (IsHeld)
            Release();
        else if (scatterDestination is { } point)
            Scatter(point);
        else if (isCollecting)
            Fly();
    }

    public void StartCollection() => isCollecting = true;

    void Release()
    {
        if (IsUnderMenu) return;
        IsHeld = false;
        icon.Host.SetActive(true);
        Launch();
    }

    /// <returns>Whether a panel hides the landing place.</returns>
    bool ChooseDestination(Item item)
    {
        if (IDooberLandings.instance.LandingOf(item) is not { } landing)
            return false;
        destination = landing.Point;
        isDestinationInWorldSpace = landing.IsInWorld;
        if (landing.Size is { } size)
            targetScale = (size / icon.Host.Rect.Size).ToVector3(1);
        arrived = landing.Arrived;
        return landing.IsHidden;
    }

    void Scatter(Vector3 point)
    {
        var distance = Vector3.Distance(Host.Position, point);
        var step = MathF.Max(SlowestScatterPixelsPerSecond, ScatterSpeedPerPixelLeft * distance) * Time.Delta;
        Host.Position = Vectors.MoveTowards(Host.Position, point, step);
        if (step < distance)
            return;
        scatterDestination = null;
        UIDooberManager.instance.collectibleItemDoobers.Enqueue(this);
    }

    void Fly()
    {
        var point = DestinationOnScreen ?? Host.Position;
        var step = FlightPixelsPerSecond * Time.Delta;
        var distanceLeft = Vector3.Distance(Host.Position, point) - step;
        Host.Position = Vectors.MoveTowards(Host.Position, point, step);
        if (distanceLeft > 0)
            Host.LocalScale = Vector3.Lerp(fullScale, targetScale, Maths.Clamp01(1 - distanceLeft / originalDistance));
        else
            Arrive();
    }

    void Arrive()
    {
        isCollecting = false;
        Host.Destroy();
        collectAudioClipPool.PlayRandomClip(ArrivalVolume);
        if (itemIdentifier == ItemIdentifiers.Star)
            throw new InvalidOperationException("Reached old broken star code");
        Account.instance.inventory.ModifyPendingItemQuantity(itemIdentifier, -quantity);
        arrived?.Invoke();
    }
}
