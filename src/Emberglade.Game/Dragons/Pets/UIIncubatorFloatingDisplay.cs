/*
 * Follows one incubator on screen and switches views with its state. OnFrame polls the incubator,
 * so nothing has to notify the display of a change, while OnTap reads the state afresh to choose
 * between hatching and opening the hatchery menu. The incubator must be assigned before OnStart,
 * which takes the hatch icon from its item.
 */
namespace Emberglade.Game.Dragons.Pets;

/// <summary>Hangs over an incubator while it can incubate, is incubating or is ready to hatch.</summary>
public sealed class UIIncubatorFloatingDisplay : UIWorldAnchoredFloater
{
    const float HeightOnScreen = 5;

    [Authored] public SceneObject canIncubateView = null!;
    [Authored] public SceneObject incubateView = null!;
    [Authored] public SceneObject canHatchView = null!;
    [Authored] public Image canIncubateIcon = null!;
    [Authored] public Image canHatchIcon = null!;
    [Authored] public Label timeRemainingLabel = null!;

    public Incubator incubator = null!;
    readonly CachedText countdown = new();

    bool IsBeingMoved => Structure.selection == incubator && StructureManager.instance.isMovingStructure;

    public void OnTap()
    {
        // Readiness is tested first, so hatching wins if both hold; when neither does, as midway
        // through a countdown, the tap does nothing.
        if (incubator.IsReadyToHatch) incubator.Hatch();
        else if (incubator.CanIncubate) UIHatcheryMenu.instance.Show(incubator);
    }

    public override Vector3 GetAnchorWorldPosition() => incubator.Host.Position + HeightOnScreen * VillageCanvas.ScreenUp;

    protected override void OnStart()
    {
        base.OnStart();
        canHatchIcon.Sprite = incubator.item.sprite;
    }

    protected override void OnFrame()
    {
        if (!incubator.IsAlive())
        {
            // Returns at once, because the rest of the frame reads the incubator.
            Host.Destroy();
            return;
        }

        var isVisible = incubator.isBuildFinished && (incubator.CanIncubate || incubator.IsIncubating) && !IsBeingMoved;
        SetVisibility(isVisible);
        // Text and position go stale while hidden, but are refreshed in the same frame that shows
        // the display again.
        if (!isVisible) return;

        var isReady = incubator.IsReadyToHatch;
        canIncubateView.SetActive(!incubator.IsIncubating);
        incubateView.SetActive(incubator.IsIncubating && !isReady);
        canHatchView.SetActive(isReady);
        timeRemainingLabel.Text = isReady ? "" : countdown.Countdown(incubator.TimeRemaining);
        PositionAndScaleFloater();
    }
}
