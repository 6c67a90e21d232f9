using System.Diagnostics;
using System.Globalization;

namespace Emberglade.Desktop.Window;

/// <summary>
/// When a launch reached each of its steps, in seconds since the process started, logged once its village takes input: where a slow
/// launch spent its time, on the player's own machine.
/// </summary>
public sealed class LaunchTimeline
{
    public const string Heading = "Launch";

    readonly DateTime processStarted = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    readonly List<(string Step, double Seconds)> steps = [];
    bool hasLoaderBegun, isDone;

    public void Mark(string step)
    {
        if (steps.TrueForAll(mark => mark.Step != step)) steps.Add((step, (DateTime.UtcNow - processStarted).TotalSeconds));
    }

    /// <summary>After each frame that was drawn: notes the steps that it reached, and logs them all once the village takes input.</summary>
    public void AfterFrame(World world, bool drewScene)
    {
        if (isDone) return;
        Mark("first frame");
        using var scope = world.Enter();
        bool isLoaderUp = world.FindAll<LevelLoader>().Count > 0;
        hasLoaderBegun |= LevelLoader.isLoading;
        if (SaveStateManager.instance is not null) Mark("scene built");
        if (SaveStateManager.instance is { isLoaded: true }) Mark("village loaded");
        if (drewScene) Mark("village drawn");
        if (!hasLoaderBegun || isLoaderUp || SaveStateManager.instance is not { isLoaded: true }) return;
        Mark("takes input");
        isDone = true;
        Log.Info($"{Heading}: " + string.Join(", ", steps.Select(mark =>
            string.Create(CultureInfo.InvariantCulture, $"{mark.Step} {mark.Seconds:F2} s"))));
    }
}
