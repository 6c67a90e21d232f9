/*
 * Each frame OnFrame asks the producer whether there is something to collect, colours and fills
 * the bubble if so, then moves it to the producer's anchor. A tap goes to the producer's
 * TryCollect. The producer field must be set before OnStart, which reads its item for the icon.
 */
namespace Emberglade.Game.Village.Economy.Storing;

/// <summary>The bubble over a producer that has something to collect. It turns red when storage is full.</summary>
public sealed class UIProducerFloatingDisplay : UIWorldAnchoredFloater
{
    [Authored] public Image bubbleBackground = null!;
    [Authored] public Image bubbleTip = null!;
    [Authored] public Image icon = null!;
    [Authored] public Label quantityLabel = null!;

    public Producer producer = null!;

    readonly CachedText quantityText = new();

    public override Vector3 GetAnchorWorldPosition() => producer.floatingAnchor.Position;

    public bool ShouldBeVisible() => !producer.isUnclaimed && producer.IsCollectible() && !producer.IsInMoveMode;

    protected override void OnStart()
    {
        base.OnStart();
        icon.ShowItem(producer.itemIdentifier);
    }

    protected override void OnFrame()
    {
        // A destroyed producer takes its bubble with it; returning here keeps the lines below from
        // reading it.
        if (!producer.IsAlive())
        {
            Host.Destroy();
            return;
        }
        var isVisible = ShouldBeVisible();
        if (isVisible)
        {
            bubbleBackground.Color = bubbleTip.Color = producer.HasRemainingStorage() ? Color.White : Color.Red;
            quantityLabel.Text = quantityText.Number(producer.Quantity());
        }
        SetVisibility(isVisible);
        PositionAndScaleFloater();
    }

    public void OnTap()
    {
        // The sound plays only if TryCollect reports success.
        if (producer.TryCollect())
            Host.Get<AudioClipPool>().PlayRandomClip(1);
    }
}
