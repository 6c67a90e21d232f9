namespace Emberglade.Game.Village.Lands;

/// <summary>
/// One square of the village. It opens by itself once its fog, its trees, its dungeon and its rubble are gone, in that order.
/// </summary>
public sealed partial class Land : Component, ITappable
{
    /// <summary>Saved as a number and compared by order.</summary>
    public enum LandState
    {
        LockedForever, LockedByFog, ClearingFog, ConfirmClearFog, LockedByTrees, LockedByDungeon, LockedByRubble,
        LandUnlocked
    }

    public delegate void LandStateChangedHandler(Land land, LandState priorState, LandState newState);

    static readonly PerWorld<OrderedDictionary<string, Land>> Registry = new(() => []);

    [Authored] public string landId = "";

    /// <summary>A change wakes the land and its floater, which rest while nothing in their state can change by itself.</summary>
    [Authored]
    public LandState state
    {
        get;
        set
        {
            field = value;
            Wake();
            _landFloater?.Wake();
            // The mists beside it keep off the ground that it opens.
            foreach (var (di, dj) in Sides)
                if (Neighbour(di, dj) is { } beside) beside.Wake();
        }
    }

    /// <summary>The steps to the lands beside one: towards -x, +x, +j (which is -z) and -j.</summary>
    static readonly (int I, int J)[] Sides = [(-1, 0), (1, 0), (0, 1), (0, -1)];

    /// <summary>Only a land that is locked for ever may go without.</summary>
    [Authored] public Region region = null!;

    [Authored] public int costToUnlock;
    [Authored] public string currencyIdentifier = "";
    [Authored] public float landUnlockDurationInMinutes;

    /// <summary>The column, along x, and the row, along -z.</summary>
    [Authored] public int i, j;

    [Authored] public ConditionGroup conditionGroup = null!;

    /// <summary>This land speaks for its fogged region: it shows the floater and may start the reveal.</summary>
    [Authored] public bool shouldShowRegionFloater;

    [Authored] public SceneObject view = null!;
    [Authored] public Mist mist = null!;
    [Authored] public SceneObject unboughtLandDimmerBox = null!, landSelectedOutline = null!;
    [Authored] public UILandFloater floaterPrefab = null!;
    [Authored] public SceneObject floatingAnchor = null!;

    /// <summary>The ground of the open land, and of the land while it is still locked.</summary>
    [Authored] public SceneObject? habitatTile, badHabitatTile;

    /// <summary>When set, this land follows that one's state instead of testing its own.</summary>
    [Authored] public Land? associatedLand;

    public DateTime? landUnlockStartTime;

    UILandFloater? _landFloater;

    /// <summary>The sign over the land's mist, until the mist is gone.</summary>
    public UILandFloater? landFloater => _landFloater.IfAlive();
    HaveReachedLandCondition _haveReachedLandCondition = null!;
    NavObstacle _navMeshObstacle = null!;
    BoxCollider? footprint;
    (bool IsOpen, bool IsMisty, int OpenSides)? shownLook;

    public event LandStateChangedHandler? OnLandStateChange;

    public static OrderedDictionary<string, Land> landsById => Registry.Value;

    public int landGridWidth => (int)Footprint.Size.X;
    public bool IsPastFog => state > LandState.ConfirmClearFog;
    public bool HasReachedLand => state == LandState.LandUnlocked && _haveReachedLandCondition.IsSatisfied();
    public bool IsLandConditionSatisfied => conditionGroup?.IsSatisfied() != false;
    public Habitat? Habitat => region?.habitat;

    public TimeSpan? unlockTimeRemaining => Countdown.Remaining(landUnlockStartTime, landUnlockDurationInMinutes);
    public float LandUnlockProgress => Countdown.Progress(landUnlockStartTime, landUnlockDurationInMinutes);
    public bool CanAffordToUnlock => Account.instance.inventory.Quantity(currencyIdentifier) >= costToUnlock;

    BoxCollider Footprint => footprint ??= Host.Get<BoxCollider>();

    protected override void OnCreate()
    {
        if (FirstFault() is { } fault) throw new BrokenParametersException(fault);
        landsById[landId] = this;
        region?.Adopt(this);

        if (conditionGroup is null) throw new BrokenParametersException($"conditiongroup for Land ({Host.Name}) is empty");
        _haveReachedLandCondition = conditionGroup.Host.Add(new HaveReachedLandCondition { landId = landId });
        _navMeshObstacle = Host.Find<NavObstacle>()
            ?? throw new BrokenParametersException($"Land ({landId}) does not have a NavMeshObstacle script attached");
    }

    protected override void OnStart()
    {
        if (!_landFloater.IsAlive()) CreateFloater();
        if (associatedLand is not null) associatedLand.OnLandStateChange += AssociatedLandStateChangedHandler;
        UpdateNavMeshObstacleForCurrentState();
    }

    protected override void OnFrame()
    {
        ShowLook();
        UpdateNavMeshObstacleForCurrentState();

        // Once it shows its state, nothing more comes to an open land, nor to one locked for ever, nor to one whose fog waits to be
        // paid for or whose trees stand, but a change of that state, of its mist, of its region's reveal or of the trees, each of which
        // wakes it. The manager sets its obstacle.
        if (state is LandState.LandUnlocked or LandState.LockedForever
            || state == LandState.LockedByFog && region.revealStartTime is null || state == LandState.LockedByTrees && !IsClearOfTrees)
        {
            RestUntilWoken();
            return;
        }

        var wasWaitingForReveal = state == LandState.ConfirmClearFog;
        if (IsHurdleGone()) CheckToTransitionToState(state + 1);
        if (wasWaitingForReveal && region.HasInstantRevealTime) StartFogRevealMoment();
    }

    public void OnTap()
    {
        switch (state)
        {
            case LandState.LockedByDungeon: GetDungeonEntrance()?.OnTap(); break;
            case LandState.ConfirmClearFog: StartFogRevealMoment(); break;
            case LandState.LockedByFog when region.shouldShowLockedReason || RegionUtility.IsConditionsRequirementMet(region):
                UIRegionRevealMenu.instance.Show(region);
                break;
        }
    }

    public void CheckToTransitionToState(LandState next)
    {
        if (associatedLand is null) TransitionToState(next);
    }

    public void TransitionToState(LandState next)
    {
        var prior = state;
        state = next;
        OnLandStateChange?.Invoke(this, prior, next);
    }

    public void UpdateNavMeshObstacleForCurrentState() =>
        _navMeshObstacle.Enabled = !IsPastFog && !LandManager.instance.ShouldAllowWalkingIntoLockedLand;

    public LandSaveState SaveState() => new() { state = state, landUnlockStartTime = landUnlockStartTime };

    public void LoadLandSaveState(LandSaveState saved)
    {
        state = saved.state;
        landUnlockStartTime = saved.landUnlockStartTime;

        // The floater is gone if this land was clear in the village that was loaded before.
        if (_landFloater.IsAlive())
            _landFloater.Initialize();
        else if (!IsPastFog)
            CreateFloater();
    }

    string? FirstFault() => Host.Find<BoxCollider>() switch
    {
        null => "Land does not have collider",
        { Size: var size } when size.X != size.Z => "Land size is not a square",
        { Size: var size } when size.X % 2 != 0 => "Land size is not divisible by 2",
        _ when mist is null => $"Land at {i},{j} does not have a mist",
        _ when floaterPrefab is null => "Land has no floater prefab",
        _ when floatingAnchor is null => "Land has no floater anchor",
        _ when landSelectedOutline is null => "No landoutline",
        _ when string.IsNullOrEmpty(landId) => $"Land {Host.Name} must have landId set",
        _ => null,
    };

    void CreateFloater()
    {
        if (_landFloater is not null) OnLandStateChange -= _landFloater.LandStateChangedHandler;
        _landFloater = VillageCanvas.AddFloater(floaterPrefab);
        _landFloater.land = this;
        OnLandStateChange += _landFloater.LandStateChangedHandler;
        _landFloater.Initialize();
    }

    void AssociatedLandStateChangedHandler(Land land, LandState priorState, LandState newState) => TransitionToState(newState);

    bool IsHurdleGone() => state switch
    {
        LandState.LockedByFog => region.revealStartTime is not null,
        LandState.ClearingFog => region.RegionUnlockProgress >= 1,
        LandState.ConfirmClearFog => mist.isDissolveAnimationFinished,
        LandState.LockedByTrees => IsClearOfTrees,
        LandState.LockedByDungeon => GetDungeonEntrance() is null,
        LandState.LockedByRubble => HasClearedRubbles,
        _ => false,
    };

    /// <summary>The sides, as bits in the order of <see cref="Sides"/>, beyond which the ground is past its fog.</summary>
    int OpenSides()
    {
        var sides = 0;
        for (var side = 0; side < Sides.Length; side++)
            if (Neighbour(Sides[side].I, Sides[side].J) is { IsPastFog: true })
                sides |= 1 << side;
        return sides;
    }

    Land? Neighbour(int di, int dj)
    {
        if (PerWorld.Find<LandManager>()?.lands is not { } lands) return null;
        var (ni, nj) = (i + di, j + dj);
        return ni >= 0 && nj >= 0 && ni < lands.GetLength(0) && nj < lands.GetLength(1) ? lands[ni, nj] : null;
    }

    void ShowLook()
    {
        var isOpen = state is LandState.LockedForever or LandState.LandUnlocked;
        var isMisty = !isOpen && !IsPastFog && !IsMistParted;
        var openSides = isMisty ? OpenSides() : 0;
        if (shownLook == (isOpen, isMisty, openSides)) return;
        shownLook = (isOpen, isMisty, openSides);
        if (isMisty)
        {
            bool IsOpenAt(int side) => (openSides & 1 << side) != 0;
            mist.Fit(landGridWidth / 2f, (IsOpenAt(0), IsOpenAt(1), IsOpenAt(2), IsOpenAt(3)),
                PerWorld.Find<IVillageCamera>()?.camera.Host.Forward);
        }
        habitatTile?.SetActive(isOpen);
        badHabitatTile?.SetActive(!isOpen);
        mist.Host.SetActive(isMisty);
        unboughtLandDimmerBox.SetActive(isMisty);
    }
}
