using System.Diagnostics;

namespace Emberglade.Playtest.Abuse;

/// <summary>
/// A real folder with a real fault: a disk that is all but full, or one that refuses writes. Only where this machine lets a test
/// mount one, which needs an administrator on Linux; elsewhere <see cref="TryFull"/> and <see cref="TryReadOnly"/> answer null.
/// </summary>
public sealed class MountedFolder : IDisposable
{
    readonly DirectoryInfo place = Directory.CreateTempSubdirectory("emberglade-mount-");
    bool isMounted;

    MountedFolder() { }

    public string Path => place.FullName;

    /// <summary>Whether this machine lets a test mount a folder.</summary>
    public static bool CanMount => OperatingSystem.IsLinux() && Environment.UserName == "root";

    /// <summary>A disk of this many kilobytes.</summary>
    public static MountedFolder? TryFull(int kilobytes) => TryMount(["-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs"]);

    /// <summary>Starts writable; <see cref="Protect"/> makes it read-only.</summary>
    public static MountedFolder? TryReadOnly() => TryMount(["--bind"], onItself: true);

    public void Protect(bool isReadOnly) =>
        Require(Mount(["-o", $"remount,{(isReadOnly ? "ro" : "rw")},bind", Path]), "remount");

    public void Dispose()
    {
        if (isMounted) Require(Mount(["-l", Path], program: "umount"), "unmount");
        place.Delete(recursive: true);
    }

    static MountedFolder? TryMount(string[] arguments, bool onItself = false)
    {
        if (!CanMount) return null;
        var folder = new MountedFolder();
        if (Mount([.. arguments, .. onItself ? [folder.Path] : Array.Empty<string>(), folder.Path]))
        {
            folder.isMounted = true;
            return folder;
        }
        folder.Dispose();
        return null;
    }

    static bool Mount(string[] arguments, string program = "mount")
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    static void Require(bool done, string what)
    {
        if (!done) throw new IOException($"Could not {what} the test's folder.");
    }
}
