/*
 * Takes an egg from built structure to newborn dragon. A tap plays the incubation cinematic, and
 * OnFrame starts the clock once that has finished. The time left and the progress are computed
 * from incubationStartTime, so nothing counts down. When the time is up and the extra requirements
 * hold, a tap opens the hatching scene, and Hatch swaps the egg for a dragon. Eggs with a
 * negligible incubation skip the cinematic and the clock.
 */
namespace Emberglade.Game.Dragons.Eggs;

/// <summary>A structure that becomes a dragon: one tap starts its incubation, another opens the hatching scene.</summary>
public sealed class DragonEgg : Structure
{
    /// <summary>An incubation this short, in minutes, counts as none.</summary>
    const float NegligibleMinutes = 0.0001f;

    [Authored] public string dragonClassId = "";
    [Authored] public SceneObject floatingAnchor = null!;
    [Authored] public SceneObject tapIndicatorAnchor = null!;
    [Authored] public UIDragonEggFloatingDisplay floaterPrefab = null!;
    [Authored] public Condition[] extraHatchRequirements = [];
    [Authored] public float totalMinutesToHatch;
    [Authored] public DragonEggKickoffIncubate incubationCinematicPrefab = null!;
    [Authored] public SceneObject incubatingVFXPrefab = null!;

    /// <summary>An egg that goblins guard shows only once their den on its land is beaten.</summary>
    [Authored] public bool isHiddenByDen;

    public UIDragonEggFloatingDisplay? floaterInstance;
    /// <summary>
    /// Null means that incubation has not begun; timers and the incubating effect all follow from
    /// this value.
    /// </summary>
    public DateTime? incubationStartTime;
    /// <summary>
    /// Set only from the start of the cinematic until OnFrame finds it done.
    /// </summary>
    DragonEggKickoffIncubate? _incubationCinematicInstance;
    SceneObject? _incubatingVFXInstance;

    public DragonClass dragonClass => DragonClass.dragonClassesById[dragonClassId];
    public override string Description() => "I can't wait to meet my dragon!";
    public override string ContextMenuLevelLabel() => "";

    /// <summary>One egg of a breed at a time, and none once the breed is owned.</summary>
    public override bool HasReachedBuildLimit() =>
        MaxQuantityOfStructures() <= Dragon.DragonsByClassId(dragonClassId).Count + Quantity(structureName);

    public TimeSpan TimeRequired => TimeSpan.FromMinutes(totalMinutesToHatch);
    /// <summary>
    /// The limit of 0.0001 minutes is 6 milliseconds, which lets a float that is not exactly zero
    /// still count as none.
    /// </summary>
    public bool ShouldSkipTimerStep => MathF.Abs(totalMinutesToHatch) <= NegligibleMinutes;
    public bool IsReadyToStartTimer => isBuildFinished && !ShouldSkipTimerStep && incubationStartTime is null;
    /// <summary>
    /// Before incubation the time remaining is null, and comparing null with zero gives false, so
    /// an egg that needs a timer cannot hatch early.
    /// </summary>
    public bool IsReadyToHatch =>
        isBuildFinished && (ShouldSkipTimerStep || HatchTimeRemaining <= TimeSpan.Zero) && MeetsExtraHatchRequirements;
    /// <summary>
    /// An empty list counts as met.
    /// </summary>
    public bool MeetsExtraHatchRequirements => Array.TrueForAll(extraHatchRequirements, static condition => condition.IsSatisfied());

    /// <summary>Null before the incubation starts, and never negative.</summary>
    public TimeSpan? HatchTimeRemaining => Elapsed > TimeRequired ? TimeSpan.Zero : TimeRequired - Elapsed;

    /// <summary>A fraction up to 1; null before the incubation starts.</summary>
    public float? HatchTimerProgressPercent => Elapsed > TimeRequired ? 1 : (float?)(Elapsed / TimeRequired);

    /// <summary>
    /// Null until the start time is set, and the null carries through the subtraction and division
    /// above. For a 10-minute egg, 4 minutes elapsed gives 6 minutes left and 0.4 progress; 12
    /// minutes gives zero and 1.
    /// </summary>
    TimeSpan? Elapsed => TimeKeeper.instance.Now - incubationStartTime;

    public override void Initialize()
    {
        base.Initialize();
        floaterInstance = VillageCanvas.AddFloater(floaterPrefab);
        floaterInstance.dragonEgg = this;
        Validate();
    }

    public override void UpdateVisibilityForWorldConditions()
    {
        // Revealing is one-way: once the flag is false, later calls return here, whatever becomes
        // of the land. A preview is left as it is.
        if (!isHiddenByDen || isPreview) return;
        // Only these two land states reveal the egg. Without a land the state is null, which
        // matches neither, so the egg stays hidden.
        isHiddenByDen = GetLand()?.state is not (Land.LandState.LockedByRubble or Land.LandState.LandUnlocked);
        SetPresent(!isHiddenByDen);
    }

    public override void OnTap()
    {
        if (DragonMinigameManager.instance.IsPlaying) return;

        // An egg that is unbuilt, still incubating or short of a requirement fits neither case and
        // gets the ordinary structure tap.
        if (IsReadyToHatch) BeginHatchingInteraction();
        else if (IsReadyToStartTimer) DoIncubationStartMoment();
        else base.OnTap();
    }

    public void StartIncubationModelChanges() => incubationStartTime = TimeKeeper.instance.Now;

    /// <summary>
    /// Only plays the cinematic; the clock starts later, in OnFrame. A second call while the first
    /// cinematic still exists throws.
    /// </summary>
    public void DoIncubationStartMoment()
    {
        if (_incubationCinematicInstance is not null)
            throw new InvalidOperationException($"DragonEgg ({structureName}) already has _incubationCinematicInstance set");
        _incubationCinematicInstance = incubationCinematicPrefab.Clone(Host);
        _incubationCinematicInstance.Show(this);
    }

    /// <summary>
    /// The scene gets its egg, baby, breed and the village root before it is switched on, so it
    /// wakes with everything in place. The village is switched off last.
    /// </summary>
    public void BeginHatchingInteraction()
    {
        HatchingInteraction.Report(HatchingInteractionCustomEvent.TappedHatchButton);
        var village = SupergameManager.instance.Host;
        var scene = SupergameDragonManager.instance.hatchingInteractionPrefab.Clone();
        scene.InitEgg(dragonClass.eggArtPrefab);
        scene.supergameRoot = village;
        scene.dragonEgg = this;
        scene.InitDragon(dragonClass.hatchingBabyPrefab);
        scene.dragonClass = dragonClass;
        scene.Host.SetActive(true);
        village.SetActive(false);
    }

    /// <summary>Replaces the egg with a newborn dragon, which moves into an empty nest if there is one.</summary>
    public void Hatch(string nameForNewDragon)
    {
        // The dragon must exist before a nest can be tied to it. With no empty nest, it simply
        // hatches without one.
        var dragon = Dragon.Factory(Guid.NewGuid(), nameForNewDragon, dragonClassId, level: 1, happinessExp: 0);
        DragonNest.getEmptyNests(dragonClassId).FirstOrDefault()?.AssociateDragonWithNest(dragon);

        // The egg's ground is free at once, or the newborn would step off the spot where it hatched.
        Host.Find<NavObstacle>()?.Enabled = false;
        // The egg's position and rotation have to be read before the egg is destroyed below.
        dragon.viewRoot.Position = Host.Position;
        dragon.viewRoot.Rotation = Host.Rotation;
        CleanupAndDestroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Clearing the field and starting the clock here means that the check below adds the
        // incubating effect in this same frame.
        if (_incubationCinematicInstance is { IsDone: true })
        {
            _incubationCinematicInstance.Host.Destroy();
            _incubationCinematicInstance = null;
            StartIncubationModelChanges();
        }

        // The effect follows the start time instead of the moment of starting, so it also appears
        // if the time was set by other means. The null check keeps it to one copy.
        if (incubationStartTime is not null)
        {
            _incubatingVFXInstance ??= incubatingVFXPrefab.Clone(Host);
        }
        else
        {
            _incubatingVFXInstance?.Destroy();
            _incubatingVFXInstance = null;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The floater was added to the village canvas and not under the egg, so it is destroyed
        // explicitly.
        floaterInstance?.Host.Destroy();
        var contextMenu = PerWorld.Find<UIContextMenu>() ?? throw new InvalidOperationException("UIContextMenu.instance is null");
        // A menu open for this egg must not outlive it.
        if (contextMenu.SelectedWorldObject == this) contextMenu.Hide();
        DisposeBuildProgressBar();
    }

    /// <summary>
    /// Reports the first fault found, in the order written, so a second one surfaces only after the
    /// first is corrected. At least one level must exist, as its duration is read before the
    /// checks.
    /// </summary>
    void Validate()
    {
        // Building an egg must take no time: the wait belongs to totalMinutesToHatch.
        var buildMinutes = levels[0].upgradeDurationInMinutes;
        var fault = tapIndicatorAnchor is null ? $"DragonEgg structure ({structureName}) doesn't define tapIndicatorAnchor"
            : string.IsNullOrEmpty(dragonClassId) ? $"DragonEgg structure {Host.Name} has an empty dragonClassId"
            : buildMinutes != 0 ? $"Dragon Egg ({structureName}) has a non-zero construction time ({buildMinutes})"
            : Host.Find<TutorialTarget>() is null ? "DragonEgg structures must have tutorial target component "
            : incubationCinematicPrefab is null ? $"DragonEgg structure ({structureName}) doesn't have incubationCinematicPrefab defined"
            : incubatingVFXPrefab is null ? $"DragonEgg structure ({structureName}) doesn't have incubatingVFXPrefab defined"
            : null;
        if (fault is not null) throw new BrokenParametersException(fault);
    }
}
