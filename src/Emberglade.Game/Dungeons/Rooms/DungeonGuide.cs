/*
 * Moves the guide through a cycle of three states in the fixed step. Battling looks for a
 * checkpoint in reach, Waiting holds until the hero is near or has passed, and DelayAfterWaiting
 * counts down before Battling returns. A checkpoint leaves the list once it has been used, so the
 * guide, still standing inside its radius, does not stop there again.
 */
namespace Emberglade.Game.Dungeons.Rooms;

/// <summary>An ally who goes ahead of the hero, and at each checkpoint waits for it to catch up.</summary>
public sealed class DungeonGuide : Component
{
    public enum GuideState { Battling, Waiting, DelayAfterWaiting }

    List<DungeonGuideCheckpoint> checkpoints = [];
    DungeonGuideCheckpoint? currentCheckpoint;
    float postWaitDelayTime;

    public GuideState state { get; private set; }
    public DungeonGuideSpeech? guideSpeech { get; private set; }

    protected override void OnCreate()
    {
        checkpoints = DungeonManager.instance.GetDungeonGuideCheckpoints();
        guideSpeech = Host.Find<DungeonGuideSpeech>();
        guideSpeech?.guide = this;
    }

    protected override void OnFixedStep()
    {
        switch (state)
        {
            case GuideState.Battling:
                LookForCheckpoint();
                break;
            case GuideState.Waiting when Actor.Player is { } player && currentCheckpoint is not null:
                WaitFor(player.Position, currentCheckpoint);
                break;
            // The guard does the counting itself, and is reached only in this state.
            case GuideState.DelayAfterWaiting when (postWaitDelayTime -= Time.FixedDelta) <= 0:
                state = GuideState.Battling;
                break;
        }
    }

    void LookForCheckpoint()
    {
        foreach (var checkpoint in checkpoints)
        {
            // The first checkpoint in list order wins, not the nearest.
            if (Vector3.Distance(checkpoint.Host.Position, Host.Position) >= checkpoint.checkpointRadius)
                continue;

            (currentCheckpoint, state) = (checkpoint, GuideState.Waiting);
            return;
        }
    }

    void WaitFor(Vector3 hero, DungeonGuideCheckpoint checkpoint)
    {
        var here = Host.Position;
        // The guide waits only while the hero is both out of range and behind. With a range of 4
        // and the guide at Z 10, a hero straight behind at Z 5 keeps it waiting, while one at Z 7
        // or Z 30 releases it.
        if (Vector3.Distance(hero, here) >= checkpoint.playerDistanceToActivate && hero.Z < here.Z)
            return;

        state = GuideState.DelayAfterWaiting;
        postWaitDelayTime = checkpoint.activationPauseTime;
        if (checkpoint.activationAnimation.Length > 0)
            Host.Get<Actor>().TriggerAnimation(checkpoint.activationAnimation);
        // A hero further ahead than the range, beyond Z 14 in that example, is not spoken to.
        if (checkpoint.activationSpeech.Length > 0 && hero.Z <= here.Z + checkpoint.playerDistanceToActivate)
            guideSpeech?.Speak(checkpoint.activationSpeech);

        checkpoint.hasBeenReached = true;
        checkpoints.Remove(checkpoint);
        currentCheckpoint = null;
    }
}
