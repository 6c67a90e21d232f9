/*
 * Leads the player from a tapped entrance into a dungeon run. The caller sets dungeonEntrance and
 * calls Show, which resolves the dungeon and fills in the loot, the dragons and the unmet
 * conditions; OnFrame then keeps the cost colour and the buttons current. Tapping start takes the
 * energy and hands StartDungeon to the loading screen, which calls it once its animation has
 * played. StartDungeon swaps the village for the dungeon, equips the player spawner from the
 * active dragon and hides the menu.
 */
namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>Presents a dungeon, lets the player choose a dragon for it, takes the energy and starts the run.</summary>
public sealed class UIStartDungeonMenu : UIPanel
{
    [Authored] public Label dungeonNameLabel = null!;
    [Authored] public Label dungeonNumberLabel = null!;
    [Authored] public Button? exploreButton;
    [Authored] public Label difficultyLabel = null!;
    [Authored] public SceneObject supergame = null!;
    [Authored] public SceneObject minigame = null!;
    [Authored] public PlayerSpawner playerSpawner = null!;
    [Authored] public Label costLabel = null!;
    [Authored] public Label descriptionText = null!;
    [Authored] public UIItemView[] lootShowcase = [];
    [Authored] public Image startDungeonCostIcon = null!;
    [Authored] public SceneObject actionButtonSection = null!;
    [Authored] public Label dragonSelectionDescription = null!;
    [Authored] public SceneObject dragonOptionsContainer = null!;
    [Authored] public UIStartDungeonMenuSelectDragonOption selectDragonOptionPrefab = null!;
    [Authored] public SceneObject unmetConditionsContainerParent = null!;
    [Authored] public UIConditionRequirementsContainer conditionRequirementsContainerPrefab = null!;

    /// <summary>Set before <see cref="Show"/>.</summary>
    public DungeonEntrance dungeonEntrance = null!;

    UIConditionRequirementsContainer? conditionRequirementsContainerInstance;
    /// <summary>
    /// Set once the energy is taken and cleared by the next Show, so a second tap during loading
    /// neither pays nor loads again.
    /// </summary>
    bool isLoadingDungeon;
    string dungeonId = "";
    Dungeon dungeon = null!;

    public static UIStartDungeonMenu instance => PerWorld.Get<UIStartDungeonMenu>();

    public Dragon? selectedDragon { get; private set; }

    public override void Show()
    {
        if (!dungeonEntrance.IsAlive())
            throw new InvalidOperationException("Trying to show UIStartDungeon without assigning dungeon entrance");

        Structure.selection = null;
        selectedDragon = null;
        costLabel.Text = $"{dungeonEntrance.DungeonEnergyCost()}";
        // Comes before the steps below, which read the dungeon for its loot and its required
        // element.
        ResolveDungeon();
        OnDungeonChanged();
        // Show can run while the menu is already open, and the lists would then hold everything
        // twice.
        ClearLists();
        ListDragons();
        ListUnmetConditions();
        isLoadingDungeon = false;
        Refresh();

        // Two quick taps on an entrance would otherwise list the menu twice, and it closes only once.
        if (!IsActive())
            base.Show();
    }

    public override void Hide()
    {
        UITakeoverBG.instance.Hide();
        base.Hide();
        ClearLists();
    }

    /// <summary>Shows the rarest loot that the dungeon can give at its selected difficulty.</summary>
    public void OnDungeonChanged()
    {
        var difficultyIndex = Account.instance.SelectedDifficulty(dungeon.dungeonName);
        // Reads the spawners' templates, so the loot is known before any enemy exists. Spawners
        // without a template are dropped by OfType, and a dungeon without a spawn sequence adds no
        // enemies.
        var enemies = (dungeon.Contents.enemySpawnTriggerSequence?.spawnTriggers ?? [])
            .SelectMany(trigger => trigger.spawners).Select(spawner => spawner.spawnedTemplate).OfType<SceneObject>();
        // The sort is stable and the dungeon's own host comes first, so among items of equal
        // rarity the dungeon's loot precedes the enemies'.
        var items = enemies.Prepend(dungeon.Host).SelectMany(holder => holder.FindAll<Loot>())
            .Where(loot => loot.IsOfferedAt(difficultyIndex))
            .SelectMany(loot => loot.quantitiesByItemIdentifier.KnownStacks()).Select(stack => stack.item)
            .Where(item => item.identifier != ItemIdentifiers.Power).Distinct().OrderByDescending(item => item.rarity).ToList();

        // With 6 slots and 4 items, slots 0 to 3 are filled and 4 and 5 hidden; with more items
        // than slots the least rare are left out.
        for (var i = 0; i < lootShowcase.Length; i++)
        {
            lootShowcase[i].Host.SetActive(i < items.Count);
            if (i < items.Count)
                lootShowcase[i].ShowItem(items[i], 0, canBeTappedForInfo: true, showOwnedAndRequiredQuantities: false);
        }
    }

    /// <summary>
    /// Sets the account's active dragon too, because that is the one StartDungeon takes the hero
    /// from.
    /// </summary>
    public void OnTapOwnedDragonCellOption(Dragon dragon) => selectedDragon = Account.instance.activeDragon = dragon;

    public void OnTapUnownedDragonCellOption(DragonClass dragonClass)
    {
        UIAnnouncement.Refuse($"Keep breeding to collect a {dragonClass.className}");
        // Dropping the selection hides the action buttons at the next refresh; the account's
        // active dragon stays as it was.
        selectedDragon = null;
    }

    public void OnTapDifficulty() => UIDifficultySelectMenu.instance.Show(dungeon);

    public void OnTapStartDungeon()
    {
        if (isLoadingDungeon)
            return;

        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.TappedStartDungeon);
        var cost = dungeonEntrance.DungeonEnergyCost();
        // The conditions are tested first, so an entrance that fails them costs no energy. The
        // inventory call both checks and takes the cost.
        if (!CanStartDungeon() || !Account.instance.inventory.TryModifyItemQuantity(ItemIdentifiers.Energy, -cost, fillUpToCapacity: true))
        {
            UIOutOfEnergy.instance.TriggerPopup();
            return;
        }

        isLoadingDungeon = true;
        UIIntermediateLoadingScreen.instance.StartLoading(dungeon, StartDungeon);
    }

    public bool CanStartDungeon() => dungeonEntrance.IsDungeonConditionSatisfied();

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        if (Item.itemsByIdentifier.TryGetValue(ItemIdentifiers.Energy, out var energy))
            startDungeonCostIcon.Sprite = energy.sprite;
    }

    /// <summary>
    /// Energy and conditions can change while the menu is open, so it is refreshed every frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (root.IsActiveSelf && dungeonEntrance.IsAlive())
            Refresh();
    }

    void Refresh()
    {
        costLabel.Color = dungeonEntrance.HasSufficientEnergy() ? Color.White : Color.Red;
        dungeonNameLabel.Text = dungeon.dungeonName;
        dungeonNumberLabel.Text = $"DUNGEON {RomanNumerals.RomanNumeralGenerator(dungeon.dungeonNum)}";
        descriptionText.Text = dungeon.description;

        // Energy is left out of this test: too little turns the cost red but keeps the button, and
        // the tap then brings up the energy popup.
        var isReady = CanStartDungeon() && selectedDragon is not null;
        actionButtonSection.SetActive(isReady);
        difficultyLabel.Host.SetActive(isReady);
        difficultyLabel.Text = "<color=white>Expected outcome:</color> Easy win";
    }

    /// <summary>
    /// Runs as the loading screen's action, so the swap happens behind the loading picture.
    /// </summary>
    void StartDungeon()
    {
        AudioManager.instance.DisableGlobalMusic();
        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.SupergameDeactivate);
        supergame.SetActive(false);
        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.MinigameActivate);
        minigame.SetActive(true);

        // Relies on the start button being shown only after a dragon was picked, which also sets
        // the active dragon.
        var hero = Account.instance.activeDragon!.Hero;
        // The spawner is filled before the run starts, so that the player appears with this
        // dragon's avatar, power and health.
        playerSpawner.spawnedTemplate = hero.heroClass!.avatar;
        playerSpawner.basePower = hero.might;
        playerSpawner.maxHealth = hero.maxHealth;
        DungeonManager.instance.StartDungeon(dungeon);
        Hide();
    }

    /// <summary>
    /// Looks the dungeon up afresh for each Show, as the one menu serves different entrances.
    /// </summary>
    void ResolveDungeon()
    {
        dungeonId = dungeonEntrance.dungeonId;
        if (string.IsNullOrEmpty(dungeonId))
            throw new BrokenParametersException($"DungeonEntrance {dungeonEntrance} has an empty dungeonId");

        dungeon = Dungeon.dungeonsByName.GetValueOrDefault(dungeonId)
            ?? throw new BrokenParametersException($"DungeonEntrance ({dungeonEntrance.Host.Name}) has an unknown dungeonId ({dungeonId}");
    }

    /// <summary>
    /// Adds one option per breed, owned or not, and the option reports back through one of two
    /// callbacks. Without a required element every breed is listed; the order follows the breeds'
    /// places in the scene hierarchy.
    /// </summary>
    void ListDragons()
    {
        var element = dungeon.requiredDragonElement;
        dragonSelectionDescription.Text = element is null ? "Select your dragon" : $"Select your {element} dragon";
        var breeds = DragonClass.dragonClassesById.Values.Where(breed => element is null || breed.elementName == element);
        foreach (var breed in breeds.OrderBy(breed => breed.Host.SiblingIndex))
            selectDragonOptionPrefab.Clone(dragonOptionsContainer)
                .InitializeWithDragon(breed, OnTapOwnedDragonCellOption, OnTapUnownedDragonCellOption);
    }

    void ListUnmetConditions()
    {
        var unmet = dungeonEntrance.conditionGroup.UnmetConditions();
        unmetConditionsContainerParent.SetActive(unmet.Count > 0);
        if (unmet.Count == 0)
            return;

        // Kept in a field so that ClearLists can dispose of it when the menu is hidden or shown
        // again.
        conditionRequirementsContainerInstance = conditionRequirementsContainerPrefab.Clone(unmetConditionsContainerParent);
        conditionRequirementsContainerInstance.Show(unmet, null);
    }

    /// <summary>
    /// Can be called with nothing listed, as on the first Show; the reference is cleared so that a
    /// container isn't disposed of twice.
    /// </summary>
    void ClearLists()
    {
        dragonOptionsContainer.DestroyChildren();
        conditionRequirementsContainerInstance?.Dispose();
        conditionRequirementsContainerInstance = null;
    }
}
