namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>One item lying in the village until the player taps it.</summary>
public sealed class UIItemDrop : Component
{
    const float GlowSwell = 0.1f;
    static readonly PerWorld<OrderedSet<UIItemDrop>> Registry = new(() => []);

    [Authored] public Image glow = null!;
    [Authored] public Image image = null!;

    public string itemIdentifier = "";

    /// <summary>The world point that the drop lies on.</summary>
    public Vector3 anchorPosition;

    float secondsElapsed;

    public static OrderedSet<UIItemDrop> itemDrops => Registry.Value;

    protected override void OnCreate() => itemDrops.Add(this);

    protected override void OnStart()
    {
        if (!image.ShowItem(itemIdentifier))
            Host.Destroy();
    }

    protected override void OnFrame()
    {
        secondsElapsed += Time.Delta;
        glow.Host.LocalScale = new Vector3(1 + GlowSwell * (MathF.Sin(secondsElapsed) + 1));
        Host.Rect.AnchoredPosition = VillageCanvas.AnchoredPositionOf(anchorPosition);
    }

    protected override void OnDestroy() => itemDrops.Remove(this);

    public void OnTap()
    {
        // Two taps can land in the frame before the object goes.
        if (!itemDrops.Remove(this))
            return;
        var kept = Account.instance.inventory.Credit(itemIdentifier, 1);
        UIDooberManager.instance.Deliver(itemIdentifier, kept, Host.Rect.AnchoredPosition, maxDoobers: 1);
        Host.Destroy();
    }
}
