using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Emberglade.Desktop.Window;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Emberglade";

    const int FirstWidth = 1280, FirstHeight = 720, IconSide = 128;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    Task<byte[]>? comingIcon;

    /// <summary>Where the window stood while it fills the display by itself.</summary>
    SDL_Rect? beforeFilling;

    /// <summary>No window manager answered a request to fill the display, so none will.</summary>
    bool isUnmanaged;

    GameWindow(SDL_WindowFlags flags)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw NoDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        bool isSeen = !flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (isSeen && !IsOnADisplay) throw NoDisplay();

        var (width, height) = isSeen ? FirstSize() : (FirstWidth, FirstHeight);
        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || (context = SDL_GL_CreateContext(window)) is null)
            throw new StartupException($"{Title} needs a graphics driver with OpenGL 3.3, and this computer offers none.");
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Measure();
    }

    public GameRenderer Renderer { get; }

    /// <summary>Whether the video that SDL started shows anything: with no display it falls back on drivers that show nothing.</summary>
    public static bool IsOnADisplay => SDL_GetCurrentVideoDriver() is not (null or "offscreen" or "dummy" or "evdev");

    /// <summary>As last measured: <see cref="Measure"/> takes it anew when the window tells of a change.</summary>
    public WindowArea Area { get; private set; }

    /// <summary>In pixels, of which a high-density display has several to each of the window's points.</summary>
    public Vector2 Size => Area.Pixels;

    /// <summary>Reads the window's size in points and in pixels together, so that the two always belong to one moment.</summary>
    public void Measure()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        Area = new(new(width, height), new(pixelWidth, pixelHeight));
        PixelsPerPoint = SDL_GetWindowDisplayScale(window) is > 0 and var scale ? scale : 1;
    }

    /// <summary>
    /// Pixels to one of the desktop's points, as last measured: its pixels to each of the window's points, times the scale that the
    /// desktop gives its own text, such as 2 for 200%.
    /// </summary>
    public float PixelsPerPoint { get; private set; } = 1;

    /// <summary>Whether typing arrives as text, which may bring up an on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field) _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    public static GameWindow Open()
    {
        SDL_SetAppMetadata(Title, null, null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Mesa's drivers then carry out the OpenGL calls on a thread of their own, so that the main loop only queues them, and do not
        // announce on the console that the environment asked for it. Other drivers ignore both, and a player's own settings stand.
        SDL_setenv_unsafe("mesa_glthread", "true", 0);
        SDL_setenv_unsafe("MESA_DEBUG", "silent", 0);
        var icon = Task.Run(() => Sprite.FromSvg(typeof(GameWindow).Assembly, "app-icon").Rasterise(IconSide, IconSide));
        var opened = new GameWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_GL_SetSwapInterval(1);
        opened.comingIcon = icon;
        return opened;
    }

    /// <summary>A window that is never shown, for taking pictures. Where there is no display it needs none.</summary>
    public static GameWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,x11,wayland");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return new(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// Asks the window manager to fill the display, or to give back the window it was. A screen without one would only move the
    /// window to its corner, so there the window fills the display by itself.
    /// </summary>
    public void ToggleFullscreen()
    {
        if (beforeFilling is { } before)
        {
            SDL_SetWindowBordered(window, true);
            SDL_SetWindowSize(window, before.w, before.h);
            SDL_SetWindowPosition(window, before.x, before.y);
            beforeFilling = null;
            return;
        }
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
        {
            SDL_SetWindowFullscreen(window, false);
            return;
        }
        SDL_Rect windowed, display;
        SDL_GetWindowPosition(window, &windowed.x, &windowed.y);
        SDL_GetWindowSize(window, &windowed.w, &windowed.h);
        if (!isUnmanaged)
        {
            SDL_SetWindowFullscreen(window, true);
            // A window manager answers within a few milliseconds; the wait gives up after a tenth of a second.
            if (SDL_SyncWindow(window)) return;
            SDL_SetWindowFullscreen(window, false);
            isUnmanaged = true;
        }
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &display)) return;
        beforeFilling = windowed;
        SDL_SetWindowBordered(window, false);
        SDL_SetWindowPosition(window, display.x, display.y);
        SDL_SetWindowSize(window, display.w, display.h);
    }

    public void Present()
    {
        SDL_GL_SwapWindow(window);
        if (comingIcon is { IsCompletedSuccessfully: true }) SetIcon(comingIcon.Result);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// 1280 × 720 at the scale the desktop gives its own text, but no more than the display leaves free. On a screen taller than
    /// wide it stands on end, 720 × 1280: every screen is laid out for a tall window too, and a wide one there would fill a third.
    /// </summary>
    static (int Width, int Height) FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = SDL_GetDisplayContentScale(display) is > 0 and var reported ? reported : 1;
        var (width, height) = (FirstWidth, FirstHeight);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            if (usable.h > usable.w) (width, height) = (height, width);
            scale = Math.Min(scale, Math.Min((float)usable.w / width, (float)usable.h / height));
        }
        return ((int)(width * scale), (int)(height * scale));
    }

    static StartupException NoDisplay() => new($"{Title} needs a desktop to open its window on, and found no display.");

    void SetIcon(byte[] icon)
    {
        comingIcon = null;
        fixed (byte* pixels = icon)
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
