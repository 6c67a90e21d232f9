namespace Emberglade.Game.Village.Habitats;

/// <summary>A building that starts as rubble, appears once its land is cleared that far, and is rebuilt where it lies.</summary>
public abstract class HabitatStructure : Structure
{
    const float GetBuiltSeconds = 4;

    [Authored] public UIHabitatStructureFloatingDisplay floaterPrefab = null!;

    /// <summary>Until this holds, a tap on the rebuilt structure only bounces it.</summary>
    [Authored] public Condition unlockContextMenuCondition = null!;

    /// <summary>What the rubble was and what rebuilding it brings back, shown when it is selected.</summary>
    [Authored] public string ruinDescription = "";

    UIHabitatStructureFloatingDisplay? floaterInstance;

    /// <summary>Set while the get-built animation plays.</summary>
    public Routine? buildFinishedAnimationCoroutine { get; private set; }

    public bool IsRubble => level == 0 && isUnclaimed && isBuildFinished;

    public bool ShouldBeVisible() => !isPreview && GetLand()?.state is Land.LandState.LockedByRubble or Land.LandState.LandUnlocked;

    public override void Initialize()
    {
        base.Initialize();
        if (AuthoringFault() is { } fault)
            throw new BrokenParametersException($"HabitatStructure ({Host.Name}) {fault}");
    }

    public override void ConfigureAsNewUserStaticStructure()
    {
        constructionState = ConstructionState.Finished;
        isUnclaimed = true;
        level = 0;
    }

    /// <summary>Rubble is named for what it was, for it may lie where no den ever stood.</summary>
    public override string ContextMenuDisplayName() => isUnclaimed ? $"{structureName} Ruins" : structureName;

    protected override string UnclaimedDescription() => ruinDescription is { Length: > 0 } ? ruinDescription : base.UnclaimedDescription();

    public override void UpdateVisibilityForWorldConditions() => SetPresent(ShouldBeVisible());

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsRubble || !ShouldBeVisible())
        {
            floaterInstance.IfAlive()?.Host.Destroy();
            floaterInstance = null;
        }
        else if (!floaterInstance.IsAlive())
        {
            floaterInstance = VillageCanvas.AddFloater(floaterPrefab);
            floaterInstance.habitatStructure = this;
        }
    }

    // Hiding the structure stops its routine, which then never clears its own handle.
    protected override void OnDisable() => buildFinishedAnimationCoroutine = null;

    public override void OnTap()
    {
        if (IsSelectable())
            base.OnTap();
        else
            Bounce();
    }

    /// <summary>A built nest opens its card only once the story has come to it.</summary>
    public override bool IsSelectable() => (level <= 0 || unlockContextMenuCondition.IsSatisfied()) && base.IsSelectable();

    public override void StartFinishedBuildSequence()
    {
        base.StartFinishedBuildSequence();
        if (IsLive)
            buildFinishedAnimationCoroutine = StartRoutine(PlayGetBuilt());
    }

    IEnumerable<Wait> PlayGetBuilt()
    {
        yield return Wait.EndOfFrame;
        Host.FindBelow<Animator>(includeInactive: true)?.SetTrigger("GetBuilt");
        yield return Wait.Seconds(GetBuiltSeconds);
        buildFinishedAnimationCoroutine = null;
    }

    string? AuthoringFault()
    {
        if (unclaimedView is null)
            return "must have the unclaimedView set to the rubble pile art";
        if (unclaimedView.IsActiveSelf)
            return "has an unclaimedView with is active by default. Set inactive!";
        if (floaterPrefab is null)
            return "doesn't define floater prefab";
        if (unlockContextMenuCondition is null)
            return "doesn't define unlock context menu condition";
        return Host.Find<TutorialTarget>() is null ? "doesnt have a required TutorialTarget script" : null;
    }
}
