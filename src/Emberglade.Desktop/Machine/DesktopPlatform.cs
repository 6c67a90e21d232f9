/*
 * Answers the game's questions about its computer through .NET and SDL. Device is built on first
 * reading, which runs KeptIdentifier and so may write to the Data folder; later readings reuse the
 * result.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Emberglade.Desktop.Machine;

/// <summary>The player's computer, with the game's files in the given folder.</summary>
public sealed class DesktopPlatform(string dataFolder) : IPlatform
{
    const string IdentifierFile = "device-id.txt";

    // An identifier is 32 letters; anything much longer is not one.
    const int MostIdentifierBytes = 256;

    /// <summary>The game's folder among the user's own application data.</summary>
    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), GameWindow.Title);

    public string ProductName => GameWindow.Title;
    public TimeProvider Clock => TimeProvider.System;
    public IFolder Data { get; } = new DiskFolder(dataFolder);
    public IFolder Package { get; } = new DiskFolder(Path.Combine(AppContext.BaseDirectory, "Data"));
    public HttpMessageHandler Network => field ??= new SocketsHttpHandler();
    public DeviceInfo Device =>
        field ??= new(KeptIdentifier(), $"Desktop {RuntimeInformation.OSArchitecture}", RuntimeInformation.OSDescription);

    public bool KeepAwake
    {
        // Asks SDL each time instead of storing a flag, and inverts the answer: awake means the
        // screen saver is off.
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Only web addresses are opened: the desktop would as readily run a file.</summary>
    public string ClipboardText => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";

    public void OpenWebPage(string url)
    {
        // The checks run left to right, so page is read only after it has parsed. A file: address
        // parses but fails the scheme test, and ends in the warning.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https") || !SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"The page {url} could not be opened.");
    }

    string KeptIdentifier()
    {
        // Made before the try so that a failed read or write still returns an identifier, though
        // one that lasts only for this run.
        string fresh = Guid.NewGuid().ToString("N");
        try
        {
            // A missing or unparsable file falls through and is overwritten with the fresh
            // identifier.
            if (Data.Exists(IdentifierFile) && Guid.TryParse(Data.ReadText(IdentifierFile, MostIdentifierBytes), out var kept)) return kept.ToString("N");
            Data.WriteText(IdentifierFile, fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device's identifier will not be kept: {exception.Message}");
        }
        return fresh;
    }
}
