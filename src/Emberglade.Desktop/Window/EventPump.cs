using SDL;
using static SDL.SDL3;

namespace Emberglade.Desktop.Window;

/// <summary>Hands the window's events to a world.</summary>
sealed unsafe class EventPump(GameWindow window, World world)
{
    readonly List<SDL_FingerID?> fingers = [];
    readonly ClickEchoes echoes = new();
    bool isMouseHeld;

    /// <summary>A key without a place or a meaning was struck in a text field, and its text has not come: the window's keyboard map
    /// lacks what it types, as for a character that a tool or a remapped key sends.</summary>
    bool isTextAwaited;

    public bool WasClosed { get; private set; }

    InputQueue Input => world.System<InputQueue>();

    /// <summary>Sleeps until there is an event to pump, or the time is up.</summary>
    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        // Its text comes in the same batch as the key, when it comes at all.
        if (isTextAwaited) Input.TypeUnreadable();
        isTextAwaited = false;
    }

    // Letters and digits go by their place on the keyboard, so that W, A, S and D sit together in every layout.
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (place - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        _ => null,
    };

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: WasClosed = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN: world.Pause(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                world.Resume();
                break;
            // A press queued before a resize is placed by the size in force when it was made.
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                isMouseHeld = false;
                Input.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER: LetGoIfReleasedUnseen(); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(FromPoints(happened.motion.x, happened.motion.y));
                if (!happened.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK)) LetGoIfReleasedUnseen();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (!echoes.TakesPress(happened.button.timestamp, happened.button.x, happened.button.y)) break;
                isMouseHeld = true;
                Input.Press(FromPoints(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (!echoes.TakesRelease(happened.button.timestamp, happened.button.x, happened.button.y)) break;
                isMouseHeld = false;
                Input.Release(FromPoints(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: Input.Scroll(happened.wheel.y); break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happened.key.repeat:
                window.ToggleFullscreen();
                break;
            // Only typing repeats a held key: a key let go by a pause would otherwise be held again by its repeats.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyAt(happened.key.scancode) is { } key && (!happened.key.repeat || Input.WantsText):
                Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key is { scancode: SDL_Scancode.SDL_SCANCODE_UNKNOWN, key: 0 } && !happened.key.repeat:
                isTextAwaited = Input.WantsText;
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key: Input.KeyUp(key); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                isTextAwaited = false;
                Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    // A button let go outside the window may never be reported, and the drag would follow the pointer when it comes back.
    void LetGoIfReleasedUnseen()
    {
        float x, y;
        if (!isMouseHeld || SDL_GetGlobalMouseState(null, null).HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK)) return;
        SDL_GetMouseState(&x, &y);
        isMouseHeld = false;
        Input.Release(FromPoints(x, y));
    }

    void HandleFinger(SDL_TouchFingerEvent finger)
    {
        // A touchpad reports its fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        var position = new Vector2(finger.x, 1 - finger.y) * window.Size;
        int slot = fingers.IndexOf(finger.fingerID);
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            if (!fingers.Contains(null)) fingers.Add(null);
            fingers[slot = fingers.IndexOf(null)] = finger.fingerID;
            Input.Press(position, slot + 1);
        }
        else if (slot >= 0 && finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            Input.Move(position, slot + 1);
        }
        else if (slot >= 0)
        {
            fingers[slot] = null;
            Input.Release(position, slot + 1);
        }
    }

    Vector2 FromPoints(float x, float y) => window.Area.ToScreen(x, y);
}
