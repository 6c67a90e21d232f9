namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>
/// The arrow that points at what to tap: held by an arrow step until the step ends, or shown by a go button until what it waits
/// for holds or its target is pressed.
/// </summary>
public sealed class UITutorialArrow : UITutorialElement, ITutorialArrow
{
    public const float normalArrowScale = 1.5f, largeArrowScale = 4;

    /// <summary>Seconds.</summary>
    public const float timeBeforeGrowing = 4.5f;

    /// <summary>The arrow's size over something in the world, in canvas units.</summary>
    public static readonly Vector2 SizeInWorld = new(100);

    /// <summary>World units above the target, as seen on the screen.</summary>
    const float HoverHeight = 5;

    /// <summary>Seconds of the swell by which an arrow answers a go button, so that one already in place is seen to answer too.</summary>
    public const float CallSeconds = 0.6f;

    /// <summary>How much larger than usual the arrow is at the height of that swell.</summary>
    const float CallSwell = 0.6f;

    [Authored] public SceneObject upArrow = null!, southWestArrow = null!, leftArrow = null!;
    [Authored] public SceneObject downArrow = null!, southEastArrow = null!, rightArrow = null!;

    /// <summary>Null while hidden.</summary>
    public TutorialTarget? target;

    readonly Dictionary<TutorialTarget, bool> _visibilityOfOtherObjectsWhenArrowAppeared = [];
    bool _growArrowIfNecessary = true;
    TutorialStep? _stepThatSetTarget;

    /// <summary>What a go button's arrow waits for; null for a step's, which the step takes away.</summary>
    Func<bool>? _isDone;

    float _showStartTime;
    float _calledAt = float.NegativeInfinity;

    /// <summary>A go button's arrow whose target the player has pressed, which goes once the press is over.</summary>
    bool _isTakenUp;

    public static UITutorialArrow instance => PerWorld.Get<UITutorialArrow>();

    /// <summary>Arrows point into the village, and keep out of the way of a structure that is being moved.</summary>
    public static bool CanBeSeen => GameMode.instance.supergame.IsActiveInHierarchy && !StructureManager.instance.isMovingStructure;

    float SecondsShown => Time.Now - _showStartTime;

    public static void Show(TutorialTarget tutorialTarget, ArrowStep arrowStep, bool tapToContinueTutorial, bool growArrowIfNecessary)
    {
        var arrow = instance;
        if (arrow is { target: { } held, _stepThatSetTarget: { } owner } && held != tutorialTarget && owner != arrowStep)
        {
            throw new BrokenParametersException(
                "Two different tutorials are active at the same time trying to control the arrow.  This is bad! "
                + $"Tutorial ({owner.tutorial.Host.Name}) with TutorialStep ({owner.Host.Name}) was pointing at ({held.Host.Name}) when a "
                + $"different Tutorial ({arrowStep.tutorial.Host.Name}) with TutorialStep ({arrowStep.Host.Name}) is simultaneously "
                + $"trying to point an arrow at ({tutorialTarget.Host.Name}).  Please add conditions to one of these actuals to make "
                + "sure they are sequenced instead of running in perallel.");
        }
        arrow.PointAt(tutorialTarget, arrowStep, isDone: null, growArrowIfNecessary);
        if (tapToContinueTutorial)
            tutorialTarget.listeningTutorialElement = arrow;
        arrow.ShowStep(arrowStep);
    }

    public static InvalidOperationException WrongTargetCount(int count, string tag) =>
        new($"Found wrong number ({count}) of tutorial targets with tag ({tag})");

    /// <summary>
    /// Points at the target until <paramref name="isDone"/> holds, the target is pressed or hidden, or a panel opens over a world target.
    /// A running step keeps the arrow, which then swells at its own target so that the press is seen to be heard.
    /// </summary>
    public void ShowOutsideTutorial(TutorialTarget tutorialTarget, Func<bool> isDone, bool allowThisToOverrideTutorialArrow = false)
    {
        if (_stepThatSetTarget is null || allowThisToOverrideTutorialArrow && tutorialTarget != target)
        {
            PointAt(tutorialTarget, owner: null, isDone, grows: false);
            tutorialTarget.listeningTutorialElement ??= this;
        }
        _calledAt = Time.Now;
    }

    /// <summary>Points at the one target with this tag whose own object is active.</summary>
    public void ShowOutsideTutorial(string tutorialTargetTag, bool errorIfTagNotFound, Func<bool> isDone)
    {
        switch (TutorialTarget.WithTag(tutorialTargetTag).Where(tagged => tagged.Host.IsActiveSelf).ToList())
        {
            case [var only]:
                ShowOutsideTutorial(only, isDone);
                break;
            case [] when errorIfTagNotFound:
                throw new InvalidOperationException($"Found no tutorial targets with tag ({tutorialTargetTag})");
            case { Count: > 1 } several:
                throw WrongTargetCount(several.Count, tutorialTargetTag);
        }
    }

    /// <summary>A press on what a go button's arrow points at is the end of it; a step's arrow goes on as its step says.</summary>
    public override void Continue()
    {
        if (_stepThatSetTarget is null && target is not null)
            Hide();
        else
            base.Continue();
    }

    public override void Hide()
    {
        LeaveTarget();
        _growArrowIfNecessary = false;
        (_stepThatSetTarget, _isDone, _isTakenUp) = (null, null, false);
        base.Hide();
    }

    /// <summary>A step holds the arrow; a go button's arrow gives way to the next go button.</summary>
    public bool IsHeldByStep => target is not null && _stepThatSetTarget is not null;

    public bool IsPointingAt(TutorialTarget tutorialTarget) => target is not null && target == tutorialTarget;

    public bool IsAnyArrowShowing => IsVisible() || PerWorld.Find<UITerrainTreeTutorialArrow>()?.root.IsActiveSelf == true;

    /// <summary>A tap on the arrow counts as a tap on what it points at.</summary>
    public void OnTap()
    {
        foreach (var tappable in target?.Host.FindAll<ITappable>() ?? [])
            tappable.OnTap();
    }

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        PerWorld.Set<ITutorialArrow>(this);
    }

    protected override void OnStart() => TutorialTarget.OnTutorialTargetUnregister += HideIfPointingAt;

    protected override void OnDestroy() => TutorialTarget.OnTutorialTargetUnregister -= HideIfPointingAt;

    protected override void OnFixedStep()
    {
        if (target is not null && _isDone is { } isDone && (isDone() || IsLeftBehind(target)))
            Hide();
    }

    // A control nearer the press than the target takes it, so the target is not told: the arrow looks for itself.
    protected override void OnFrame()
    {
        if (target is null || _isDone is null)
            return;
        _isTakenUp |= Pointer.WentDown && PointerRouter.Current.TopHitAt(Pointer.Position) is { } pressed
            && (pressed.IsWithin(target.Host) || pressed.IsWithin(Host));
        if (_isTakenUp && !Pointer.IsDown)
            Hide();
    }

    /// <summary>The player has gone elsewhere: the target is hidden, or a panel lies over the world that it stands in.</summary>
    static bool IsLeftBehind(TutorialTarget target) => !target.Host.IsActiveInHierarchy
        || target.Host.Find<LayoutRect>() is null && UIPanelStackManager.instance.HaveAnyPanelsOpen();

    // Every frame, so that the arrow does not trail behind a moving camera.
    protected override void OnLateFrame() => UpdateArrow(withCameraPan: false);

    void HideIfPointingAt(TutorialTarget leaving)
    {
        if (leaving == target)
            Hide();
    }

    void PointAt(TutorialTarget newTarget, TutorialStep? owner, Func<bool>? isDone, bool grows)
    {
        LeaveTarget();
        (target, _stepThatSetTarget, _growArrowIfNecessary) = (newTarget, owner, grows);
        (_isDone, _isTakenUp, _showStartTime) = (isDone, false, Time.Now);
        UpdateArrow(withCameraPan: true);
        foreach (var other in newTarget.hideOtherTagsWhenPointedAt.SelectMany(TutorialTarget.WithTag).ToList())
        {
            _visibilityOfOtherObjectsWhenArrowAppeared.TryAdd(other, other.Host.IsActiveSelf);
            other.Host.SetActive(false);
        }
    }

    void LeaveTarget()
    {
        foreach (var (other, wasActive) in _visibilityOfOtherObjectsWhenArrowAppeared)
            other.IfAlive()?.Host.SetActive(wasActive);
        _visibilityOfOtherObjectsWhenArrowAppeared.Clear();
        if (target?.listeningTutorialElement == this)
            target.listeningTutorialElement = null;
        target = null;
    }

    void UpdateArrow(bool withCameraPan)
    {
        if (target is null)
            return;
        var scale = (_growArrowIfNecessary && SecondsShown > timeBeforeGrowing ? largeArrowScale : normalArrowScale) * Swell(_calledAt);
        ReadOnlySpan<SceneObject> byDirection = [upArrow, downArrow, leftArrow, rightArrow, southWestArrow, southEastArrow];
        for (var direction = 0; direction < byDirection.Length; direction++)
        {
            byDirection[direction].SetActive(CanBeSeen && direction == (int)target.arrowDirection);
            byDirection[direction].LocalScale = new Vector3(scale, scale, 1);
        }

        if (target.Host.Find<LayoutRect>() is { } element)
            Cover(element);
        else
            HoverOver(target, withCameraPan);
        root.SetActive(target.isPointable);
    }

    /// <summary>A rise and fall over <see cref="CallSeconds"/> from the moment given; 1 at other times.</summary>
    public static float Swell(float calledAt)
    {
        var share = (Time.Now - calledAt) / CallSeconds;
        return share is >= 0 and < 1 ? 1 + CallSwell * MathF.Sin(MathF.PI * share) : 1;
    }

    void Cover(LayoutRect element)
    {
        var offset = element.Size * (Host.Rect.Pivot - element.Pivot);
        Host.Rect.AnchoredPosition = VillageCanvas.Home.OffsetFromCenter(element.Host.PointToWorld(offset.ToVector3(0)));
        Host.Rect.Size = element.Size;
    }

    void HoverOver(TutorialTarget worldTarget, bool withCameraPan)
    {
        var point = (worldTarget.anchor ?? worldTarget.Host).Position;
        Host.Rect.AnchoredPosition = VillageCanvas.AnchoredPositionOf(point + VillageCanvas.ScreenUp * HoverHeight);
        Host.Rect.Size = SizeInWorld;
        if (withCameraPan && WorldPanCameraController.instance is { IsBusy: false } camera)
            camera.BeginCameraPanToWorldObject(point, $"UITutorialArrow pointing at {worldTarget.Host.Name}", null);
    }
}
