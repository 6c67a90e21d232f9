namespace Emberglade.Game.Village.Fog;

/// <summary>The fog over one land.</summary>
public sealed class Mist : Component
{
    /// <summary>Plays the dissolve, which must call <see cref="StopDissolveAnimation"/> at its end.</summary>
    [Authored] public TimelinePlayer PD = null!;

    public bool isDissolveAnimationFinished;

    public bool HasBegunToDissolve { get; private set; }

    public void StartDissolveAnimation()
    {
        HasBegunToDissolve = true;

        // A mist that a minigame has hidden cannot play, and its land must not wait for it.
        if (IsLive)
            PD.Play();
        else
            isDissolveAnimationFinished = true;
    }

    public void StopDissolveAnimation()
    {
        PD.Stop();
        isDissolveAnimationFinished = true;
    }

    protected override void OnDisable() => isDissolveAnimationFinished |= HasBegunToDissolve;
}
