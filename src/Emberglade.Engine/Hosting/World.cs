using System.Diagnostics;
using System.Globalization;

namespace Emberglade.Engine.Hosting;

/// <summary>
/// One running game: its scene, time, random numbers, log and systems. A host (the window, or a test) supplies the platform
/// and calls <see cref="Step"/>; everything else reaches the world through <see cref="Current"/>.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly List<WorldSystem>[] systemsByPhase = [.. Enum.GetValues<FramePhase>().Select(_ => new List<WorldSystem>())];
    readonly LoopContext continuations = new();
    object?[] slots = new object?[512];

    /// <summary>Makes a world with an empty scene, which becomes the current one on this thread.</summary>
    public World(IPlatform platform, int seed = 0)
    {
        Platform = platform;
        Dice = new Dice(seed);
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    /// <summary>The world of this thread, if any: a template may be destroyed where none runs.</summary>
    internal static World? CurrentIfAny => current;

    public IPlatform Platform { get; }
    public Logbook Log { get; } = new();
    public Dice Dice { get; }
    public FrameClock Clock { get; } = new();
    public InputQueue Input => System<InputQueue>();

    /// <summary>The window's size in pixels, kept up to date by the host; never below one pixel.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    /// <summary>
    /// The platform's wall clock, read once as a frame begins: every timer of one frame sees the same instant, and a frame at rest
    /// asks the platform once rather than once for each timer. Between frames it reads the platform.
    /// </summary>
    public DateTimeOffset UtcNow => frameUtcNow ?? Platform.Clock.GetUtcNow();

    DateTimeOffset? frameUtcNow;

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }
    public IReadOnlyList<SceneObject> Roots => Scene.Roots;

    internal Scene Scene { get; } = new();
    internal HookScheduler Hooks { get; } = new();

    /// <summary>Rises whenever a component is switched off, which is the only way for one to drop out of a roster.</summary>
    internal int SwitchOffs { get; set; }

    /// <summary>Rises whenever an object in play is moved to another layer.</summary>
    internal int LayerChanges { get; set; }

    /// <summary>Rises whenever a component is destroyed, so that a list of components tells at a glance whether one may be gone.</summary>
    public int Destructions { get; internal set; }

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Makes this the world of the calling thread, whose numbers and dates then read the same in every locale.</summary>
    public void MakeCurrent()
    {
        current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>The world's only system of this kind, made on first use.</summary>
    public T System<T>() where T : WorldSystem, new() => (T?)Slot(PerWorld.SlotOf<T>.Index) ?? Install(new T());

    /// <summary>Runs one frame that stands for the given real time.</summary>
    public void Step(float seconds)
    {
        if (HasQuit) return;
        using var scope = Enter();
        var outer = frameUtcNow;
        frameUtcNow = Platform.Clock.GetUtcNow();
        try { RunFrame(seconds); }
        finally { frameUtcNow = outer; }
    }

    void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        continuations.RunPosted();
        Run(FramePhase.Begin);
        Hooks.BeginFrame();
        while (Clock.TryBeginFixedStep()) RunFixedStep();
        Run(FramePhase.AfterFixedSteps);
        Run(FramePhase.PointerEvents);
        Hooks.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        Run(FramePhase.Particles);
        Hooks.StartPending();
        Hooks.Run(Hook.LateFrame);
        Run(FramePhase.Layout);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scene.DestroyDoomed(Clock.Now);
        Run(FramePhase.End);
    }

    public void Pause()
    {
        if (IsPaused || HasQuit) return;
        IsPaused = true;
        Tell(listener => listener.OnPause());
    }

    public void Resume()
    {
        if (!IsPaused || HasQuit) return;
        IsPaused = false;
        Tell(listener => listener.OnResume());
    }

    /// <summary>Tells the listeners and stops the world. No disable or destroy hook runs.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        Tell(listener => listener.OnQuit());
        HasQuit = true;
    }

    /// <summary>Drops the world without telling anyone, as a killed process would.</summary>
    public void Dispose()
    {
        HasQuit = true;
        if (current == this) current = null;
    }

    /// <summary>Every component of this kind in the scene, in hierarchy order. It walks the whole scene.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActiveSelf).SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    public SceneObject? FindWithTag(string tag) =>
        Roots.Where(root => root.IsActiveSelf).SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(obj => obj.Tag == tag);

    /// <summary>Runs a callback so that an exception ends only that callback and is logged.</summary>
    [StackTraceHidden]
    public void Guard(Action callback)
    {
        try { callback(); }
        catch (Exception exception) { Log.Write(exception); }
    }

    /// <summary>For calls into the game from outside a frame: whatever they await resumes on the loop.</summary>
    public LoopScope Enter()
    {
        MakeCurrent();
        return new LoopScope(continuations);
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    T Install<T>(T system) where T : WorldSystem
    {
        Slot(PerWorld.SlotOf<T>.Index) = system;
        foreach (var phase in system.Phases) systemsByPhase[(int)phase].Add(system);
        return system;
    }

    void RunFixedStep()
    {
        Run(FramePhase.BeforeFixedStep);
        Hooks.Run(Hook.FixedStep);
        Hooks.StartPending();
        Run(FramePhase.Physics);
        Clock.EndFixedStep();
    }

    void Run(FramePhase phase)
    {
        var systems = systemsByPhase[(int)phase];
        for (int i = 0; i < systems.Count; i++)
        {
            try { systems[i].Run(phase); }
            catch (Exception exception) { Log.Write(exception); }
        }
    }

    void Tell(Action<IApplicationListener> message)
    {
        using var scope = Enter();
        foreach (var listener in FindAll<IApplicationListener>()) Guard(() => message(listener));
    }
}
