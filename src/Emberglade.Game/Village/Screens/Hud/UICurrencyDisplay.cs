namespace Emberglade.Game.Village.Screens.Hud;

/// <summary>One counter of the HUD. It bounces when its amount changes, and flashes red when it drops.</summary>
public sealed class UICurrencyDisplay : Component
{
    const float bounceDurationInSeconds = .1f;
    const float bounceMaxScale = 1.2f;

    [Authored] public string itemIdentifier = "";
    [Authored] public Image fill = null!, icon = null!;
    [Authored] public Slider fillSlider = null!;
    [Authored] public Label quantityLabel = null!, refillTimeRemainingLabel = null!;
    [Authored] public SceneObject refillTimeRemainingBG = null!;
    [Authored] public bool showCapacityInLabel;

    readonly CachedText refillTime = new();
    Item? item;
    int? previousQuantity;
    int shownCapacity;
    float bounceSecondsRemaining;

    protected override void OnStart()
    {
        if (Item.itemsByIdentifier.TryGetValue(itemIdentifier, out item)) icon.Sprite = item.sprite;
    }

    protected override void OnFixedStep()
    {
        if (item is null) return;
        var inventory = Account.instance.inventory;
        var quantity = inventory.VisibleQuantity(itemIdentifier);
        var capacity = item.isLimitedToCapacity ? inventory.Capacity(itemIdentifier) : 0;
        if (quantity != previousQuantity || capacity != shownCapacity) ShowAmount(quantity, capacity, item.isLimitedToCapacity);
        ShowRefillTime();
        if (bounceSecondsRemaining > 0) Bounce();

        if (previousQuantity is { } previous && previous != quantity)
        {
            bounceSecondsRemaining = bounceDurationInSeconds;
            if (quantity < previous) quantityLabel.Color = CostText.Shortfall;
        }
        previousQuantity = quantity;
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
        if (bounceSecondsRemaining <= 0) quantityLabel.Color = Color.White;
    }
}
