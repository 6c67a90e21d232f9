namespace Emberglade.Game.Village.Screens.Hud;

/// <summary>
/// One counter of the HUD. It bounces when its amount changes, and flashes red when it drops. What it gained while out of sight, as
/// under a panel, it shows on coming back: the gain beside the amount it showed before, which then counts up to the amount held. The
/// amount is always shown, since a bare "+2" in its place read as the amount held.
/// </summary>
public sealed class UICurrencyDisplay : Component
{
    const float bounceDurationInSeconds = .1f;
    const float bounceMaxScale = 1.2f;

    /// <summary>Seconds that the gain is shown before the count starts, and seconds that the count takes.</summary>
    const float GainSeconds = 0.8f, CountSeconds = 0.6f;

    /// <summary>A green that stays readable inside a dark outline, the counterpart of the red of a drop.</summary>
    public static readonly Color Gain = 0x7CF25A;

    [Authored] public string itemIdentifier = "";
    [Authored] public Image fill = null!, icon = null!;
    [Authored] public Slider fillSlider = null!;
    [Authored] public Label quantityLabel = null!, refillTimeRemainingLabel = null!;

    /// <summary>Beside the amount, with what was gained out of sight while it counts up to it.</summary>
    [Authored] public Label gainLabel = null!;
    [Authored] public SceneObject refillTimeRemainingBG = null!;
    [Authored] public bool showCapacityInLabel;

    readonly CachedText refillTime = new();
    Item? item;
    int? previousQuantity;
    int shownCapacity;
    float bounceSecondsRemaining;
    bool wasOutOfSight;
    (int From, int Gain, float Seconds)? rise;

    /// <summary>Whether the counter is showing what it gained while out of sight.</summary>
    public bool IsShowingGain => rise is not null;

    protected override void OnStart()
    {
        if (Item.itemsByIdentifier.TryGetValue(itemIdentifier, out item)) icon.Sprite = item.sprite;
    }

    protected override void OnDisable() => wasOutOfSight = true;

    protected override void OnFixedStep()
    {
        if (item is null) return;
        ShowRefillTime();
        // The amount shown stays as it was while nobody can see it, so that a gain is not missed.
        if (IsOutOfSight(Host))
        {
            wasOutOfSight = true;
            return;
        }
        var inventory = Account.instance.inventory;
        var quantity = inventory.VisibleQuantity(itemIdentifier);
        if (wasOutOfSight && previousQuantity is { } before && quantity > before) rise = (before, quantity - before, 0);
        wasOutOfSight = false;
        if (rise is { } gain) quantity = Rise(gain, quantity);

        var capacity = item.isLimitedToCapacity ? inventory.Capacity(itemIdentifier) : 0;
        if (quantity != previousQuantity || capacity != shownCapacity) ShowAmount(quantity, capacity, item.isLimitedToCapacity);
        gainLabel.Host.SetActive(rise is not null);
        if (rise is { } shown) gainLabel.Text = $"+{shown.Gain:n0}";
        if (bounceSecondsRemaining > 0) Bounce();

        if (previousQuantity is { } previous && previous != quantity)
        {
            bounceSecondsRemaining = bounceDurationInSeconds;
            if (quantity < previous) quantityLabel.Color = CostText.Shortfall;
        }
        previousQuantity = quantity;
        if (rise is not null) quantityLabel.Color = Gain;
    }

    /// <returns>The amount to show while counting up to what is held now.</returns>
    int Rise((int From, int Gain, float Seconds) gain, int held)
    {
        var seconds = gain.Seconds + Time.FixedDelta;
        var counted = Maths.Clamp01((seconds - GainSeconds) / CountSeconds);
        // A drop, or the end of the count, shows what is held at once.
        if (held < gain.From || counted >= 1)
        {
            rise = null;
            quantityLabel.Color = Color.White;
            return held;
        }
        rise = gain with { Seconds = seconds };
        return gain.From + (int)((held - gain.From) * counted);
    }

    /// <summary>Whether the counter is out of sight, as under a panel that hides the HUD's pieces it covers, or with the whole HUD.</summary>
    public static bool IsOutOfSight(SceneObject counter)
    {
        if (!counter.IsActiveInHierarchy) return true;
        for (var node = counter; node is not null; node = node.Parent)
            if (node.Find<CanvasGroup>() is { Enabled: true, Alpha: <= 0 }) return true;
        return false;
    }

    void ShowAmount(int quantity, int capacity, bool isLimited)
    {
        shownCapacity = capacity;
        quantityLabel.Text = showCapacityInLabel && isLimited ? $"{quantity} / {capacity}" : $"{quantity}";
        fill.Host.SetActive(isLimited);
        fillSlider.Value = capacity > 0 ? (float)Math.Min(quantity, capacity) / capacity : 0;
    }

    void ShowRefillTime()
    {
        var wait = itemIdentifier == ItemIdentifiers.Energy ? EnergyRefillManager.instance.TimeUntilEnergyRefill() : TimeSpan.Zero;
        var isRefilling = wait != TimeSpan.Zero;
        refillTimeRemainingLabel.Host.SetActive(isRefilling);
        refillTimeRemainingBG.SetActive(isRefilling);
        if (isRefilling) refillTimeRemainingLabel.Text = refillTime.Countdown(wait);
    }

    void Bounce()
    {
        bounceSecondsRemaining -= Time.FixedDelta;
        var progress = Maths.Clamp01(1 - bounceSecondsRemaining / bounceDurationInSeconds);
        icon.Host.LocalScale = quantityLabel.Host.LocalScale = new Vector3(Maths.Lerp(bounceMaxScale, 1, MathF.Abs(2 * progress - 1)));
        if (bounceSecondsRemaining <= 0 && rise is null) quantityLabel.Color = Color.White;
    }
}
