namespace Emberglade.Game.Dungeons.Rooms;

/// <summary>A spot where the guide waits for the hero, and what it says and does when the hero arrives.</summary>
public sealed class DungeonGuideCheckpoint : Component
{
    [Authored] public float checkpointRadius = 2;
    [Authored] public float playerDistanceToActivate = 4;
    [Authored] public string activationAnimation = "";
    [Authored] public string activationSpeech = "";

    /// <summary>Seconds that the guide stays on after the hero has arrived.</summary>
    [Authored] public float activationPauseTime = 1;

    public bool hasBeenReached;
}
