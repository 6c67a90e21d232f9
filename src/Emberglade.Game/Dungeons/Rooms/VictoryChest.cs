namespace Emberglade.Game.Dungeons.Rooms;

/// <summary>The chest that bursts open at the end of a won run.</summary>
public sealed class VictoryChest : Component
{
    [Authored] public Animator? animator;
    [Authored] public string animationName = "open";
    [Authored] public ParticleEmitter? optionalVictoryEffect;

    public bool IsOpen { get; private set; }

    public void OpenChest()
    {
        IsOpen = true;
        animator?.SetTrigger(animationName);
        if (optionalVictoryEffect is { IsPlaying: false })
            optionalVictoryEffect.Play();
    }

    protected override void OnCreate() => optionalVictoryEffect?.Stop();
}
