namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>
/// An item's icon that hops aside, waits its turn, then flies to the counter or building that keeps the item. One granted while an open
/// window lies over where it starts, where it lands or the way between waits unseen until none does: it flies under windows, and would
/// land unseen.
/// </summary>
public sealed class UIItemDoober : Component
{
    const float ScatterPixels = 150;
    const float SlowestScatterPixelsPerSecond = 100;
    const float ScatterSpeedPerPixelLeft = 10;
    const float FlightPixelsPerSecond = 4000;
    const float ArrivalVolume = 0.1f;

    /// <summary>Points looked at along the way to the landing, ends included, for a window over it: a window is far wider than a tenth of it.</summary>
    const int PathPoints = 11;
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

    /// <summary>Whether it waits unseen for the windows over its way to close before it hops aside, or on from where it was.</summary>
    public bool IsHeld { get; private set; }

    Item? item;

    Vector3? DestinationOnScreen =>
        isDestinationInWorldSpace && destination is { } point ? VillageCanvas.ScreenPointOf(point).WithZ(0) : destination;

    protected override void OnStart()
    {
        if (!Item.itemsByIdentifier.TryGetValue(itemIdentifier, out item))
            return;
        icon.Sprite = item.sprite;
        amountLabel.Host.SetActive(false);
        IsHeld = IsUnderAWindow(item);
        icon.Host.SetActive(!IsHeld);
        if (!IsHeld) Launch(item);
    }

    bool IsUnderAWindow(Item item)
    {
        var windows = PanelWindow.All;
        if (windows.Count == 0) return false;
        ChooseDestination(item);
        var (from, to) = (Host.Position.XY(), (DestinationOnScreen ?? Host.Position).XY());
        for (int index = 0; index < windows.Count; index++)
        {
            var window = windows[index].ScreenArea;
            for (int point = 0; point < PathPoints; point++)
                if (window.Contains(Vector2.Lerp(from, to, point / (PathPoints - 1f)))) return true;
        }
        return false;
    }

    /// <summary>Picks its landing as it shows, since a counter that a window hid may be in sight by then.</summary>
    void Launch(Item item)
    {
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
        // A window that opens over it on its way, as a page opened at once after a claim does, holds it there.
        else if (PanelWindow.All.Count > 0 && item is not null && IsUnderAWindow(item))
            Hold();
        else if (scatterDestination is { } point)
            Scatter(point);
        else if (isCollecting)
            Fly();
    }

    /// <summary>Its turn to fly; one held meanwhile takes its turn again once it has hopped aside anew.</summary>
    public void StartCollection() => isCollecting = !IsHeld;

    void Hold()
    {
        IsHeld = true;
        icon.Host.SetActive(false);
        amountLabel.Host.SetActive(false);
        (scatterDestination, isCollecting) = (null, false);
    }

    /// <summary>Hops aside again from where it was held, and waits its turn again.</summary>
    void Release()
    {
        if (item is null || IsUnderAWindow(item)) return;
        IsHeld = false;
        icon.Host.SetActive(true);
        Launch(item);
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
