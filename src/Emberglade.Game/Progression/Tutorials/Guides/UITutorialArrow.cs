namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The arrow that points at what to tap: held by an arrow step, or shown for a moment by a go button.</summary>
public sealed class UITutorialArrow : UITutorialElement, ITutorialArrow
{
    public const float normalArrowScale = 1.5f, largeArrowScale = 4;

    /// <summary>Seconds.</summary>
    public const float timeBeforeGrowing = 4.5f;

    /// <summary>The arrow's size over something in the world, in canvas units.</summary>
    public static readonly Vector2 SizeInWorld = new(100);

    /// <summary>World units above the target, as seen on the screen.</summary>
    const float HoverHeight = 5;

    [Authored] public SceneObject upArrow = null!, southWestArrow = null!, leftArrow = null!;
    [Authored] public SceneObject downArrow = null!, southEastArrow = null!, rightArrow = null!;

    /// <summary>Null while hidden.</summary>
    public TutorialTarget? target;

    readonly Dictionary<TutorialTarget, bool> _visibilityOfOtherObjectsWhenArrowAppeared = [];
    bool _growArrowIfNecessary = true;
    TutorialStep? _stepThatSetTarget;
    float _secondsToShowArrow;
    float _showStartTime;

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
        arrow.PointAt(tutorialTarget, arrowStep, seconds: -1, growArrowIfNecessary);
        if (tapToContinueTutorial)
            tutorialTarget.listeningTutorialElement = arrow;
        arrow.ShowStep(arrowStep);
    }

    public static InvalidOperationException WrongTargetCount(int count, string tag) =>
        new($"Found wrong number ({count}) of tutorial targets with tag ({tag})");

    public void ShowOutsideTutorial(TutorialTarget tutorialTarget, float secondsToShowArrow, bool allowThisToOverrideTutorialArrow = false)
    {
        if (_stepThatSetTarget is null || allowThisToOverrideTutorialArrow && tutorialTarget != target)
            PointAt(tutorialTarget, owner: null, secondsToShowArrow, grows: false);
    }

    /// <summary>Points at the one target with this tag whose own object is active.</summary>
    public void ShowOutsideTutorial(string tutorialTargetTag, bool errorIfTagNotFound, float secondsToShow)
    {
        switch (TutorialTarget.WithTag(tutorialTargetTag).Where(tagged => tagged.Host.IsActiveSelf).ToList())
        {
            case [var only]:
                ShowOutsideTutorial(only, secondsToShow);
                break;
            case [] when errorIfTagNotFound:
                throw new InvalidOperationException($"Found no tutorial targets with tag ({tutorialTargetTag})");
            case { Count: > 1 } several:
                throw WrongTargetCount(several.Count, tutorialTargetTag);
        }
    }

    public override void Hide()
    {
        LeaveTarget();
        _growArrowIfNecessary = false;
        _stepThatSetTarget = null;
        base.Hide();
    }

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
        if (target is not null && _secondsToShowArrow > 0 && SecondsShown > _secondsToShowArrow)
            Hide();
    }

    // Every frame, so that the arrow does not trail behind a moving camera.
    protected override void OnLateFrame() => UpdateArrow(withCameraPan: false);

    void HideIfPointingAt(TutorialTarget leaving)
    {
        if (leaving == target)
            Hide();
    }

    void PointAt(TutorialTarget newTarget, TutorialStep? owner, float seconds, bool grows)
    {
        LeaveTarget();
        (target, _stepThatSetTarget, _growArrowIfNecessary) = (newTarget, owner, grows);
        (_secondsToShowArrow, _showStartTime) = (seconds, Time.Now);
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
        var scale = _growArrowIfNecessary && SecondsShown > timeBeforeGrowing ? largeArrowScale : normalArrowScale;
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
