namespace Emberglade.Game.Dragons.Eggs;

/// <summary>Plays a scene's timelines by number, and swaps their stand-ins for the real cast.</summary>
public sealed class TimelineStageManager : Component
{
    public enum Action { Play, Stop, Pause, Resume }

    const float StopDelaySeconds = 1;

    [Authored] public TimelinePlayer[] timelineStages = [];
    [Authored] public bool ShowDebugMessages;

    /// <summary>The stand-ins. Tracks are matched to them by name.</summary>
    [Authored] public SceneObject[] bindingProxies = [];

    public void PlayStage(int stage) => StageAction(stage, Action.Play);

    public void StopStage(int stage) => StageAction(stage, Action.Stop);

    public void StopStageDelayed(int stage) => StageAction(stage, Action.Stop, StopDelaySeconds);

    public void PauseStage(int stage) => StageAction(stage, Action.Pause);

    public void ResumeStage(int stage) => StageAction(stage, Action.Resume);

    /// <summary>A negative stage means the timeline on this object; one past the end is ignored.</summary>
    public void StageAction(int stage, Action action, float delay = 0)
    {
        // With three timelines, 0 to 2 pick from the array, 3 does nothing and -1 takes the player
        // on this object.
        if (stage >= timelineStages.Length) return;
        var player = stage < 0 ? Host.Get<TimelinePlayer>() : timelineStages[stage];
        switch (action)
        {
            case Action.Play:
                player.Play();
                DebugLog($"Playing stage: {player.Host.Name} duration: {player.Duration}");
                break;
            // Comes back later through StopStage with a delay of 0, and so reaches the next case.
            // Only Stop heeds the delay.
            case Action.Stop when delay > 0:
                RunAfter(delay, () => StopStage(stage));
                break;
            case Action.Stop:
                player.Stop();
                DebugLog("Stopping stage: " + player.Host.Name);
                break;
            case Action.Pause:
                player.Pause();
                DebugLog($"Pausing stage: {player.Host.Name} Current time: {player.Time} of {player.Duration}");
                break;
            case Action.Resume:
                player.Resume();
                DebugLog($"Resuming stage: {player.Host.Name} Current time: {player.Time} of {player.Duration}");
                break;
        }
    }

    public void ApplyBindingReplacementToAllStages(int bindingIndex, SceneObject replacement)
    {
        // The proxy is left in place: if the first stage replaced it, later stages would be
        // searched for the new actor's name and their tracks could be missed.
        foreach (var stage in timelineStages)
            ApplyBindingReplacementToStage(stage, bindingIndex, replacement, updateProxyWithThisGO: false);
    }

    public void ApplyBindingReplacementToStage(TimelinePlayer stage, int bindingIndex, SceneObject replacement, bool updateProxyWithThisGO)
    {
        // A negative index, one past the end or an empty entry is logged and changes nothing; when
        // called for all stages, that makes one error per stage.
        if (bindingProxies.ElementAtOrDefault(bindingIndex) is not { } proxy)
        {
            Log.Error($"ERROR: binding index [{bindingIndex}] is not valid!");
            return;
        }
        if (updateProxyWithThisGO) bindingProxies[bindingIndex] = replacement;

        foreach (var track in stage.Tracks)
        {
            if (stage.GetBinding(track)?.Name != proxy.Name) continue;
            DebugLog($"Replacing binding on {stage.Host.Name} from {proxy.Name}<{nameof(SceneObject)}> to {replacement.Name}");
            stage.Bind(track, replacement);
        }
    }

    public void NotifyMessage(string message) => DebugLog("Notification message: " + message);

    public void DebugLog(string message)
    {
        if (ShowDebugMessages) Log.Info(message);
    }
}
