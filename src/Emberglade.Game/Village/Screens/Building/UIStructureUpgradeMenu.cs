/*
 * Presents a structure's next level in one panel and starts the upgrade on a tap. Show(Structure)
 * stores its subject in the structure field and fills the panel through the private Show helpers;
 * the checks, the colours and Upgrade all read that field, so it has to run first. Upgrade goes
 * through the requirements, a free building slot and the payment in that order, and only then
 * queues the worker's task. While the panel is active, each fixed step recolours the cost and the
 * caption.
 */
namespace Emberglade.Game.Village.Screens.Building;

/// <summary>The panel in which the player raises a structure by a level, or rebuilds an unclaimed one.</summary>
public sealed class UIStructureUpgradeMenu : UIRequirementsPanel
{
    [Authored] public Image structureImage = null!, costIcon = null!;
    [Authored] public Label structureNameLabel = null!, structureCurrentLevelLabel = null!, structureNextLevelLabel = null!;
    [Authored] public SceneObject upgradeRightArrow = null!;

    /// <summary>Of the cost and the button's caption while the player can pay.</summary>
    [Authored] public Color textColor = Color.White;

    [Authored] public Label costQuantityLabel = null!, upgradeDurationLabel = null!, upgradeButtonLabel = null!;
    [Authored] public Button upgradeButton = null!;
    [Authored] public TutorialTarget upgradeButtonTutorialTarget = null!;
    [Authored] public SceneObject structureUpgradeScorePreviewContainer = null!;
    [Authored] public UIUpgradeScorePreview structureUpgradeScorePreviewPrefab = null!;
    [Authored] public UIUnlockSetPreview unlockSetPreviewPrefab = null!;

    public Structure structure = null!;

    public static UIStructureUpgradeMenu instance => PerWorld.Get<UIStructureUpgradeMenu>();

    /// <summary>
    /// Throws for a structure with no level above its own, which is why Show turns away one without
    /// a next level before storing it.
    /// </summary>
    public bool CanUpgrade => structure.MeetsAllUpgradeRequirements();

    bool CanPay => structure.MeetsResourceCostRequirements(structure.upgradedLevel);

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFixedStep()
    {
        if (IsActive()) UpdateLabelColors();
    }

    public override void Show() => throw new InvalidOperationException("Call show with argument please.");

    /// <summary>Does nothing for a structure at its highest level.</summary>
    public void Show(Structure subject)
    {
        // Returning here leaves the panel and its earlier subject untouched.
        if (subject.nextLevel is not { } next) return;
        structure = subject;
        structureImage.Sprite = structure.iconImage;
        structureNameLabel.Text = structure.structureName;
        ShowLevels();
        ShowGains();
        ShowCost(next);
        // A met tutorial condition is left out of the list, while an unmet one is still passed on.
        ShowRequirements(upgradeButton, next.UnmetConditions(), next.MetConditions().FindAll(met => met is not CompletedTutorialCondition));
        upgradeButtonTutorialTarget.tags = [$"{structure.structureName} upgrade"];
        upgradeButtonLabel.Text = structure.isUnclaimed ? "Build" : "Upgrade";
        // Called again while open, the panel is only refilled.
        if (!IsActive()) base.Show();
    }

    public void OnTapUpgrade() => Upgrade(null);

    /// <param name="buildingSlot">The slot that was just rented for this, if any. The worker takes a slot on arrival.</param>
    public void Upgrade(BuildingSlot? buildingSlot)
    {
        if (!CanUpgrade)
        {
            // Only a shortage is announced; if other conditions alone are unmet, the tap ends
            // without a message.
            if (!CanPay) UIAnnouncement.Refuse("You do not have enough resources to upgrade.");
            return;
        }
        // A slot passed in skips the search. Nothing has been paid yet, so turning to the builder
        // menu costs the player nothing.
        if ((buildingSlot ?? Account.instance.GetAvailableBuildingSlot()) is null)
        {
            UIBuilderMenu.instance.Show(UIBuilderMenu.Mode.Upgrade);
            return;
        }
        var next = structure.nextLevel!;
        // A free level never touches the inventory. Otherwise the payment must succeed before the
        // state changes, so an unpaid upgrade is not queued.
        if (next.costMaterialQuantity == 0
            || Account.instance.inventory.TryModifyItemQuantity(next.costMaterialIdentifier, -next.costMaterialQuantity))
        {
            // OnStartConstructionTimer rejects any state from Building upwards, Finished included,
            // so a finished structure has to step back to PendingWorker before its worker arrives.
            structure.constructionState = Structure.ConstructionState.PendingWorker;
            WorkerManager.instance.QueueBuildStructureTask(structure);
            StructureManager.instance.PlayConstructionStartedSound();
        }
        Hide();
    }

    public void UpdateLabelColors()
    {
        costQuantityLabel.Color = CanPay ? textColor : CostText.Shortfall;
        // Stricter than the cost's colour: with enough resources but an unmet condition, only the
        // caption shows the shortfall colour.
        upgradeButtonLabel.Color = CanUpgrade ? textColor : CostText.Shortfall;
    }

    void ShowLevels()
    {
        // A structure at level 3 reads "Level 3" and "4"; an unclaimed one has no level to start
        // from, so both labels and the arrow vanish.
        var hasLevel = !structure.isUnclaimed;
        structureCurrentLevelLabel.Text = hasLevel ? $"Level {structure.level}" : "";
        structureNextLevelLabel.Text = hasLevel ? $"{structure.upgradedLevel}" : "";
        upgradeRightArrow.SetActive(hasLevel);
    }

    void ShowGains()
    {
        // Without this, the previews of the last showing would stay beside the new ones.
        structureUpgradeScorePreviewContainer.DestroyChildren();
        foreach (var score in structure.UpgradeScores())
            structureUpgradeScorePreviewPrefab.Clone(structureUpgradeScorePreviewContainer).upgradeScore = score;
        if (structure.UnlockPreviewModels() is { Count: > 0 } unlocks)
            unlockSetPreviewPrefab.Clone(structureUpgradeScorePreviewContainer).models = unlocks;
    }

    void ShowCost(StructureLevel next)
    {
        var hasCost = costIcon.ShowItem(next.costMaterialIdentifier);
        costIcon.Host.SetActive(hasCost);
        costQuantityLabel.Text = hasCost ? $"{next.costMaterialQuantity}" : "";
        upgradeDurationLabel.Text =
            TimeStringUtility.DurationString(TimeSpan.FromMinutes(next.upgradeDurationInMinutes), representsRemainingTime: false);
        UpdateLabelColors();
    }
}
