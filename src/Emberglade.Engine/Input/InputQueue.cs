namespace Emberglade.Engine.Input;

/// <summary>
/// Where the window, or a test, posts what the player does. A pointer or key changes at most once a frame and the rest waits,
/// so even a click shorter than a frame is seen held, at the place where it was made; only typing into a text field never waits.
/// </summary>
public sealed class InputQueue() : WorldSystem(FramePhase.PointerEvents)
{
    /// <summary>The mouse's pointer id; fingers have any other.</summary>
    public const int Mouse = 0;

    enum Kind { Press, Move, Release, Scroll, KeyDown, KeyUp, Text, Unreadable, ReleaseAll }

    readonly record struct Posted(Kind Kind, int Pointer = Mouse, Vector2 Vector = default, Key Key = default, string Text = "");

    readonly Queue<Posted> waiting = [];
    readonly HashSet<int> heldPointers = [];
    readonly HashSet<int> changedPointers = [];

    /// <summary>Pointers whose press went to nothing, until they are let go.</summary>
    readonly HashSet<int> strayPointers = [];

    /// <summary>
    /// How many of the window's pixels make one of the desktop's points: 2 on a display scaled to 200%. How far a hand slips while
    /// pressing is the same there in points, not in pixels.
    /// </summary>
    public float PixelsPerPoint { get; set; } = 1;

    /// <summary>A text field has the focus.</summary>
    public bool WantsText => Focused is not null;

    internal InputState State { get; } = new();
    internal PointerRouter Router { get; } = new();
    internal ITextReceiver? Focused { get; private set; }

    public void Press(Vector2 position, int pointerId = Mouse) => waiting.Enqueue(new(Kind.Press, pointerId, position));
    public void Move(Vector2 position, int pointerId = Mouse) => waiting.Enqueue(new(Kind.Move, pointerId, position));
    public void Release(Vector2 position, int pointerId = Mouse) => waiting.Enqueue(new(Kind.Release, pointerId, position));
    public void Scroll(float notches) => waiting.Enqueue(new(Kind.Scroll, Vector: new(0, notches)));
    public void KeyDown(Key key) => waiting.Enqueue(new(Kind.KeyDown, Key: key));
    public void KeyUp(Key key) => waiting.Enqueue(new(Kind.KeyUp, Key: key));
    public void Type(string text) => waiting.Enqueue(new(Kind.Text, Text: text));

    /// <summary>A key was struck that typed nothing the window could read, such as a character that its keyboard map lacks.</summary>
    public void TypeUnreadable() => waiting.Enqueue(new(Kind.Unreadable));

    /// <summary>Lets go of every pointer and key without clicking anything, as when the window loses the focus.</summary>
    public void ReleaseAll() => waiting.Enqueue(new(Kind.ReleaseAll));

    internal void Focus(ITextReceiver? receiver)
    {
        if (Focused == receiver) return;
        var previous = Focused;
        Focused = receiver;
        previous?.OnFocusLost();
    }

    protected internal override void Run(FramePhase phase)
    {
        State.BeginFrame();
        changedPointers.Clear();
        while (waiting.TryPeek(out var next) && !MustWait(next))
        {
            try { Apply(waiting.Dequeue()); }
            catch (Exception exception) { Log.Exception(exception); }
        }
        Router.FinishFrame();
    }

    bool MustWait(Posted posted) => posted.Kind switch
    {
        Kind.Press or Kind.Move or Kind.Release => changedPointers.Contains(posted.Pointer),
        // A text field takes every key as it comes, in the order pressed, however many come in a frame.
        Kind.KeyUp => State.FreshKeys.Contains(posted.Key) && Focused is null,
        Kind.ReleaseAll => changedPointers.Count > 0,
        _ => false,
    };

    void Apply(Posted posted)
    {
        switch (posted.Kind)
        {
            case Kind.Press: ApplyPress(posted.Pointer, posted.Vector); break;
            case Kind.Move: ApplyMove(posted.Pointer, posted.Vector); break;
            case Kind.Release:
                ApplyMove(posted.Pointer, posted.Vector);
                ApplyRelease(posted.Pointer, isCancelled: false);
                break;
            case Kind.Scroll:
                if (!Router.Scroll(State.Position, posted.Vector.Y)) State.Wheel += posted.Vector.Y;
                break;
            case Kind.KeyDown:
                bool isFresh = State.HeldKeys.Add(posted.Key);
                if (isFresh) State.FreshKeys.Add(posted.Key);
                if (Focused is not null) Focused.OnKey(posted.Key);
                else if (posted.Key == Key.Escape && isFresh) AnswerEscape();
                break;
            case Kind.KeyUp: State.HeldKeys.Remove(posted.Key); break;
            case Kind.Text: Focused?.OnText(posted.Text); break;
            case Kind.Unreadable: Focused?.OnUnreadable(); break;
            case Kind.ReleaseAll:
                State.HeldKeys.Clear();
                strayPointers.Clear();
                foreach (int pointer in heldPointers.ToArray()) ApplyRelease(pointer, isCancelled: true);
                break;
        }
    }

    /// <summary>Clicks the topmost button that answers Escape, unless something covers it.</summary>
    void AnswerEscape()
    {
        var shown = ScreenSystem.Current.Survey();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is not { Component: Button { AnswersEscape: true } button, TakesInput: true }) continue;
            if (button.IsUsable && Router.TopHitAt(button.Host.Rect.ScreenArea.Center)?.FindAbove<Button>() == button) button.Click();
            return;
        }
    }

    void ApplyPress(int pointer, Vector2 position)
    {
        if (heldPointers.Contains(pointer) || strayPointers.Contains(pointer)) return;
        changedPointers.Add(pointer);
        if (Router.IsStray(position))
        {
            strayPointers.Add(pointer);
            return;
        }
        heldPointers.Add(pointer);
        State.Press(pointer, position);
        if (Focused is Component focused && Router.TopHitAt(position)?.FindAbove<ITextReceiver>() != (object)focused) Focus(null);
        Router.Press(pointer, position);
    }

    void ApplyMove(int pointer, Vector2 position)
    {
        State.Move(pointer, position);
        Router.Move(pointer, position);
    }

    void ApplyRelease(int pointer, bool isCancelled)
    {
        if (strayPointers.Remove(pointer)) changedPointers.Add(pointer);
        if (!heldPointers.Remove(pointer)) return;
        changedPointers.Add(pointer);
        State.Release(pointer, isCancelled);
        Router.Release(pointer, isCancelled);
    }
}
