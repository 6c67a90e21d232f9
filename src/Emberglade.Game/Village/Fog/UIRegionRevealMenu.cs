/*
 * Show fills the panel for one region and keeps that region for the button handlers, which
 * therefore need Show to have run first. OnTapRevealButton takes the cost from the inventory and
 * sets the region's start time, which marks the reveal as begun; this panel does not finish it.
 * ExplainShortage only tells the player what is lacking.
 */
namespace Emberglade.Game.Village.Fog;

/// <summary>The panel in which the player pays for a region's reveal.</summary>
public sealed class UIRegionRevealMenu : UIRequirementsPanel
{
    [Authored] public Label regionNameLabel = null!;
    [Authored] public Button revealButton = null!;
    [Authored] public UIBuildMaterialDisplay costDisplay = null!;
    [Authored] public Label durationLabel = null!, habitatLabel = null!;
    [Authored] public Image habitatIcon = null!;

    public Region region = null!;

    public static UIRegionRevealMenu instance => PerWorld.Get<UIRegionRevealMenu>();

    protected override void OnCreate() => PerWorld.Set(this);

    public void Show(Region? regionToReveal)
    {
        if (regionToReveal is null)
        {
            Log.Error("Trying to show UIRegionRevealMenu but region is null");
            return;
        }
        // Two quick taps on the mist would otherwise list the menu twice, and it closes only once.
        if (IsActive()) return;
        region = regionToReveal;
        regionNameLabel.Text = region.regionName;
        habitatLabel.Text = $"{region.habitat.habitatDisplayName} habitat";
        habitatIcon.Sprite = region.habitat.icon;
        costDisplay.SetRequiredMaterial(region.currencyIdentifier, region.costToUnlock);
        durationLabel.Text = region.HasInstantRevealTime
            ? "Instant"
            : TimeStringUtility.DurationString(TimeSpan.FromMinutes(region.revealDurationInMinutes), representsRemainingTime: false);
        ShowRequirements(revealButton, region.UnmetConditions);
        // The button's state here follows the currency alone; unmet conditions are handed to
        // ShowRequirements above.
        revealButton.Interactable = RegionUtility.IsCurrencyRequirementMet(region);
        Show();
    }

    /// <summary>A tap on the grey Explore.</summary>
    public void ExplainShortage()
    {
        // With a cost of 500 and 320 owned, 180 are missing.
        var missing = region.costToUnlock - Account.instance.inventory.Quantity(region.currencyIdentifier);
        UIAnnouncement.Refuse(
            $"You need {missing:n0} more {StoresFull.NameOf(region.currencyIdentifier, missing)} to explore {region.regionName}.");
    }

    public void OnTapRevealButton()
    {
        // Checked again at the tap, since the panel was filled earlier and is not refreshed here.
        if (!RegionUtility.CanRevealRegion(region)) return;
        // The negative quantity takes the cost away. If that fails, the method returns with no
        // start time set and the panel still open.
        if (!Account.instance.inventory.TryModifyItemQuantity(region.currencyIdentifier, -region.costToUnlock))
        {
            UIAnnouncement.Refuse($"You need more ${region.currencyIdentifier}.");
            return;
        }
        region.revealStartTime = TimeKeeper.instance.Now;
        Hide();
    }
}
