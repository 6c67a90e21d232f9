namespace Emberglade.Engine.Input.Routing;

/// <summary>Hands pointer events to the topmost screen element, or to its nearest ancestor that handles them.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press may wander and still not be a drag.</summary>
    public const float DragThresholdPixels = 10;

    /// <summary>How soon, in seconds, and how near, in pixels, a second press makes a double-click of the first.</summary>
    public const float DoubleClickSeconds = 0.5f, DoubleClickPixels = 16;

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

    readonly OrderedDictionary<int, PointerEvent> presses = [];
    readonly PointerEvent mouse = new();
    SceneObject? hovered;
    bool isHoverStale, hasMouse;
    float hoveredAt;
    (Vector2 Position, float At, int Strays, float? Beat)? lastControlPress;

    public static PointerRouter Current => World.Current.Input.Router;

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
    /// Whether a press is the second half of a double-click on a control that its first half closed, hid, moved or destroyed, or
    /// comes in the beat of taps on a screen-wide control that has gone: it would otherwise fall on whatever lay under the control,
    /// such as the world, which the player never aimed at.
    /// </summary>
    internal bool IsStray(Vector2 position)
    {
        if (lastControlPress is not var (pressedAt, at, strays, beat)
            || strays >= StraysInABurst
            || Time.UnscaledNow - at > (beat ?? DoubleClickSeconds)
            || beat is null && Vector2.Distance(position, pressedAt) > DoubleClickPixels
            || Nearest<Control>(TopHitAt(position)) is not null)
            return false;

        // A burst of clicks on one spot is one gesture, however many the mouse reports.
        lastControlPress = (pressedAt, Time.UnscaledNow, strays + 1, beat);
        return true;
    }

    internal void Press(int id, Vector2 position)
    {
        var target = TopHitAt(position);
        lastControlPress = Nearest<Control>(target) is { } control
            ? (position, Time.UnscaledNow, 0, CoversScreen(control.Rect.ScreenArea) ? BeatAfter(lastControlPress) : null)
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
        if (press.Position != press.ReportedPosition) Drag(press);
        press.Target = TopHitAt(press.Position);
        press.IsCancelled = isCancelled;
        bool clicks = !isCancelled && Nearest<IPointerClickHandler>(press.Target) == press.Clickable;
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
        if (isHoverStale || hasMouse && Time.UnscaledNow - hoveredAt >= HoverRefreshSeconds) Hover();
    }

    void Drag(PointerEvent press)
    {
        press.Delta = press.Position - press.ReportedPosition;
        press.ReportedPosition = press.Position;
        if (press.Draggable is null) return;
        if (!press.IsDragging && Vector2.Distance(press.Position, press.PressPosition) < DragThresholdPixels) return;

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
    static float BeatAfter((Vector2 Position, float At, int Strays, float? Beat)? previous) =>
        previous is { Beat: not null } tap && Time.UnscaledNow - tap.At is var gap && gap < LongestBeatSeconds
            ? Math.Clamp(gap * BeatAllowance, ScreenWideBeatSeconds, LongestBeatSeconds)
            : ScreenWideBeatSeconds;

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
}
