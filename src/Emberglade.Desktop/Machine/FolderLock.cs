namespace Emberglade.Desktop.Machine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public static class FolderLock
{
    const string FileName = "running.lock";

    // What an open fails with while another process holds the file: on Linux, on macOS and on Windows.
    static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Null when the folder cannot be written to, which is no reason not to play.</summary>
    /// <exception cref="StartupException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (HeldCodes.Contains(exception.HResult))
        {
            throw new StartupException($"{GameWindow.Title} is already running.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
