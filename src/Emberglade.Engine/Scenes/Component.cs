namespace Emberglade.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Only the hooks that a class overrides are called, and an exception ends
/// only the hook that threw it. To be cloned a component needs a constructor without parameters.
/// </summary>
public abstract class Component
{
    List<Routine>? routines;
    bool isCreated, isSwitchedOn;

    public SceneObject Host { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (isCreated) Reconcile();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive => Enabled && !IsDestroyed && Host is { IsActiveInHierarchy: true };

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Its recurring hooks are passed over until it is woken or switched on again.</summary>
    internal bool IsResting { get; private set; }

    /// <summary>Rises at every switch, so that the scheduler can tell its stale entries without searching for them.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => World.Current.Scene.Doom(this);

    public void RemoveNow()
    {
        if (IsDestroyed) return;
        SwitchOff();
        Finish();
        MarkDestroyed();
        Host.Forget(this);
    }

    /// <summary>Runs the routine up to its first wait. It stops when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> body)
    {
        var routine = new Routine(body);
        if (IsDestroyed || !Host.IsActiveInHierarchy)
        {
            Log.Warning($"{this} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static started => !started.IsRunning);
        routines.Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public Routine RunAfter(float seconds, Action action)
    {
        return StartRoutine(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// Wakes the component: its recurring hooks run again from their next turn, in the same frame if that has yet to come. The event
    /// that gives a resting component work calls this.
    /// </summary>
    public void Wake() => IsResting = false;

    public void StopAllRoutines()
    {
        if (routines is not { } stopping) return;
        routines = null;
        foreach (var routine in stopping) routine.Stop();
    }

    public override string ToString() => $"{Host?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active in the scene: inside the clone, add or activate call, already parented.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame call, and after the code that made the object has returned.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }
    protected virtual void OnFrame() { }

    /// <summary>After routines, navigation and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>
    /// For a component with nothing to do until something happens to it: its fixed step, frame and late frame hooks are passed over,
    /// at next to no cost, until <see cref="Wake"/> or until it is switched on again. Its routines go on.
    /// </summary>
    protected void RestUntilWoken() => IsResting = true;

    /// <summary>After <see cref="OnDisable"/>, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>For engine components: it has just been added to its object. Also called in templates, but not for a clone.</summary>
    internal virtual void OnAdded() { }

    /// <summary>For engine components: the object has a new parent or a new place among its siblings. Also called in templates.</summary>
    internal virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>For engine components: a child came, went, moved or was switched. Also called in templates.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void CreateIfActive()
    {
        if (isCreated || IsDestroyed || !Host.IsActiveInHierarchy) return;
        isCreated = true;
        Call(Hook.Create);
    }

    /// <summary>Calls the enable or disable hook if the component has not yet heard of its present state.</summary>
    internal void Reconcile()
    {
        if (!Host.IsActiveInHierarchy) StopAllRoutines();
        if (isCreated && IsLive) SwitchOn();
        else SwitchOff();
    }

    internal void Finish()
    {
        if (isCreated)
        {
            isCreated = false;
            Call(Hook.Destroy);
        }
        StopAllRoutines();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (World.CurrentIfAny is { } world) world.Destructions++;
    }

    void SwitchOn()
    {
        if (isSwitchedOn) return;
        isSwitchedOn = true;
        IsResting = false;
        Epoch++;
        World.Current.Hooks.Enlist(this);
        Call(Hook.Enable);
    }

    void SwitchOff()
    {
        if (!isSwitchedOn) return;
        isSwitchedOn = false;
        Epoch++;
        World.Current.SwitchOffs++;
        Call(Hook.Disable);
    }
}
