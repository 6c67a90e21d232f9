/*
 * Show(Land) stores the land and fills the panel from it, and OnFrame then keeps the look in step
 * with the land's condition. A tap on the unlock button takes the price, stamps the land's start
 * time and closes the panel. Hide and the tap handler work on the stored land, so Show(Land) has
 * to come first.
 */
namespace Emberglade.Game.Village.Lands;

/// <summary>A panel that charges a single land's own price and starts its timer. No land waits for that timer at present.</summary>
public sealed class UILandUnlockMenu : UIRequirementsPanel
{
    [Authored] public Label timeDurationLabel = null!;
    [Authored] public UIBuildMaterialDisplay buildMaterialDisplay = null!;
    [Authored] public Image unlockButtonBackground = null!;
    [Authored] public Button unlockButton = null!;

    Land land = null!;

    public static UILandUnlockMenu instance => PerWorld.Get<UILandUnlockMenu>();

    protected override void OnCreate() => this.BecomeInstanceOrVanish();

    /// <summary>
    /// The panel cannot open without a land, so the inherited entry throws; Show(Land) opens the
    /// panel through base.Show() instead.
    /// </summary>
    public override void Show() => throw new InvalidOperationException("Call other Show method");

    public void Show(Land? landToUnlock)
    {
        if (landToUnlock is null)
        {
            Log.Error("Trying to show land unlock menu but land is null");
            return;
        }
        land = landToUnlock;
        timeDurationLabel.Text = StringUtility.Duration(land.landUnlockDurationInMinutes);
        buildMaterialDisplay.SetRequiredMaterial(land.currencyIdentifier, land.costToUnlock);
        ShowRequirements(unlockButton, land.conditionGroup.UnmetConditions());
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        land.landSelectedOutline.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!IsActive()) return;
        var isOnOffer = land.IsLandConditionSatisfied;
        timeDurationLabel.Host.SetActive(isOnOffer);
        unlockButtonBackground.Color = isOnOffer ? Color.White : Color.Grey;
    }

    public void OnTapUnlockButton()
    {
        if (!land.IsLandConditionSatisfied) return;
        // Check and payment are one call, and the start time is written only after it succeeds, so
        // a refused payment leaves the land as it was.
        if (!Account.instance.inventory.TryModifyItemQuantity(land.currencyIdentifier, -land.costToUnlock))
        {
            UIAnnouncement.Refuse($"You need more {land.currencyIdentifier}");
            return;
        }
        land.landUnlockStartTime = TimeKeeper.instance.Now;
        Hide();
    }

    public void OnTapCloseButton() => Hide();

    /// <summary>
    /// The land stays stored after Hide, so IsActive is what keeps a closed panel from counting as
    /// inspecting it.
    /// </summary>
    public bool IsCurrentlyInspecting(Land inspected) => IsActive() && land == inspected;

    public bool IsCurrentlyInspectingOtherLand(Land inspected) => IsActive() && land != inspected;
}
