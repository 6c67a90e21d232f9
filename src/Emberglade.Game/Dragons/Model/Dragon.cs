namespace Emberglade.Game.Dragons.Model;

/// <summary>One dragon the player owns: its identity, its relationship with the player and its presence in the village.</summary>
public sealed partial class Dragon : Component, ISelectableWorldObject
{
    static readonly PerWorld<OrderedDictionary<Guid, Dragon>> Registry = new(() => []);

    public string dragonNickname = "";
    public string dragonClassId = "";

    /// <summary>The relationship level, counted from 1.</summary>
    public int level;

    /// <summary>Happiness gathered within the current level, up to that level's cost.</summary>
    public int happinessExp;

    /// <summary>The level whose look is shown. It runs one ahead of <see cref="level"/> during a level-up show.</summary>
    public int displayLevel;

    public bool isInitialized;
    public DragonMinigame? currentlyShowingThoughtBubbleFor;
    public UIDragonFloater dragonFloater = null!;
    public UIDragonThoughtBubbleInWorld thoughtBubbleFloater = null!;
    Guid _guid;

    public static OrderedDictionary<Guid, Dragon> dragonsByGuid => Registry.Value;

    /// <summary>Writing it registers the dragon.</summary>
    public Guid guid
    {
        get => _guid;
        set
        {
            _guid = value;
            dragonsByGuid[value] = this;
        }
    }

    public DragonClass DragonClass => DragonClass.dragonClassesById.GetValueOrDefault(dragonClassId)
        ?? throw new BrokenParametersException("Unknown dragon class id " + dragonClassId);

    public DragonLevel CurrentLevel => DragonClass.levels[level - 1];
    public DragonLevel? NextLevel => DragonClass.GetLevel(UpgradedLevel);
    public int UpgradedLevel => level + 1;
    public bool IsAtMaxLevel => level >= DragonClass.maxLevel;
    public bool IsReadyToLevelUp => happinessExp >= CurrentLevel.happinessExpCostToLevelUp;

    /// <summary>Full of happiness with a level still to gain. A full dragon at its last level just goes on playing.</summary>
    public bool IsAwaitingLevelUp => IsReadyToLevelUp && !IsAtMaxLevel;

    public bool IsBreedable => level >= DragonClass.BreedableLevel;
    public bool CurrentlyShowingThoughtBubble => currentlyShowingThoughtBubbleFor is not null;
    public DragonNest? Nest => DragonNest.all.FirstOrDefault(nest => nest.dragonHoused == guid);

    /// <summary>What this dragon fights as in a dungeon.</summary>
    public Hero Hero => new(CurrentLevel.heroClass.className, CurrentLevel.levelNum, rank: 1);

    public string UniqueIdentifier => $"Dragon {dragonClassId} {dragonNickname}";
    public IReadOnlyList<Type> SupportedContextMenuButtons { get; } = [typeof(UIDragondexContextMenuButton)];
    public string ContextMenuDisplayName => DragonClass.className;
    public string ContextMenuLevelLabel => $"Level {level}{(IsAtMaxLevel ? " (MAX)" : "")}";
    public string ContextMenuDescription => dragonNickname;

    /// <summary>The only way a dragon comes into being: registered, in the account and standing in the village.</summary>
    public static Dragon Factory(Guid guid, string? dragonNickname, string? dragonClassId, int level, int happinessExp)
    {
        if (dragonNickname is null || dragonClassId is null)
            Log.Error($"Dragon.Factory received null params {dragonNickname}, {dragonClassId}");

        var dragon = SupergameDragonManager.instance.Host.AddChild($"dragon - {dragonClassId} - {dragonNickname}").Add<Dragon>();
        dragon.guid = guid;
        dragon.dragonNickname = dragonNickname ?? "";
        dragon.dragonClassId = dragonClassId ?? "";
        dragon.level = level;
        dragon.happinessExp = happinessExp;
        Account.instance.dragons.Add(dragon);
        dragon.Initialize();

        if (dragon.CurrentLevel.heroClass is null)
        {
            throw new BrokenParametersException(
                $"DragonClass ({dragon.DragonClass.className}) doesn't define a heroClass for current level ({level})");
        }
        return dragon;
    }

    public static List<Dragon> DragonsByClassId(string dragonClassId) =>
        [.. dragonsByGuid.Values.Where(dragon => dragon.dragonClassId == dragonClassId)];

    public static Dragon? FirstOfBreed(DragonClass breed)
    {
        foreach (var (_, dragon) in dragonsByGuid)
            if (dragon.dragonClassId == breed.classId) return dragon;
        return null;
    }

    public DragonSaveState SaveState() => new(this);

    public void Initialize()
    {
        Validate();
        displayLevel = level;
        currentlyShowingThoughtBubbleFor = null;
        LoadView();

        var floaters = FloaterManager.instance.Host;
        dragonFloater = DragonClass.dragonFloaterPrefab.Clone(floaters);
        dragonFloater.dragon = this;
        thoughtBubbleFloater = DragonClass.thoughtBubbleFloaterPrefab.Clone(floaters);
        thoughtBubbleFloater.dragonInSupergameWorld = this;
        isInitialized = true;
    }

    /// <summary>The minigames of every level reached, in level order and with repeats.</summary>
    public List<DragonMinigame> GetUnlockedMinigames() =>
        [.. DragonClass.levels.Take(level).SelectMany(reached => reached.UnlockDragonMinigames)];

    public int GetHappinessExpRequiredForNextLevel() => DragonClass.GetHappinessExpRequiredToReachNextLevel(level);

    public int GetAdditionalHappinessExpRequiredToLevelUp() => GetHappinessExpRequiredForNextLevel() - happinessExp;

    /// <summary>Adds a minigame's reward, ends the wish that led to it, and asks for the level-up prompt at the cap.</summary>
    public void AddHappinessExp(int amount)
    {
        var remaining = GetAdditionalHappinessExpRequiredToLevelUp();
        happinessExp += Math.Min(amount, remaining);

        var played = currentlyShowingThoughtBubbleFor;
        if (played is not null) AnalyticsEventService.instance.LogPlayedDragonMinigameEvent(played.identifier);
        FinishMinigameSequence();
        if (amount >= remaining) SupergameDragonManager.instance.ShowLevelUpPrompt(this, played);
    }

    /// <summary>The first half of a level-up: the dragon takes on the next level's look.</summary>
    public void VisualLevelUp()
    {
        displayLevel++;
        LoadView();
    }

    /// <summary>The second half of a level-up: the level shown becomes the level held.</summary>
    public void LevelUp()
    {
        if (displayLevel != UpgradedLevel)
        {
            throw new InvalidOperationException(
                $"Expect dragon's level ({level}) to be one less than the displayLevel ({displayLevel} at moment of levelup.");
        }
        level = displayLevel;
        happinessExp = 0;
        LoadView();
        SupergameDragonManager.instance.UpdateNextMinigameWaitTime(null);
    }

    public void ShowThoughtBubble(string dragonMinigameId)
    {
        currentlyShowingThoughtBubbleFor = DragonMinigameManager.instance.dragonMinigameById.GetValueOrDefault(dragonMinigameId)
            ?? throw new BrokenParametersException(
                $"Trying to show thought bubble on dragon {Host.Name} with an unknown dragonMinigameId {dragonMinigameId}");
        thoughtBubbleFloater.Show(currentlyShowingThoughtBubbleFor, TappedThoughtBubbleCallback);
    }

    /// <summary>Drops the wish without counting it as played.</summary>
    public void HideDragonThoughtBubble()
    {
        thoughtBubbleFloater.Hide();
        currentlyShowingThoughtBubbleFor = null;
    }

    /// <summary>Drops the wish and counts it as played, so that the next bubble offers something else.</summary>
    public void CancelDragonThoughtBubble()
    {
        thoughtBubbleFloater.Hide();
        FinishMinigameSequence();
    }

    public void FinishMinigameSequence()
    {
        SupergameDragonManager.instance.UpdateNextMinigameWaitTime(currentlyShowingThoughtBubbleFor);
        currentlyShowingThoughtBubbleFor = null;
    }

    /// <summary>The wish outlives the tap on its bubble: the panel or the minigame ends it.</summary>
    public void TappedThoughtBubbleCallback() { }

    public void OnTap()
    {
        var meter = UIDragonHappinessMeter.instance;
        if (meter.IsShownFor(this) && meter.IsPrompting) meter.DidTapLevelUpButton();
        else if (thoughtBubbleFloater.root.IsActiveSelf) thoughtBubbleFloater.OnTap();
        else UIContextMenu.instance.SetSelectedWorldObject(this);
    }

    public void OnSelect() => Animator.SetTrigger("Jump");

    public void OnDeselect() { }

    protected override void OnStart()
    {
        if (!isInitialized) Initialize();
    }

    protected override void OnDestroy()
    {
        if (dragonFloater.IsAlive()) dragonFloater.Host.Destroy();
        hiddenDragons.Remove(this);
    }

    void Validate()
    {
        var levelCount = DragonClass.maxLevel;
        if (level < 1) throw new BrokenParametersException($"Level is less than 1 ({level})");
        if (level > levelCount)
        {
            throw new BrokenParametersException(
                $"Level ({level}) is higher than number of defined levels ({levelCount}) for dragonClass ({dragonClassId})");
        }
        if (happinessExp < 0) throw new BrokenParametersException($"happinessExp must be greater than 0 for Dragon ({Host.Name})");

        var cost = CurrentLevel.happinessExpCostToLevelUp;
        if (happinessExp > cost)
            throw new BrokenParametersException(
                $"Dragon ({Host.Name}) has {happinessExp} happinessExp at level {level} but the max is {cost}");
    }
}
