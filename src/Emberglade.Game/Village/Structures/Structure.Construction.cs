namespace Emberglade.Game.Village.Structures;

// Levels, their requirements, and the way from one level to the next.
public abstract partial class Structure
{
    /// <summary>Saved as its number and compared by order.</summary>
    public enum ConstructionState { None, PendingWorker, Building, PendingUserConfirm, Finished }

    /// <summary>0 for rubble and while a new building goes up.</summary>
    [Authored] public int level = 1;

    [Authored] public ConstructionState constructionState;

    /// <summary>When the running construction's timer started, on the game clock.</summary>
    public DateTime? buildStartTime;

    public StructureLevel[] levels { get; private set; } = [];

    /// <summary>What a new building costs.</summary>
    public IReadOnlyDictionary<string, int> buildMaterials => field ??=
        levels is [{ costMaterialIdentifier: not "", costMaterialQuantity: > 0 } first, ..]
            ? new Dictionary<string, int> { [first.costMaterialIdentifier] = first.costMaterialQuantity }
            : [];

    public int maxLevel => levels.Length;
    public bool isAtMaxLevel => level >= maxLevel;
    public int upgradedLevel => isUnclaimed ? 1 : level + 1;
    public StructureLevel? currentLevel => GetLevel(level);
    public StructureLevel? nextLevel => GetLevel(upgradedLevel);
    public bool isBuildFinished => constructionState == ConstructionState.Finished;
    public bool IsConstructingNewBuilding => level == 0 && buildStartTime is not null;
    public float ConstructionTimeInMinutesForMyLevel => nextLevel?.upgradeDurationInMinutes ?? 0;

    /// <summary>From 0 to 1.</summary>
    public float buildProgress => MathF.Min(1, Countdown.Progress(buildStartTime, ConstructionTimeInMinutesForMyLevel));

    /// <summary>Negative once the construction is overdue.</summary>
    public TimeSpan constructionTimeRemaining => Countdown.Remaining(buildStartTime, ConstructionTimeInMinutesForMyLevel) ?? TimeSpan.Zero;

    /// <param name="number">Counted from 1.</param>
    public StructureLevel? GetLevel(int number) => number >= 1 && number <= maxLevel ? levels[number - 1] : null;

    public bool MeetsResourceCostRequirements(int number) =>
        GetLevel(number) is not { } wanted ||
        Account.instance.inventory.Quantity(wanted.costMaterialIdentifier) >= wanted.costMaterialQuantity;

    /// <exception cref="ArgumentException">There is no such level.</exception>
    public bool MeetsPrerequisiteStructureRequirements(int number) => GetLevel(number)?.IsRequiredConditionsSatisfied() ??
        throw new ArgumentException(
            $"MeetsPrerequisiteStructureRequirements called on structure ({Host.Name}) with invalid level {number}");

    /// <exception cref="ArgumentException">The structure is at its highest level.</exception>
    public bool MeetsAllUpgradeRequirements() =>
        MeetsResourceCostRequirements(level + 1) && MeetsPrerequisiteStructureRequirements(level + 1);

    public bool CanAffordBuildMaterials() =>
        buildMaterials.All(material => Account.instance.inventory.Quantity(material.Key) >= material.Value);

    public virtual UpgradeScore[] UpgradeScores() => [];

    public virtual List<UIUnlockPreview.Model> UnlockPreviewModels() => [];

    public virtual void ConfigureAsNewUserStaticStructure()
    {
        isUnclaimed = false;
        constructionState = ConstructionState.Finished;
        level = 1;
    }

    /// <summary>The player confirmed this preview's place: pays for it and makes it a building site.</summary>
    public virtual void OnStartBuild()
    {
        if (constructionState != ConstructionState.None)
        {
            Log.Error("Calling OnStartBuild but constructionState is not None");
            return;
        }
        if (!CheatManager.instance.devMode && !TryPayBuildMaterials())
        {
            UIAnnouncement.Refuse("You no longer have the required materials.");
            CleanupAndDestroy();
            selection = null;
            return;
        }

        level = 0;
        isPreview = false;
        selection = null;
        constructionState = ConstructionState.PendingWorker;
        StructureManager.instance.PlayConstructionStartedSound();
        Host.Find<TutorialTarget>()?.Register();
        AnalyticsEventService.instance.LogCustomEvent("structure_build_start", ("structure_name", structureName));
        if (levels[0].upgradeDurationInMinutes == 0)
            OnFinishBuild();
    }

    /// <summary>The worker has arrived.</summary>
    public virtual void OnStartConstructionTimer()
    {
        if (constructionState >= ConstructionState.Building)
        {
            Log.Error("Calling OnStartConstructionTime but constructionState structure is already building");
            return;
        }
        buildStartTime = TimeKeeper.instance.Now;
        constructionState = ConstructionState.Building;
    }

    /// <summary>The player confirms a construction whose time is up.</summary>
    public virtual void StartFinishedBuildSequence()
    {
        OnFinishBuild();
        StructureManager.instance.PlayConstructionFinishedSound();
        StructureManager.instance.PlayConstructionFinishedVFX(this);
        selection = null;
        if (level > 0)
            isUnclaimed = false;
    }

    public virtual void OnFinishBuild()
    {
        // A tap can finish the work before the frame that would have freed the slot.
        FreeBuildingSlot();
        buildStartTime = null;
        constructionState = ConstructionState.Finished;
        level++;
        AnalyticsEventService.instance.LogCustomEvent("structure_build_finish", ("structure_name", structureName));
    }

    bool TryPayBuildMaterials()
    {
        if (!CanAffordBuildMaterials())
            return false;
        foreach (var (identifier, quantity) in buildMaterials)
            Account.instance.inventory.TryModifyItemQuantity(identifier, -quantity);
        return true;
    }

    void FreeBuildingSlot()
    {
        foreach (var slot in Account.instance.buildingSlots)
        {
            if (slot.structureGuid != guid)
                continue;
            slot.structureGuid = Guid.Empty;
            slot.action = BuildingSlot.IdleAction;
            return;
        }
    }
}
