/*
 * Turns a world's canvases into one flat list of drawable and pressable components. Canvases
 * register through Add and Remove, and rectangles that need layout queue up through Schedule.
 * Settle empties that queue in the system's frame phases and again at the start of Survey, so that
 * the walk reads settled rectangles. Survey then sorts the canvases that stand alone and walks
 * each one's objects, handing tint, clip and input state down from parent to child.
 */
namespace Emberglade.Engine.UI;

/// <summary>A world's live canvases: keeps them fitted to the window, settles their layout and lists what they show.</summary>
public sealed class ScreenSystem() : WorldSystem(FramePhase.Begin, FramePhase.Layout)
{
    readonly List<Canvas> canvases = [];
    readonly List<Canvas> stack = [];
    readonly List<ShownElement> shown = [];
    readonly Queue<LayoutRect> unsettled = [];
    /// <summary>
    /// Starts at zero, so the first Settle with a window of any other size fits the canvases.
    /// Adding a canvas does not reset it.
    /// </summary>
    Vector2 fittedSize;

    public static ScreenSystem Current => World.Current.System<ScreenSystem>();

    internal ScreenDrawList DrawList { get; } = new();

    /// <summary>Everything on screen, back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<ShownElement> Survey()
    {
        Settle();
        StackCanvases();
        shown.Clear();
        foreach (var canvas in stack)
            if (TryInherit(canvas.Host.Parent, out var inherited, out bool blocks)) Visit(canvas.Host, canvas, inherited, blocks);
        return shown;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Schedule(LayoutRect rect) => unsettled.Enqueue(rect);

    protected internal override void Run(FramePhase phase) => Settle();

    /// <summary>Lays out whatever changed. Each pass may unsettle parents and children, which the next pass takes up.</summary>
    void Settle()
    {
        if (fittedSize != Screen.Size)
        {
            fittedSize = Screen.Size;
            foreach (var canvas in canvases) canvas.Fit();
        }
        // A pass takes only the rectangles queued when it began; those they schedule wait for the
        // next. The pass limit stops layouts that keep unsettling each other, and whatever remains
        // stays queued for the next Settle.
        for (int pass = 0; pass < LayoutRect.MostPasses && unsettled.Count > 0; pass++)
            for (int left = unsettled.Count; left > 0; left--)
                unsettled.Dequeue().SolveScheduled();
    }

    static bool StandsAlone(Canvas canvas) => canvas.SortOrder != 0 || canvas.IsOutermost;

    // An insertion sort, since it is stable and allocates nothing.
    void StackCanvases()
    {
        stack.Clear();
        foreach (var canvas in canvases)
        {
            if (!StandsAlone(canvas)) continue;
            // Steps back past higher orders only, so equals keep their order in the list: A, B and
            // C with orders 0, 5 and 0 stack as A, C, B.
            int place = stack.Count;
            while (place > 0 && stack[place - 1].SortOrder > canvas.SortOrder) place--;
            stack.Insert(place, canvas);
        }
    }

    /// <summary>A canvas with its own place in the stack escapes the masks above it, but not the groups or a disabled canvas.</summary>
    static bool TryInherit(SceneObject? parent, out ShownElement inherited, out bool blocks)
    {
        (inherited, blocks) = (new(null!, Screen.Area, default, Color.White, false, true), true);
        // Starts above the canvas's own object, whose group Visit applies, so that no group counts
        // twice.
        for (; parent is not null; parent = parent.Parent)
        {
            if (parent.Find<Canvas>() is { Enabled: false }) return false;
            if (parent.Find<CanvasGroup>() is { Enabled: true } group) Apply(group, ref inherited, ref blocks);
        }
        return true;
    }

    static void Apply(CanvasGroup group, ref ShownElement state, ref bool blocks)
    {
        // Nested groups multiply: 0.5 within 0.5 shows at 0.25. Blocking only ever turns off, so
        // no group further down can bring input back.
        state = state with { Tint = state.Tint.WithAlpha(state.Tint.A * group.Alpha) };
        blocks &= group.BlocksInput && group.Alpha > 0;
    }

    void Visit(SceneObject host, Canvas owner, ShownElement state, bool blocks)
    {
        var components = host.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Leaving here drops the object's whole subtree. A nested canvas that stands alone
                // is visited from the stack instead, and would otherwise be listed twice.
                case Canvas canvas when !canvas.Enabled || (canvas != owner && StandsAlone(canvas)): return;
                case Canvas canvas: state = state with { TakesInput = canvas.TakesInput }; break;
                case CanvasGroup { Enabled: true } group: Apply(group, ref state, ref blocks); break;
                case Mask { Enabled: true } mask: state = Clipped(state, mask, owner.ScaleFactor); break;
                case Button { Enabled: true } button:
                    state = state with { Tint = state.Tint * button.CurrentTint, IsGrey = state.IsGrey || button.LooksGrey };
                    break;
            }
        }
        // Runs after the first loop, so a mask or group also affects components that precede it on
        // the same object.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is { Enabled: true } component and (IScreenDrawable or Control))
                shown.Add(state with { Component = component, TakesInput = state.TakesInput && blocks });
        for (int i = 0; i < host.Children.Count; i++)
            if (host.Children[i].IsActiveSelf) Visit(host.Children[i], owner, state, blocks);
    }

    static ShownElement Clipped(ShownElement state, Mask mask, float scale)
    {
        // Nested masks narrow the clip together, but the softness is the innermost mask's alone.
        var clip = mask.Host.Rect.ScreenArea.Intersection(state.Clip);
        return state with
        {
            Clip = clip.IsEmpty ? default : clip,
            ClipSoftness = mask.Softness * scale,
            Tint = state.Tint.WithAlpha(state.Tint.A * mask.Alpha),
        };
    }
}
