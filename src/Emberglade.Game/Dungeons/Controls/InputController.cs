namespace Emberglade.Game.Dungeons.Controls;

/// <summary>Steers the hero by a drag anywhere on the field or by keys. Letting go releases the ultimate.</summary>
public sealed class InputController : Component
{
    /// <summary>World units from the joystick's centre at which a following joystick is dragged along.</summary>
    const float maxJoystickLength = 1;

    /// <summary>World units from the joystick's centre within which the hero stands.</summary>
    const float neutralJoystickSize = 0.2f;

    /// <summary>Where a press may start the joystick.</summary>
    [Authored] public LayoutRect joystickListenerRegion = null!;

    bool isInitialized, isHalted;

    public static InputController instance => PerWorld.Get<InputController>();

    /// <summary>A screen point, with the depth of the ground under it.</summary>
    public Vector3? joystickCenter { get; private set; }

    /// <summary>When the player last stopped steering; null while steering.</summary>
    public float? idleTime { get; private set; }

    public bool hasEverInteracted { get; private set; }

    public void ResetState() => joystickCenter = null;

    /// <summary>The mouse, or the first finger.</summary>
    public Vector2 InputPosition() => Pointer.Position;

    public Vector3? CurrentGroundPosition() => GroundUnder(InputPosition());

    /// <summary>Starts the joystick, unless the press fell on a button, which would steer the hero as it is chosen.</summary>
    public void PositionalInputDown()
    {
        var pressed = InputPosition();
        if (Camera.FindMain() is { } camera && GroundUnder(pressed) is { } ground && joystickListenerRegion.ContainsScreenPoint(pressed)
            && PointerRouter.Current.TopHitAt(pressed)?.FindAbove<IPointerClickHandler>() is null)
            joystickCenter = camera.WorldToScreen(ground);
    }

    public void PositionalInputUp()
    {
        joystickCenter = null;
        SignalDragonOnInputUp();
    }

    public void SignalDragonOnInputUp() => Actor.Player?.Host.Find<WeaponUltimateCircle>()?.TryActivate();

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnEnable() => isInitialized = false;

    protected override void OnDisable() => ResetState();

    protected override void OnFrame()
    {
        var run = DungeonManager.instance;
        if (!isInitialized)
        {
            if (!run.canPlayerAct)
                return;
            (isInitialized, idleTime, hasEverInteracted) = (true, Time.Now, false);
        }

        if (UIPauseMenu.instance.root.IsActiveSelf || UILevelUpPanel.instance?.root.IsActiveSelf == true || !run.canPlayerAct
            || !run.IsUndecided)
        {
            Halt();
            return;
        }
        isHalted = false;

        ReadPointer();
        var keys = KeyDirection();
        Actor.Player?.movement?.direction = (keys != Vector3.Zero ? keys : JoystickDirection()).Normalized();

        var isSteering = keys != Vector3.Zero || joystickCenter is not null;
        hasEverInteracted |= isSteering;
        idleTime = isSteering ? null : idleTime ?? Time.Now;
    }

    // A press and a release can share a frame in either order; whether the pointer is down now tells which came last.
    void ReadPointer()
    {
        if (Pointer.WentUp)
            PositionalInputUp();
        if (Pointer.WentDown && Pointer.IsDown)
            PositionalInputDown();
    }

    // A key or drag held when play stopped would otherwise steer the hero again the moment it goes on.
    void Halt()
    {
        if (!isHalted) World.Current.Input.ReleaseAll();
        isHalted = true;
        Actor.Player?.movement?.direction = Vector3.Zero;
        PositionalInputUp();
    }

    static Vector3? GroundUnder(Vector2 screenPoint) =>
        Camera.FindMain() is { } camera && camera.RayThrough(screenPoint).HitsGround(out var point) ? point.WithY(0) : null;

    static Vector3 KeyDirection() => new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), 0, Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    static int Held(Key letter, Key arrow) => Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1 : 0;

    Vector3 JoystickDirection()
    {
        if (joystickCenter is not { } center || Camera.FindMain() is not { } camera || CurrentGroundPosition() is not { } finger)
            return Vector3.Zero;

        var pull = (finger - camera.ScreenToWorld(center)).Flat();
        if (pull.Length() > maxJoystickLength && Globals.instance.GetSetting(Setting.Type.FollowingJoystick).isEnabled)
            joystickCenter = camera.WorldToScreen(finger - pull.Normalized() * maxJoystickLength);
        return pull.Length() > neutralJoystickSize ? pull : Vector3.Zero;
    }
}
