namespace Emberglade.Engine.Input.Routing;

/// <summary>Hands pointer events to the topmost screen element, or to its nearest ancestor that handles them.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press may wander and still not be a drag, in the desktop's points: a hand slips as far on a dense
    /// display.</summary>
    const float DragThresholdPoints = 10;

    /// <summary>How soon, in seconds, a second press makes a double-click of the first.</summary>
    public const float DoubleClickSeconds = 0.5f;

    /// <summary>How near, in the desktop's points, a second press makes a double-click of the first.</summary>
    const float DoubleClickPoints = 16;

    /// <summary>How many presses after the one on a control a burst may swallow: enough for a quadruple click, so that quick taps
    /// on the world after a control went away are not all lost.</summary>
    const int StraysInABurst = 3;

    /// <summary>
    /// How long after a press on a control that covered the whole screen, such as a close-up's or a story's, in seconds, another still
    /// belongs to the same run of taps: a steady tapper's beat, so that taps meant for a close-up or a line that ended between two of
    /// them are not played on the world it handed back. A slower tapper's own beat counts, half as long again, up to the longest.
    /// </summary>
    const float ScreenWideBeatSeconds = 1.2f, LongestBeatSeconds = 2.5f, BeatAllowance = 1.5f;

    /// <summary>How often, in seconds, a still mouse looks again at what lies under it, since a dim or a panel may come over it or
    /// go: seldom enough to cost little, soon enough that a lit button under a story's dim is not seen.</summary>
    const float HoverRefreshSeconds = 0.1f;

    /// <summary>
    /// How long, in seconds, the places that a control has just left still answer for it, and how often they are noted: a player
    /// aims where a thing was a moment before, so a tap on a banner that has begun to fly off or on a bubble over a strolling dragon
    /// lands where it was seen. One interval of a double-click, noted as often as the hover.
    /// </summary>
    const float ShadowSeconds = DoubleClickSeconds, ShadowSampleSeconds = HoverRefreshSeconds;

    /// <summary>A ring of what the controls covered at each of the last few samples since the player last pressed or let go.</summary>
    readonly Sample[] shadows = [.. Enumerable.Range(0, (int)MathF.Ceiling(ShadowSeconds / ShadowSampleSeconds) + 1).Select(_ => new Sample())];
    int newestShadow = -1;
    float sampledAt = float.NegativeInfinity;

    readonly OrderedDictionary<int, PointerEvent> presses = [];
    readonly PointerEvent mouse = new();
    SceneObject? hovered;
    bool isHoverStale, hasMouse;
    float hoveredAt;
    (Vector2 Position, float At, int Strays, float? Beat, SceneObject Control)? lastControlPress;

    public static PointerRouter Current => World.Current.Input.Router;

    static float PixelsPerPoint => World.Current.Input.PixelsPerPoint;

    /// <summary>The objects that would catch a press at this point, topmost first.</summary>
    public List<SceneObject> HitsAt(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        var shown = ScreenSystem.Current.Survey();
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Catches(screenPoint)) hits.Add(shown[i].Component.Host);
        return hits;
    }

    public SceneObject? TopHitAt(Vector2 screenPoint)
    {
        var shown = ScreenSystem.Current.Survey();
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Catches(screenPoint)) return shown[i].Component.Host;
        return null;
    }

    /// <summary>
    /// The control that lay at a point in the moment before the press and has left it, such as a banner flying off or a bubble
    /// carried away: a press that finds nothing there but the backdrop is its, unless it has gone from the screen, and then no one's.
    /// A control that the player's own press or release sent away leaves no such place, as the double-click rule looks after that, and
    /// neither does one that the view carried, since the player aimed at the world that moved with it.
    /// </summary>
    Control? LeftFrom(Vector2 point, out bool isGone)
    {
        isGone = false;
        if (newestShadow < 0 || TopHitAt(point) is not { } hit || Nearest<IBackdrop>(hit) is null) return null;
        var view = ViewNow();
        for (int age = 0; age < shadows.Length; age++)
        {
            var sample = shadows[(newestShadow - age + shadows.Length) % shadows.Length];
            if (Time.UnscaledNow - sample.At > ShadowSeconds || sample.View != view) break;
            for (int i = sample.Places.Count - 1; i >= 0; i--)
            {
                if (!sample.Places[i].Area.Contains(point)) continue;
                var control = sample.Places[i].Control;
                isGone = !IsShown(control);
                return control;
            }
        }
        return null;
    }

    static bool IsShown(Control control)
    {
        if (!control.IsLive) return false;
        var shown = ScreenSystem.Current.Survey();
        for (int i = 0; i < shown.Count; i++)
            if (shown[i].Component == control) return shown[i].TakesInput;
        return false;
    }

    /// <summary>Notes where each control catches presses, but not a screen-wide one: a run of taps on those has its own beat.</summary>
    void NoteShadows(IReadOnlyList<ShownElement> shown)
    {
        sampledAt = Time.UnscaledNow;
        newestShadow = (newestShadow + 1) % shadows.Length;
        var sample = shadows[newestShadow];
        (sample.At, sample.View) = (sampledAt, ViewNow());
        sample.Places.Clear();
        for (int i = 0; i < shown.Count; i++)
        {
            var (element, host) = (shown[i], shown[i].Component.Host);
            bool catches = element.Component is Graphic graphic ? graphic.CatchesInput : host.Find<Graphic>() is null;
            if (!element.TakesInput || !catches || Nearest<Control>(host)?.Find<Control>() is not { } control) continue;
            var area = host.Rect.ScreenArea.Intersection(element.Clip);
            if (!area.IsEmpty && !CoversScreen(area)) sample.Places.Add((area, control));
        }
    }

    void ForgetShadows() => newestShadow = -1;

    /// <summary>
    /// Whether a press is the second half of a double-click on a control that its first half closed, hid, moved or destroyed, or
    /// comes in the beat of taps on a screen-wide control that has gone: it would otherwise fall on whatever lay under the control,
    /// such as the world, which the player never aimed at.
    /// </summary>
    internal bool IsStray(Vector2 position)
    {
        if (LeftFrom(position, out bool isGone) is not null && isGone)
        {
            ForgetShadows();
            return true;
        }
        if (lastControlPress is not var (pressedAt, at, strays, beat, pressed)
            || strays >= StraysInABurst
            || Time.UnscaledNow - at > (beat ?? DoubleClickSeconds)
            || beat is null && Vector2.Distance(position, pressedAt) > DoubleClickPoints * PixelsPerPoint
            || Nearest<Control>(TopHitAt(position)) is { } control && (beat is not null || control == pressed))
            return false;

        // A burst of clicks on one spot is one gesture, however many the mouse reports, and its second half belongs to the control
        // that took the first, not to one that this uncovered, such as the button over a building behind a closed panel.
        lastControlPress = (pressedAt, Time.UnscaledNow, strays + 1, beat, pressed);
        return true;
    }

    /// <summary>Whether a press that is still held was taken by this object or by one inside it.</summary>
    public bool IsHolding(SceneObject node)
    {
        for (int i = 0; i < presses.Count; i++)
            if (presses.GetAt(i).Value.Pressed is { } pressed && pressed.IsWithin(node)) return true;
        return false;
    }

    internal void Press(int id, Vector2 position)
    {
        var target = TopHitAt(position);
        var left = LeftFrom(position, out _);
        ForgetShadows();
        if (left is not null) target = left.Host;
        lastControlPress = Nearest<Control>(target) is { } control
            ? (position, Time.UnscaledNow, 0, IsOverScreenWideControl(position) ? BeatAfter(lastControlPress) : null, control)
            : null;
        var clickable = Nearest<IPointerClickHandler>(target);
        var press = presses[id] = new()
        {
            Position = position,
            PressPosition = position,
            ReportedPosition = position,
            Target = target,
            Pressed = Nearest<IPointerDownHandler>(target) ?? clickable ?? Nearest<IPointerUpHandler>(target),
            Clickable = clickable,
            Draggable = Nearest<IDragHandler>(target),
            FellWhereControlWas = left is not null,
        };
        Send<IPointerDownHandler>(press.Pressed, handler => handler.OnPointerDown(press));
    }

    internal void Move(int id, Vector2 position)
    {
        if (presses.TryGetValue(id, out var press)) press.Position = position;
        if (id == InputQueue.Mouse) (mouse.Position, isHoverStale, hasMouse) = (position, true, true);
    }

    internal void Release(int id, bool isCancelled)
    {
        if (!presses.Remove(id, out var press)) return;
        ForgetShadows();
        if (press.Position != press.ReportedPosition) Drag(press);
        press.Target = TopHitAt(press.Position);
        press.IsCancelled = isCancelled;
        // A press on the place that a control had just left is a click on it if it is let go where it was made.
        bool clicks = !isCancelled && (press.FellWhereControlWas
            ? !press.IsDragging && Vector2.Distance(press.Position, press.PressPosition) < DragThresholdPoints * PixelsPerPoint
            : Nearest<IPointerClickHandler>(press.Target) == press.Clickable);
        Send<IPointerUpHandler>(press.Pressed, handler => handler.OnPointerUp(press));
        if (clicks) Send<IPointerClickHandler>(press.Clickable, handler => handler.OnPointerClick(press));
        if (press.IsDragging) Send<IEndDragHandler>(press.Draggable, handler => handler.OnEndDrag(press));
    }

    /// <summary>Whether a screen element took the wheel.</summary>
    internal bool Scroll(Vector2 position, float notches)
    {
        var scrollable = Nearest<IScrollHandler>(TopHitAt(position));
        Send<IScrollHandler>(scrollable, handler => handler.OnScroll(notches));
        return scrollable is not null;
    }

    internal void FinishFrame()
    {
        for (int i = 0; i < presses.Count; i++)
            if (presses.GetAt(i).Value is var press && press.Position != press.ReportedPosition) Drag(press);
        if (Time.UnscaledNow - sampledAt >= ShadowSampleSeconds) NoteShadows(ScreenSystem.Current.Survey());
        if (isHoverStale || hasMouse && Time.UnscaledNow - hoveredAt >= HoverRefreshSeconds) Hover();
    }

    void Drag(PointerEvent press)
    {
        press.Delta = press.Position - press.ReportedPosition;
        press.ReportedPosition = press.Position;
        if (press.Draggable is null) return;
        if (!press.IsDragging && Vector2.Distance(press.Position, press.PressPosition) < DragThresholdPoints * PixelsPerPoint) return;

        press.Target = TopHitAt(press.Position);
        if (!press.IsDragging) BeginDrag(press);
        Send<IDragHandler>(press.Draggable, handler => handler.OnDrag(press));
    }

    static void BeginDrag(PointerEvent press)
    {
        press.IsDragging = true;
        Send<IBeginDragHandler>(press.Draggable, handler => handler.OnBeginDrag(press));
        if (press.Pressed == press.Draggable) return;

        // A list that starts to scroll takes the press away from the button in it.
        Send<IPointerUpHandler>(press.Pressed, handler => handler.OnPointerUp(press));
        (press.Pressed, press.Clickable) = (null, null);
    }

    void Hover()
    {
        (isHoverStale, hoveredAt) = (false, Time.UnscaledNow);
        mouse.Target = TopHitAt(mouse.Position);
        var previous = hovered;
        hovered = Nearest<IPointerHoverHandler>(mouse.Target);
        if (hovered == previous) return;
        Send<IPointerHoverHandler>(previous, handler => handler.OnPointerExit(mouse));
        Send<IPointerHoverHandler>(hovered, handler => handler.OnPointerEnter(mouse));
    }

    /// <summary>The beat of a run of taps on screen-wide controls, in seconds, from the gap since the one before, if it was one too.</summary>
    static float BeatAfter((Vector2 Position, float At, int Strays, float? Beat, SceneObject Control)? previous) =>
        previous is { Beat: not null } tap && Time.UnscaledNow - tap.At is var gap && gap < LongestBeatSeconds
            ? Math.Clamp(gap * BeatAllowance, ScreenWideBeatSeconds, LongestBeatSeconds)
            : ScreenWideBeatSeconds;

    /// <summary>
    /// Whether a control that covers the screen, such as a story's, lies under the press, also beneath what it holds, such as a speech
    /// bubble that is itself a button: taps on either are the reader's beat.
    /// </summary>
    bool IsOverScreenWideControl(Vector2 point)
    {
        var shown = ScreenSystem.Current.Survey();
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Catches(point) && Nearest<Control>(shown[i].Component.Host) is { } control && CoversScreen(control.Rect.ScreenArea))
                return true;
        return false;
    }

    /// <summary>Within a pixel at each edge, for rounding.</summary>
    static bool CoversScreen(Area area) =>
        area.X <= 1 && area.Y <= 1 && area.Max.X >= Screen.Width - 1 && area.Max.Y >= Screen.Height - 1;

    static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Parent)
            for (int i = 0; i < candidate.Components.Count; i++)
                if (candidate.Components[i] is T and Component { IsLive: true }) return candidate;
        return null;
    }

    // The handlers are chosen first, so that one that hides the object does not rob the others of the event.
    static void Send<T>(SceneObject? receiver, Action<T> call) where T : class
    {
        if (!receiver.IsAlive()) return;
        foreach (var handler in receiver.FindAll<T>().FindAll(handler => handler is Component { IsLive: true }))
        {
            try { call(handler); }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }

    // What the places were noted in: the screen's size, as a new size lays the screen out anew, and the camera, which carries what
    // hangs over the world.
    static ((int, int) Screen, (Vector3, Quaternion, float, float)? Camera) ViewNow() =>
        ((Screen.Width, Screen.Height), Camera.FindMain()?.Pose);

    sealed class Sample
    {
        public float At;
        public ((int, int) Screen, (Vector3, Quaternion, float, float)? Camera) View;
        public readonly List<(Area Area, Control Control)> Places = [];
    }
}
