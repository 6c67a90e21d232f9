namespace Emberglade.Engine.Platform;

/// <summary>All that a world needs of the machine it runs on, besides a screen, speakers and input.</summary>
public interface IPlatform
{
    string ProductName { get; }
    TimeProvider Clock { get; }

    /// <summary>Where the saved game lives.</summary>
    IFolder Data { get; }

    /// <summary>The read-only files shipped with the game.</summary>
    IFolder Package { get; }

    DeviceInfo Device { get; }
    HttpMessageHandler Network { get; }

    /// <summary>Keeps the screen from sleeping.</summary>
    bool KeepAwake { get; set; }

    void OpenWebPage(string url);

    /// <summary>What the player last copied, if it was text.</summary>
    string ClipboardText { get; }
}
