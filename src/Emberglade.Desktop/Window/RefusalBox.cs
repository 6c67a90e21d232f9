using SDL;
using static SDL.SDL3;

namespace Emberglade.Desktop.Window;

/// <summary>Says why the game cannot start to a player who launched it from a desktop menu, and so sees no terminal.</summary>
public static unsafe class RefusalBox
{
    /// <summary>Waits until the player closes the box. Without a display there is nowhere to show it, and nothing happens.</summary>
    public static void Show(string sentence)
    {
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && GameWindow.IsOnADisplay)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
    }
}
