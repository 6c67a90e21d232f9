namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>
/// The arrow that points at what to tap: held by an arrow step until the step ends, or shown by a go button until what it waits
/// for holds or its target is pressed.
/// </summary>
public sealed class UITutorialArrow : UITutorialElement, ITutorialArrow
{
    public const float normalArrowScale = 1.5f, largeArrowScale = 4;

    /// <summary>The rank that the pointers were made with, before any target lowered it.</summary>
    int? pointerRank;

    /// <summary>What hangs over the world at the target, held where it is shown while pointed at.</summary>
    Refereed? _lifted;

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

    /// <summary>Whether the arrow waits unseen, inside a cell whose words leave it no room.</summary>
    bool _givesWay;

    /// <summary>What a go button's arrow waits for; null for a step's, which the step takes away.</summary>
    Func<bool>? _isDone;

    float _showStartTime;
    float _calledAt = float.NegativeInfinity;

    /// <summary>A go button's arrow whose target the player has pressed, which goes once the press is over.</summary>
    bool _isTakenUp;

    /// <summary>
    /// A go button's arrow that a step's arrow kept out, shown if the step lets go during the swell that answered the press: a step that
    /// waits for the press of Go ends a frame or two after it, and Go's own arrow would be lost with it.
    /// </summary>
    (TutorialTarget Target, Func<bool> IsDone)? _keptOut;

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
        // Off with the village's canvas, nothing would be seen, and nothing here would notice the target go meanwhile.
        if (!Host.IsActiveInHierarchy)
            return;
        if (_stepThatSetTarget is null || allowThisToOverrideTutorialArrow && tutorialTarget != target)
        {
            PointAt(tutorialTarget, owner: null, isDone, grows: false);
            tutorialTarget.listeningTutorialElement ??= this;
            _keptOut = null;
        }
        else
            _keptOut = (tutorialTarget, isDone);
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

    /// <summary>Swells the arrow where it is, so that a go button that cannot take it from a step is seen to be heard.</summary>
    public void Answer() => _calledAt = Time.Now;

    /// <summary>Hides a go button's arrow, as another pointing begins; a step's arrow stays.</summary>
    public void LetGoOfGoButton()
    {
        if (_isDone is not null) Hide();
    }

    /// <summary>Another go button was pressed: the arrows of the one before go, whatever it is that this one leads to.</summary>
    public void EndGoButtonArrows()
    {
        LetGoOfGoButton();
        PerWorld.Find<UITerrainTreeTutorialArrow>()?.GiveWay();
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
        var wasStepsArrow = _stepThatSetTarget is not null;
        LeaveTarget();
        _growArrowIfNecessary = false;
        (_stepThatSetTarget, _isDone, _isTakenUp) = (null, null, false);
        base.Hide();
        if (_keptOut is not { } keptOut)
            return;
        _keptOut = null;
        if (wasStepsArrow && Time.Now - _calledAt <= CallSeconds && !keptOut.IsDone() && keptOut.Target.IsAlive()
            && keptOut.Target.Host.IsActiveInHierarchy)
            ShowOutsideTutorial(keptOut.Target, keptOut.IsDone);
    }

    /// <summary>Hides the arrow if this step holds it: a go button's arrow that has taken its place is the player's, and stays.</summary>
    public void LetGo(TutorialStep step)
    {
        if (_stepThatSetTarget == step || target is null)
            Hide();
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

    /// <summary>
    /// The village's canvas, which holds the arrow, goes as a game with a dragon, a visit or a dungeon takes the screen: the player
    /// has left a go button's arrow behind, and its checks below would not run until the canvas came back.
    /// </summary>
    protected override void OnDisable()
    {
        if (_isDone is not null)
            Hide();
    }

    /// <summary>A go button's arrow also goes as a story's line comes, which is the next thing to do: it would stand bright over the dim.</summary>
    protected override void OnFixedStep() => HideIfDone();

    void HideIfDone()
    {
        if (target is not null && _isDone is { } isDone && (isDone() || IsLeftBehind(target) || IsStoryTold()))
            Hide();
    }

    static bool IsStoryTold() => PerWorld.Find<UISpeech>()?.IsVisible() == true || PerWorld.Find<UIObjective>()?.IsVisible() == true;

    // A control nearer the press than the target takes it, so the target is not told: the arrow looks for itself.
    protected override void OnFrame()
    {
        if (target is null || _isDone is null)
            return;
        _isTakenUp |= Pointer.WentDown && PointerRouter.Current.TopHitAt(Pointer.Position) is { } pressed
            && (Presses(target, pressed) || pressed.IsWithin(Host));
        if (_isTakenUp && !Pointer.IsDown)
            Hide();
    }

    /// <summary>
    /// Whether a press there is one on the target. A button of its own inside a target that is itself a button, such as a card's info
    /// button, answers the press in its place, and the arrow stays for when its info closes.
    /// </summary>
    static bool Presses(TutorialTarget target, SceneObject pressed) =>
        pressed.IsWithin(target.Host)
        && !(target.Host.Find<Button>() is not null && pressed.FindAbove<Button>() is { } inner && inner.Host != target.Host);

    /// <summary>The player has gone elsewhere: the target is hidden, or a panel lies over the world that it stands in.</summary>
    static bool IsLeftBehind(TutorialTarget target) => !target.Host.IsActiveInHierarchy
        || target.Host.Find<LayoutRect>() is null && UIPanelStackManager.instance.HaveAnyPanelsOpen();

    // Every frame, so that the arrow does not trail behind a moving camera.
    // A frame without a fixed step, of which there are some at 60 frames a second, would draw it once more after what it waits for.
    protected override void OnLateFrame()
    {
        HideIfDone();
        UpdateArrow(withCameraPan: false);
    }

    void HideIfPointingAt(TutorialTarget leaving)
    {
        if (leaving == target)
            Hide();
    }

    void PointAt(TutorialTarget newTarget, TutorialStep? owner, Func<bool>? isDone, bool grows)
    {
        LeaveTarget();
        // One arrow at a time: the tree's gives way to this one.
        PerWorld.Find<UITerrainTreeTutorialArrow>()?.GiveWay();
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
        Lift(null);
        if (target?.listeningTutorialElement == this)
            target.listeningTutorialElement = null;
        target = null;
    }

    void UpdateArrow(bool withCameraPan)
    {
        if (target is null)
            return;
        var resting = _growArrowIfNecessary && SecondsShown > timeBeforeGrowing ? largeArrowScale : normalArrowScale;
        var scale = resting * Swell(_calledAt);
        ReadOnlySpan<SceneObject> byDirection = [upArrow, downArrow, leftArrow, rightArrow, southWestArrow, southEastArrow];
        var element = target.Host.Find<LayoutRect>();
        var unit = byDirection[0].Children.Count > 0 ? byDirection[0].Children[0].Rect.Size.Y * Host.WorldScale.X : 0;
        var length = unit * scale;
        Area? inside = null;
        _givesWay = false;
        // The room inside a cell is judged at rest, so that the swell that answers a go button does not move it or blink it away.
        // A whole floater is pointed at as the world is: all beside it gives way to the arrow, so none is hidden.
        var chosen = element is null ? WorldSide(target, unit * resting)
            : HangsOverWorld(target) ? FloaterSide(target, element, unit * resting)
            : ClearSide(element, length, unit * resting, out inside);
        // Inside a cell the swell grows from the tip no further than the band between the cell's words.
        if (inside is { } band && !_givesWay)
        {
            var reach = unit * resting * BobbedLength;
            scale = Math.Min(scale, resting * (band.Height + reach) / (2 * reach));
        }
        else if (element is null || HangsOverWorld(target))
            scale = FittingScale(element is null ? WorldAim(target, chosen) : FloaterAim(target, element, chosen), chosen, unit, resting, scale);
        for (var direction = 0; direction < byDirection.Length; direction++)
        {
            byDirection[direction].SetActive(CanBeSeen && direction == (int)chosen);
            byDirection[direction].LocalScale = new Vector3(scale, scale, 1);
            // What hangs over the world gives way to the arrow. Over the world, at a thing or at what hangs over one, the referee also
            // keeps it in the window and off the HUD, where its tap lands; at a button it stays where it points.
            if (byDirection[direction].Find<Refereed>() is not { } refereed) continue;
            pointerRank ??= refereed.Rank;
            refereed.Stays = element is not null && !HangsOverWorld(target);
            refereed.Rank = pointerRank.Value;
        }
        Lift(ShownBy(target));
        // Placed by where the referee last moved what it points at, which it may move anew in this frame.
        for (var direction = 0; direction < byDirection.Length; direction++)
            if (byDirection[direction].Find<Refereed>() is { } refereed)
                (refereed.Follows, refereed.FollowedNudge) = element is not null && HangsOverWorld(target) && _lifted is { } face
                    ? (face, face.Nudge)
                    : (null, Vector2.Zero);

        if (element is not null)
            Cover(element, chosen, inside, unit * resting);
        else
            HoverOver(target, chosen, withCameraPan);
        root.SetActive(target.isPointable && !IsUnderMenu(target) && !_givesWay && IsInWindow(target));
    }

    /// <summary>
    /// A target that hangs over the world, such as a dragon's wish or an egg's bubble, keeps where it is shown and the arrow gives way
    /// to it: were the target to give way, to the arrow, a bubble or a passer-by, it would slide from under the arrow, and a tap aimed
    /// at it would land where it had been. Everything beside it still gives way to the arrow.
    /// </summary>
    void Lift(Refereed? at)
    {
        if (_lifted == at) return;
        if (_lifted is { } lifted) lifted.IsPointedAt = false;
        _lifted = at;
        if (at is not null) at.IsPointedAt = true;
    }

    /// <summary>What places the target over the world: the face that holds it, or, at a floater itself, the face inside it.</summary>
    static Refereed? ShownBy(TutorialTarget target) => target.Host.FindAbove<Refereed>() ?? target.Host.FindBelow<Refereed>();

    /// <summary>
    /// A target that hangs over the world lies under any open menu, and the arrow, which is drawn over the menus, would point through
    /// it: it waits unseen, keeping its target, until the menus close. So it does at any target under a dim.
    /// </summary>
    static bool IsUnderMenu(TutorialTarget target) =>
        HangsOverWorld(target) && UIPanelStackManager.instance.HaveAnyPanelsOpen() || IsUnderDim(target);

    /// <summary>
    /// A target that a shade over the whole window is drawn over, such as a piece of the HUD behind the dim of the naming panel: the
    /// arrow, drawn over every menu, would stay bright at what cannot be pressed. The guide's own dim goes with the arrow and does not count.
    /// </summary>
    static bool IsUnderDim(TutorialTarget target)
    {
        var shown = ScreenSystem.Current.Survey();
        var drawn = false;
        // Back to front, by index, since walking a read-only list would allocate every frame.
        for (int i = 0; i < shown.Count; i++)
        {
            var host = shown[i].Component.Host;
            if (!drawn)
                drawn = host.IsWithin(target.Host);
            else if (shown[i].Component is Image { Alpha: > 0 } shade && shown[i].Tint.A > 0 && !(shade.NeedsSprite && shade.Sprite is null)
                && host.Find<UIScreenDim>() is null && host.Rect.ScreenArea.Intersection(Screen.Area) == Screen.Area)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether what the arrow points at in the world, or the point that a sign over it follows, lies within the window. Outside it the
    /// arrow waits unseen: kept in the window, it would point at the grass beside the edge.
    /// </summary>
    static bool IsInWindow(TutorialTarget target)
    {
        if (target.Host.Find<LayoutRect>() is null)
            return Screen.Area.Contains(VillageCanvas.ScreenPointOf(PointOf(target)).XY());
        return target.Host.FindAbove<UIWorldAnchoredFloater>() is not { } floater
            || Screen.Area.Contains(floater.GetCurrentScreenPointAnchor().XY());
    }

    /// <summary>A screen element that follows a point of the world, such as a dragon's wish or a land's sign.</summary>
    static bool HangsOverWorld(TutorialTarget target) => target.Host.FindAbove<UIWorldAnchoredFloater>() is not null;

    /// <summary>
    /// The authored side when the arrow's body, <paramref name="length"/> pixels long, would hide nothing there; otherwise the side
    /// where it hides least of other pieces of the HUD and of the controls beside the target, and stays in the window, so that an
    /// arrow at a button in a column does not lie over the next one.
    /// </summary>
    /// <remarks>
    /// At a cell of a list it lies straight at the cell and within the list's visible part: a corner of a grid is shared by up to four
    /// cells, and an arrow on the list's frame points as much at the frame's tabs. Where every side would hide a neighbour, as at a
    /// card in the middle of a grid, it points down into the cell from within it, if the cell is large enough to hold it.
    /// </remarks>
    /// <param name="inside">The band of the cell's visible part that the arrow lies in, clear of its words, when it lies in one.</param>
    TutorialTarget.ArrowDirection ClearSide(LayoutRect element, float length, float restingLength, out Area? inside)
    {
        var chosen = target!.arrowDirection;
        (inside, _givesWay) = (null, false);
        if (length <= 0) return chosen;
        var extent = Extent(element);
        var holder = HolderOf(element)?.ScreenArea ?? extent;
        var list = element.Host.FindAbove<ScrollView>()?.Viewport.ScreenArea;
        var least = list is not null && IsCorner(chosen) ? float.PositiveInfinity
            : Hidden(element, BodyArea(Reaching(extent, holder, chosen), chosen, length), list);
        foreach (var side in Sides)
        {
            if (least <= NegligibleSquarePixels) break;
            if (list is not null && IsCorner(side)) continue;
            var hidden = Hidden(element, BodyArea(Reaching(extent, holder, side), side, length), list);
            if (hidden < least - NegligibleSquarePixels) (chosen, least) = (side, hidden);
        }
        if (least <= NegligibleSquarePixels || list is not { } visible) return chosen;
        var shown = element.ScreenArea.Intersection(visible);
        if (shown.Height < length || shown.Width < length) return chosen;
        // Words are being read, such as the card's name or the description that its info lays over it: the arrow lies between them,
        // or gives way, unseen but keeping its target, until there is room again.
        inside = WidestGap(element.Host, shown, restingLength);
        _givesWay = inside is not { } gap || gap.Height < restingLength * BobbedLength;
        return TutorialTarget.ArrowDirection.Down;
    }

    /// <summary>
    /// What a body that only touches its neighbour hides, by the rounding of their edges: counted, it let the arrow flip from frame to
    /// frame between two sides that both hide nothing.
    /// </summary>
    const float NegligibleSquarePixels = 1;

    /// <summary>The arrow's reach from its tip while it bobs, as a share of its length.</summary>
    const float BobbedLength = 1.25f;

    /// <summary>The share of its resting size by which a swell that finds no room is cut back, step by step.</summary>
    const float SwellStep = 0.1f;

    /// <summary>
    /// Bottoms and tops of the words under the arrow's column, in screen pixels, the first <see cref="_wordCount"/> of them; kept, as
    /// it is filled every frame. A plain array, as a list or a sort of such pairs would be compiled in the frame of its first use.
    /// </summary>
    (float Bottom, float Top)[] _words = new (float, float)[16];

    int _wordCount;

    /// <summary>The tallest band across the cell, in screen pixels, that no word of the target under the arrow's column reaches into.</summary>
    Area? WidestGap(SceneObject cell, Area shown, float length)
    {
        _wordCount = 0;
        var column = Area.Around(shown.Center, new(length, shown.Height));
        CollectWords(cell, column);
        SortWords();
        AddWord(shown.Max.Y, shown.Max.Y);
        float low = shown.Y, bestLow = 0, bestHigh = 0;
        for (int i = 0; i < _wordCount; i++)
        {
            var (bottom, top) = _words[i];
            if (bottom - low > bestHigh - bestLow) (bestLow, bestHigh) = (low, bottom);
            low = Math.Max(low, top);
        }
        return bestHigh > bestLow ? Area.Between(new(shown.X, bestLow), new(shown.Max.X, bestHigh)) : null;
    }

    void AddWord(float bottom, float top)
    {
        if (_wordCount == _words.Length)
        {
            var grown = new (float, float)[_words.Length * 2];
            Array.Copy(_words, grown, _wordCount);
            _words = grown;
        }
        _words[_wordCount++] = (bottom, top);
    }

    // By insertion, as they are few.
    void SortWords()
    {
        for (int i = 1; i < _wordCount; i++)
        {
            var word = _words[i];
            int at = i;
            for (; at > 0 && (_words[at - 1].Bottom > word.Bottom || _words[at - 1].Bottom == word.Bottom && _words[at - 1].Top > word.Top);
                at--)
                _words[at] = _words[at - 1];
            _words[at] = word;
        }
    }

    void CollectWords(SceneObject node, Area column)
    {
        // By index, since walking a read-only list would allocate every frame.
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsActiveSelf) continue;
            if (child.Find<Label>() is { Alpha: > 0, Text.Length: > 0 } label
                && child.Rect.ToScreen(label.TextArea) is var letters && letters.Intersection(column) is { IsEmpty: false })
                AddWord(letters.Y, letters.Max.Y);
            CollectWords(child, column);
        }
    }

    static bool IsCorner(TutorialTarget.ArrowDirection side) =>
        side is TutorialTarget.ArrowDirection.SouthWest or TutorialTarget.ArrowDirection.SouthEast;

    /// <summary>
    /// The largest scale up to <paramref name="scale"/>, and no less than <paramref name="resting"/>, at which an arrow
    /// <paramref name="unit"/> pixels long at scale 1, on that side of what its tip rests on, keeps inside the window and off the HUD.
    /// Over the world the swell that answers Go grows no larger than that: the referee cannot draw an arrow in along its shaft, so it
    /// would wait or fade unseen through the very swell that shows the press was heard.
    /// </summary>
    public static float FittingScale(Area aim, TutorialTarget.ArrowDirection side, float unit, float resting, float scale)
    {
        while (scale > resting && !IsClear(aim, side, unit * scale))
            scale = Math.Max(resting, scale - resting * SwellStep);
        return scale;
    }

    static readonly TutorialTarget.ArrowDirection[] Sides =
    [
        TutorialTarget.ArrowDirection.Right, TutorialTarget.ArrowDirection.Left, TutorialTarget.ArrowDirection.Down,
        TutorialTarget.ArrowDirection.Up, TutorialTarget.ArrowDirection.SouthWest, TutorialTarget.ArrowDirection.SouthEast,
    ];

    /// <summary>Where the body of an arrow whose tip rests on that side of the target lies, in screen pixels, which rise upwards.</summary>
    static Area BodyArea(Area target, TutorialTarget.ArrowDirection direction, float length)
    {
        var (middle, half) = (target.Center, length / 2);
        return direction switch
        {
            TutorialTarget.ArrowDirection.Up => new(middle.X - half, target.Y - length, length, length),
            TutorialTarget.ArrowDirection.Down => new(middle.X - half, target.Max.Y, length, length),
            TutorialTarget.ArrowDirection.Left => new(target.Max.X, middle.Y - half, length, length),
            TutorialTarget.ArrowDirection.Right => new(target.X - length, middle.Y - half, length, length),
            TutorialTarget.ArrowDirection.SouthWest => new(target.Max.X, target.Max.Y, length, length),
            _ => new(target.X - length, target.Max.Y, length, length),
        };
    }

    /// <summary>
    /// Square pixels of what the body would hide; what the window, or the visible part of the list that holds the target, cuts off
    /// counts many times over.
    /// </summary>
    static float Hidden(LayoutRect element, Area body, Area? list)
    {
        const float OutsideWeight = 10;
        var hidden = (SquarePixels(body) - SquarePixels(body.Intersection(list?.Intersection(Screen.Area) ?? Screen.Area))) * OutsideWeight;
        // By index, since walking a read-only list would allocate every frame.
        var pieces = HudPiece.All;
        for (int i = 0; i < pieces.Count; i++)
            if (!element.Host.IsWithin(pieces[i].Host)) hidden += SquarePixels(pieces[i].Host.Rect.ScreenArea.Intersection(body));
        // The target's own words too, such as a price that stands out over its button's top.
        hidden += WordsHidden(element.Host, body);
        // Each neighbour that holds a control or words, on every level up to the canvas, is kept clear as a whole, its words and
        // pictures too: the next button in a column, the next card in a grid, the description over a card's buttons. What fills the
        // window is a layer, not a neighbour.
        var within = element.Host;
        for (var group = within.Parent; group is not null && group.Find<Canvas>() is null; (within, group) = (group, group.Parent))
            for (int i = 0; i < group.Children.Count; i++)
            {
                var neighbour = group.Children[i];
                if (neighbour == within || !neighbour.IsActiveSelf || neighbour.Find<LayoutRect>() is not { } rect) continue;
                var area = rect.ScreenArea;
                if (area.Intersection(Screen.Area) == Screen.Area || !area.Overlaps(body) || !HoldsControlOrWords(neighbour)) continue;
                hidden += SquarePixels(area.Intersection(body));
            }
        return hidden;
    }

    /// <summary>The target's screen area, grown to take in its own words that stand out of it, such as a price on its top.</summary>
    static Area Extent(LayoutRect element)
    {
        var area = element.ScreenArea;
        Grow(element.Host, ref area);
        return area;

        static void Grow(SceneObject node, ref Area area)
        {
            if (node.Find<Label>() is { Alpha: > 0, Text.Length: > 0 } label
                && node.Rect.ToScreen(label.TextArea) is { IsEmpty: false } words)
                area = Area.Between(Vector2.Min(area.Min, words.Min), Vector2.Max(area.Max, words.Max));
            for (int i = 0; i < node.Children.Count; i++)
                if (node.Children[i].IsActiveSelf) Grow(node.Children[i], ref area);
        }
    }

    static float WordsHidden(SceneObject node, Area body)
    {
        var hidden = node.Find<Label>() is { Alpha: > 0, Text.Length: > 0 } label
            ? SquarePixels(node.Rect.ToScreen(label.TextArea).Intersection(body))
            : 0;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsActiveSelf) hidden += WordsHidden(node.Children[i], body);
        return hidden;
    }

    static bool HoldsControlOrWords(SceneObject node)
    {
        if (node.Find<Control>() is not null || node.Find<IPointerClickHandler>() is not null
            || node.Find<Label>() is { Alpha: > 0, Text.Length: > 0 }) return true;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsActiveSelf && HoldsControlOrWords(node.Children[i])) return true;
        return false;
    }

    static float SquarePixels(Area area) => area.IsEmpty ? 0 : area.Width * area.Height;

    /// <summary>A rise and fall over <see cref="CallSeconds"/> from the moment given; 1 at other times.</summary>
    public static float Swell(float calledAt)
    {
        var share = (Time.Now - calledAt) / CallSeconds;
        return share is >= 0 and < 1 ? 1 + CallSwell * MathF.Sin(MathF.PI * share) : 1;
    }

    void Cover(LayoutRect element, TutorialTarget.ArrowDirection side, Area? inside, float length)
    {
        var holder = (HangsOverWorld(target!) ? FaceAround(target!, element) : null) ?? HolderOf(element)?.ScreenArea;
        // Over the world, at the face as the referee drew it and with the room it bounces in, as its side was chosen.
        var extent = HangsOverWorld(target!) ? FloaterArea(target!, element) : Extent(element);
        if (inside is not null || holder is not null || extent != element.ScreenArea)
        {
            // The tip rests on the edge of the button that holds the target, such as the task card around its Go, not on its rim, or of
            // the face that it lies in over the world; inside the target, in the middle of the band between its words; past the words
            // that stand out of the target.
            var area = inside is { } cell ? TipAreaIn(cell, length)
                : holder is { } around ? Reaching(extent, around, side) : extent;
            var canvas = VillageCanvas.Home;
            var pivot = area.Min + area.Size * new Vector2(Host.Rect.Pivot.X, 1 - Host.Rect.Pivot.Y);
            Host.Rect.AnchoredPosition = canvas.OffsetFromCenter(new Vector3(pivot, 0));
            Host.Rect.Size = area.Size / canvas.ScaleFactor;
            return;
        }
        var offset = element.Size * (Host.Rect.Pivot - element.Pivot);
        // A face inside the target, as in a floater, is drawn where the referee moved it, screen pixels from the target's own place.
        var moved = _lifted is { } face && face.Host != element.Host && face.Host.IsWithin(element.Host) ? face.Nudge : Vector2.Zero;
        var at = element.Host.PointToWorld(offset.ToVector3(0)) + moved.ToVector3(0);
        Host.Rect.AnchoredPosition = VillageCanvas.Home.OffsetFromCenter(at);
        Host.Rect.Size = element.Size;
    }

    /// <summary>The area under the tip of an arrow that points down within a band, low enough that its reach lies in the band's middle.</summary>
    static Area TipAreaIn(Area band, float length) =>
        Area.Between(band.Min, new(band.Max.X, band.Y + Math.Max(0, band.Height - length * BobbedLength) / 2));

    /// <summary>The nearest pressable surface around the target that is not a list, nor a piece of the HUD, nor the whole window.</summary>
    static LayoutRect? HolderOf(LayoutRect element)
    {
        for (var above = element.Host.Parent; above is not null && above.Find<Canvas>() is null; above = above.Parent)
        {
            if (above.Find<HudPiece>() is not null || above.Find<ScrollView>() is not null) return null;
            if (above.Find<Button>() is not null && above.Find<LayoutRect>() is { } rect
                && rect.ScreenArea.Intersection(Screen.Area) != Screen.Area)
                return rect;
        }
        return null;
    }

    /// <summary>The target's area, drawn out on the arrow's side to the holder's edge, in screen pixels, which rise upwards.</summary>
    static Area Reaching(Area target, Area holder, TutorialTarget.ArrowDirection side) => side switch
    {
        TutorialTarget.ArrowDirection.Up => Area.Between(new(target.X, Math.Min(target.Y, holder.Y)), target.Max),
        TutorialTarget.ArrowDirection.Left => Area.Between(target.Min, new(Math.Max(target.Max.X, holder.Max.X), target.Max.Y)),
        TutorialTarget.ArrowDirection.Right => Area.Between(new(Math.Min(target.X, holder.X), target.Y), target.Max),
        _ => Area.Between(target.Min, new(target.Max.X, Math.Max(target.Max.Y, holder.Max.Y))),
    };

    /// <summary>
    /// The authored side at a thing in the world, unless the arrow, <paramref name="length"/> pixels long at rest, would point down at
    /// it from where the window's top or the HUD leaves it no room, as at a thing near the top edge or under the counters: then it
    /// points up at it from below, where that has room.
    /// </summary>
    static TutorialTarget.ArrowDirection WorldSide(TutorialTarget worldTarget, float length)
    {
        if (worldTarget.arrowDirection != TutorialTarget.ArrowDirection.Down)
            return worldTarget.arrowDirection;
        return VerticalSide(WorldAim(worldTarget, TutorialTarget.ArrowDirection.Down), WorldAim(worldTarget, TutorialTarget.ArrowDirection.Up),
            length);
    }

    /// <summary>
    /// Down at what the tip rests on <paramref name="above"/>, unless the window's top or the HUD leaves the arrow,
    /// <paramref name="length"/> pixels long, no room there and what it rests on <paramref name="below"/> has room under it: then up.
    /// </summary>
    public static TutorialTarget.ArrowDirection VerticalSide(Area above, Area below, float length)
    {
        var (down, up) = (TutorialTarget.ArrowDirection.Down, TutorialTarget.ArrowDirection.Up);
        return IsClear(above, down, length) || !IsClear(below, up, length) ? down : up;
    }

    /// <summary>
    /// What the tip of an arrow on that side of a thing in the world rests on, in screen pixels: the band that the arrow hovers in,
    /// above the thing, or below it when the arrow points up at it.
    /// </summary>
    static Area WorldAim(TutorialTarget worldTarget, TutorialTarget.ArrowDirection side)
    {
        var height = side == TutorialTarget.ArrowDirection.Up ? -HoverHeight : HoverHeight;
        var hover = VillageCanvas.ScreenPointOf(PointOf(worldTarget) + VillageCanvas.ScreenUp * height).XY();
        var size = SizeInWorld * VillageCanvas.Home.ScaleFactor;
        return Area.Around(hover, side is TutorialTarget.ArrowDirection.Down or TutorialTarget.ArrowDirection.Up ? new(0, size.Y) : size);
    }

    /// <summary>
    /// The same at a floater or at what hangs in one, such as a dragon's wish: it points down whenever its body fits under the window's
    /// top and clear of the HUD; else from beside it, and only then from below, where the thing that it hangs over stands, such as an
    /// egg under its bubble or a dragon under its wish.
    /// </summary>
    static TutorialTarget.ArrowDirection FloaterSide(TutorialTarget floater, LayoutRect element, float length)
    {
        if (floater.arrowDirection != TutorialTarget.ArrowDirection.Down)
            return floater.arrowDirection;
        // Where the target lies inside a face, from a side where its edge is the face's first, then from wherever there is room.
        var drawn = FloaterArea(floater, element);
        foreach (var side in FloaterSides)
            if (FloaterAim(floater, element, side) == drawn && IsClear(drawn, side, length)) return side;
        foreach (var side in FloaterSides)
            if (IsClear(FloaterAim(floater, element, side), side, length)) return side;
        // Failing that, from a side that the referee may clear by sliding the arrow a little across its shaft, as past the corner of
        // the task list beside a timer low in a short window: pointing down from under the window's top, it would wait unseen.
        foreach (var side in FloaterSides)
            if (IsClearAcross(FloaterAim(floater, element, side), side, length)) return side;
        return TutorialTarget.ArrowDirection.Down;
    }

    /// <summary>
    /// The steps across its shaft, in the arrow's lengths at rest, that the referee may slide it by: within the quarter of its aim's
    /// width that it allows, on its search's grid of about an eighth.
    /// </summary>
    static readonly float[] AcrossSteps = [-0.2f, -0.1f, 0.1f, 0.2f];

    /// <summary>Whether the arrow on that side is clear once slid across its shaft by one of the steps that the referee may take.</summary>
    static bool IsClearAcross(Area target, TutorialTarget.ArrowDirection side, float length)
    {
        var across = side is TutorialTarget.ArrowDirection.Up or TutorialTarget.ArrowDirection.Down ? Vector2.UnitX : Vector2.UnitY;
        foreach (var step in AcrossSteps)
            if (IsClear(Area.Around(target.Center + across * step * length, target.Size), side, length)) return true;
        return false;
    }

    /// <summary>What the arrow's tip rests on at a floater from that side: the target's edge, or that of the face it lies inside.</summary>
    static Area FloaterAim(TutorialTarget floater, LayoutRect element, TutorialTarget.ArrowDirection side) =>
        FaceAround(floater, element) is { } face ? Reaching(FloaterArea(floater, element), face, side) : FloaterArea(floater, element);

    /// <summary>
    /// Where the face that a target lies inside is drawn, as the call to level up stands on a dragon's meter, in screen pixels; null
    /// for a target that is itself the face or holds it. The arrow's tip rests on that face's edge rather than lie over the rest of it:
    /// the referee keeps the arrow off what it follows, so over the meter it would wait unseen.
    /// </summary>
    static Area? FaceAround(TutorialTarget target, LayoutRect element) =>
        ShownBy(target) is { } face && face.Host != element.Host && element.Host.IsWithin(face.Host)
            ? Area.Around(face.Home.Center + face.Nudge, face.Home.Size)
            : null;

    /// <summary>
    /// Where the referee last drew the face inside a floater, as the arrow is laid beside it, with the room that the face bounces up
    /// into: the referee keeps the arrow off all of it, so a tip resting lower, on the land's bubble at rest, would leave the arrow
    /// waiting unseen.
    /// </summary>
    static Area FloaterArea(TutorialTarget floater, LayoutRect element)
    {
        if (ShownBy(floater) is not { } face || face.Host == element.Host || !face.Host.IsWithin(element.Host)) return element.ScreenArea;
        var drawn = Area.Around(element.ScreenArea.Center + face.Nudge, element.ScreenArea.Size);
        return drawn with { Height = drawn.Height + face.Headroom * face.Host.WorldScale.Y };
    }

    static readonly TutorialTarget.ArrowDirection[] FloaterSides =
    [
        TutorialTarget.ArrowDirection.Down, TutorialTarget.ArrowDirection.Right, TutorialTarget.ArrowDirection.Left,
        TutorialTarget.ArrowDirection.Up,
    ];

    /// <summary>
    /// Whether the arrow's body on that side of what its tip rests on, at the far end of its bob, would be left where it is by the window
    /// and the HUD: were it drawn out of either, it would be carried off what it points at.
    /// </summary>
    static bool IsClear(Area target, TutorialTarget.ArrowDirection side, float length)
    {
        var body = BodyArea(target, side, length);
        var bob = length * (BobbedLength - 1);
        var reach = side switch
        {
            TutorialTarget.ArrowDirection.Down => Area.Between(body.Min, body.Max + new Vector2(0, bob)),
            TutorialTarget.ArrowDirection.Up => Area.Between(body.Min - new Vector2(0, bob), body.Max),
            TutorialTarget.ArrowDirection.Left => Area.Between(body.Min, body.Max + new Vector2(bob, 0)),
            _ => Area.Between(body.Min - new Vector2(bob, 0), body.Max),
        };
        return ScreenReferee.IsClearOfHud(reach);
    }

    static Vector3 PointOf(TutorialTarget worldTarget) => (worldTarget.anchor ?? worldTarget.Host).Position;

    /// <summary>Above the target, or as far below it when the arrow points up at it.</summary>
    void HoverOver(TutorialTarget worldTarget, TutorialTarget.ArrowDirection side, bool withCameraPan)
    {
        var point = PointOf(worldTarget);
        var height = side == TutorialTarget.ArrowDirection.Up ? -HoverHeight : HoverHeight;
        Host.Rect.AnchoredPosition = VillageCanvas.AnchoredPositionOf(point + VillageCanvas.ScreenUp * height);
        Host.Rect.Size = SizeInWorld;
        if (withCameraPan && WorldPanCameraController.instance is { IsBusy: false } camera)
            camera.BeginCameraPanToWorldObject(point, $"UITutorialArrow pointing at {worldTarget.Host.Name}", null);
    }
}
