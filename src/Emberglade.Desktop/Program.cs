using System.Runtime;
using System.Runtime.InteropServices;

namespace Emberglade.Desktop;

static class Program
{
    static int Main()
    {
        // The runtime would otherwise end the process on these signals before the game has saved.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            Play(DesktopPlatform.UserDataFolder, stop.Token);
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            RefusalBox.Show(refusal.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    // The runtime notes which methods a launch needs, and at the next one compiles them on another core.
    static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    // Making the meshes and sounds leaves some 150 MB behind, and the rehearsal leaves its village, which a game at rest would never get
    // round to giving back.
    static void ReturnSpareMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // What native code frees, the graphics driver's among it, the C library keeps in its heaps unless it is told to give it back.
        // Not every C library can.
        if (!OperatingSystem.IsLinux()) return;
        try { malloc_trim(0); }
        catch (EntryPointNotFoundException) { }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);

    static void Play(string dataFolder, CancellationToken stop)
    {
        using var onlyCopy = FolderLock.Take(dataFolder);
        CompileAhead(dataFolder);
        var rehearsal = Rehearsal.Begin(new DesktopPlatform(dataFolder));
        using var window = GameWindow.Open();
        var timeline = new LaunchTimeline();
        timeline.Mark("window open");
        using var speakers = Speakers.Open();
        using var world = new World(new DesktopPlatform(dataFolder), Random.Shared.Next()) { ScreenSize = window.Size };
        world.Log.Written += new LogFile(Path.Combine(dataFolder, LogFile.Name)).Write;
        world.Log.Written += entry => { if (entry.IsError) Console.Error.WriteLine(entry); };
        world.System<AudioSystem>().Output = speakers?.Mixer;
        var sounds = speakers is null ? Task.CompletedTask : SoundLibrary.Prepare();
        Task.WhenAll(sounds, window.Renderer.WarmUp(rehearsal.Art), rehearsal.Done)
            .ContinueWith(_ => ReturnSpareMemory(), TaskScheduler.Default);
        using (world.Enter()) GameContent.Boot(world);
        new GameLoop(window, world, speakers, timeline).Run(stop);
    }
}
