namespace Emberglade.Content;

/// <summary>The stack of canvases, back to front.</summary>
public static class CanvasOrder
{
    /// <summary>Takes the presses that are meant for the village itself.</summary>
    public const int World = 1;

    public const int DragonFloaters = 5;
    public const int Village = 10;
    public const int DragonPanels = 20;
    public const int Minigame = 30;

    /// <summary>The dungeon's screens, and those of the scenes that switch the village off.</summary>
    public const int Scene = 40;

    /// <summary>Swallows the presses meant for every screen of play while the game leads, as in Veska's opening.</summary>
    public const int TapCatcher = 50;

    /// <summary>Toasts and alerts. An alert stops everything until it is answered, so no catcher may take its presses.</summary>
    public const int Messages = 60;

    public const int Curtains = 100;
    public const int Developer = 200;
}
