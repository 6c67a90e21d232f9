/*
 * Drives a library's research from payment to reward and shows the known skills beside it. Show
 * binds the library and builds the skill grid, after which OnFrame rewrites the texts and sections
 * while the menu is open. StartResearch and ExpediteResearch take payment, and both can go through
 * SkipToFinish to FinishResearch, which draws the power-up. Progress is kept in the library's
 * start time and levels on the account, so the menu itself holds only the bound library and the
 * selected option.
 */
namespace Emberglade.Game.Village.Economy.Research;

/// <summary>The library's menu: the skills known so far, and the research that is to start, running or ready.</summary>
public sealed class UIResearchMenu : UITakeoverMenu
{
    const int GemsPerMinute = 10;
    /// <summary>
    /// Used both as the total in the unlocked label and as the bound of the random draw, so it has
    /// to keep matching the range of types.
    /// </summary>
    const int SkillCount = (int)PowerUp.Type.NumTypes;

    [Authored] public Color defaultTextColor;
    [Authored] public Label scrollQuantityLabel = null!;
    [Authored] public Label powerUpsUnlockedLabel = null!;
    [Authored] public UIUnlockedPowerUpOption optionPrefab = null!;
    [Authored] public SceneObject unlockedPowerUpContainer = null!;
    [Authored] public Image powerUpIcon = null!;
    [Authored] public Label powerUpNameLabel = null!;
    [Authored] public Label powerUpLevelLabel = null!;
    [Authored] public Label powerUpDescriptionLabel = null!;
    [Authored] public SceneObject startResearchSection = null!;
    [Authored] public Image costIcon = null!;
    [Authored] public Label costQuantityLabel = null!;
    [Authored] public Label durationLabel = null!;
    [Authored] public SceneObject researchInProgressSection = null!;
    [Authored] public Label timeRemainingLabel = null!;
    [Authored] public Label expediteCostLabel = null!;
    [Authored] public SceneObject finishResearchSection = null!;

    public UIUnlockedPowerUpOption? selectedPowerUpOption;

    Library library = null!;

    public static UIResearchMenu instance => PerWorld.Get<UIResearchMenu>();

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (!root.IsActiveSelf || !library.IsAlive())
            return;
        var scrolls = Account.instance.inventory.Quantity(ItemIdentifiers.SkillScroll);
        scrollQuantityLabel.Text = $"You own <color=#FFFFFF>{scrolls}</color> scroll{(scrolls == 1 ? "" : "s")}.";
        powerUpsUnlockedLabel.Text = $"{Account.instance.levelsByPowerUpType.Count} / {SkillCount} Skills Unlocked";
        // Nothing is selected while no skill is known, and the skill panel then keeps its previous
        // content.
        if (selectedPowerUpOption is not null)
            ShowSkill(selectedPowerUpOption.powerUp);
        ShowResearch();
    }

    public void Show(Library shown)
    {
        library = shown;
        RefreshPowerUpGrid();
        Open();
    }

    public void RefreshPowerUpGrid()
    {
        unlockedPowerUpContainer.DestroyChildren();
        // The old selection belongs to an option just destroyed, so it is dropped before the new
        // grid is filled.
        selectedPowerUpOption = null;
        // A stored type without a registered power-up yields null here, and OfType filters it out.
        var known = Account.instance.levelsByPowerUpType.Keys.Select(PowerUp.powerUpsByType.GetValueOrDefault).OfType<PowerUp>();
        foreach (var powerUp in known.OrderBy(each => each.Host.Name, StringComparer.InvariantCulture))
        {
            var option = optionPrefab.Clone(unlockedPowerUpContainer);
            option.powerUp = powerUp;
            // Only the first option in name order sticks, so each rebuild moves the selection back
            // to the top.
            selectedPowerUpOption ??= option;
        }
    }

    /// <summary>The last part-minute is free.</summary>
    public int GemCostToExpedite() => GemsPerMinute * (int)library.TimeRemaining().TotalMinutes;

    public void StartResearch()
    {
        var cost = library.researchCostItem.identifier;
        // The payment doubles as the check: the start time is set only if the scrolls could be
        // taken.
        if (!Account.instance.inventory.TryModifyItemQuantity(cost, -library.researchCostQuantity))
        {
            UIAnnouncement.Refuse($"You need more {cost}s.");
            return;
        }
        library.researchStartTime = TimeKeeper.instance.Now;
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.StartedResearch));
        // The gem price counts whole minutes, so a research this short would cost nothing to skip
        // and is finished at once.
        if (library.researchDurationInMinutes < 1)
            SkipToFinish();
    }

    public void ExpediteResearch()
    {
        // Running research only: an idle library has nothing to skip, and a ready one needs no
        // payment. With 2.9 minutes left the price is 20 gems, and below one minute it is 0.
        if (library.IsResearching && !library.IsReadyToFinishResearch() &&
            Account.instance.inventory.TryModifyItemQuantity(ItemIdentifiers.Gem, -GemCostToExpedite()))
            SkipToFinish();
    }

    /// <summary>Improves a random power-up. If the draw names none, the research stays ready for another draw.</summary>
    public void FinishResearch()
    {
        // Readiness is not tested here; SkipToFinish and the bubble's tap establish it before
        // calling.
        var type = (PowerUp.Type)Chance.Range(0, SkillCount);
        if (PowerUp.powerUpsByType.TryGetValue(type, out var powerUp))
        {
            // The new level is stored before the reveal opens, because the reveal reads it back
            // from the account to choose its wording.
            Account.instance.levelsByPowerUpType[type] = Account.instance.GetPowerUpLevel(type) + 1;
            // Cleared only when a power-up was found, which returns the library to idle.
            library.researchStartTime = null;
            StructureManager.instance.PlayConstructionFinishedSound();
            UIPowerUpReveal.instance.Show(powerUp);
        }
        // The grid is built from the known types at one moment, so a newly unlocked skill appears
        // only after a rebuild.
        RefreshPowerUpGrid();
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.FinishedResearch));
    }

    void SkipToFinish()
    {
        // The earliest date makes the research read as ready, so if the draw finds nothing the
        // library stays ready and not still counting down.
        library.researchStartTime = DateTime.MinValue;
        FinishResearch();
    }

    void ShowSkill(PowerUp powerUp)
    {
        powerUpIcon.Sprite = powerUp.icon;
        powerUpNameLabel.Text = powerUp.Host.Name;
        powerUpLevelLabel.Text = $"Level {Account.instance.GetPowerUpLevel(powerUp.type)}";
        powerUpDescriptionLabel.Text = powerUp.GetDescriptionTextWithVariable();
    }

    /// <summary>
    /// Exactly one of the three sections is active: start when idle, progress while time is left,
    /// finish when ready.
    /// </summary>
    void ShowResearch()
    {
        var isReady = library.IsReadyToFinishResearch();
        startResearchSection.SetActive(!library.IsResearching);
        researchInProgressSection.SetActive(library.IsResearching && !isReady);
        finishResearchSection.SetActive(isReady);
        if (library.IsResearching)
        {
            timeRemainingLabel.Text = TimeStringUtility.DurationString(library.TimeRemaining(), representsRemainingTime: true);
            expediteCostLabel.Text = $"{GemCostToExpedite()}";
            // Price and duration belong to the start section, which is hidden during research.
            return;
        }
        costIcon.Sprite = library.researchCostItem.sprite;
        costQuantityLabel.Text = $"{library.researchCostQuantity}";
        costQuantityLabel.Color = library.CanAffordToResearch() ? defaultTextColor : Color.Red;
        durationLabel.Text = TimeStringUtility.DurationString(library.TimeRequired(), representsRemainingTime: false);
    }
}
