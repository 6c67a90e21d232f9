using System.Runtime;

namespace Emberglade.Tools.Bench;

/// <summary>What a late-game village costs the main loop.</summary>
sealed class VillageBench : IBenchmark
{
    // 100 seconds of play at 60 frames a second.
    const int RestingFrames = 6_000;

    // Frames, and a pause longer than the runtime waits before it optimises what has been called often, between looks at what it
    // has compiled.
    const int SettlingFrames = 600, MostSettlingRounds = 40;
    static readonly TimeSpan SettlingPause = TimeSpan.FromMilliseconds(250);

    /// <summary>Milliseconds. What stands still should cost next to nothing, so that the frame is the game's share of a drawn one.</summary>
    const double RestingFrameBudget = .08;

    const string OverReference = "in thread CPU time over a reference measured alongside, as on an idle machine";

    public IEnumerable<BenchRow> Measure()
    {
        using var player = Player.In(Situations.LateGame with { Settings = new() { AutosavesInBackground = true } });
        player.Wait(10);
        void Frame() => player.World.Step(1f / 60);

        // A village at rest is one that has been played for minutes. Until some thousands of frames have run, the runtime is still
        // optimising the frame's code, and the figure falls by more than half over them. It does so on threads of its own, which a
        // busy machine holds back, so the frames go on until it has compiled nothing new for a while.
        for (int frame = 0; frame < RestingFrames; frame++) Frame();
        for (long round = 0, compiled = -1; round < MostSettlingRounds && JitInfo.GetCompiledMethodCount() is var now && now != compiled;
            round++, compiled = now)
        {
            Thread.Sleep(SettlingPause);
            for (int frame = 0; frame < SettlingFrames; frame++) Frame();
        }
        var reference = new ReferenceWork();
        yield return new($"Late-game village: a headless frame at rest, {OverReference}",
            BenchRow.CpuMillisecondsOverReference(Frame, reference, runs: 600, perReference: 10), RestingFrameBudget, "ms");

        var saves = SaveStateManager.instance;
        yield return new($"Late-game village: an autosave's share of the main loop, {OverReference}",
            BenchRow.CpuMillisecondsOverReference(saves.Autosave, reference), 4, "ms");

        // A save in the foreground waits for those still being written, which would otherwise outlive the data folder.
        saves.Save();
        saves.Enabled = false;
        yield return new("Late-game village: allocated by a frame between autosaves",
            BenchRow.BytesAllocated(Frame, runs: 600), 1024, "bytes");
    }
}
