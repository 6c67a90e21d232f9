namespace Emberglade.Game.Foundation.Sound;

/// <summary>Answers the events of a character's animations, by name: footfalls sound, the rest are accepted in silence.</summary>
public sealed class AnimationEventHandler : Component
{
    const float FootstepVolume = 0.2f;

    [Authored] public AudioClipPool? footstepsAudioClipPool;

    public void FootL() => Step();

    public void FootR() => Step();

    public void Step() => footstepsAudioClipPool?.PlayRandomClip(FootstepVolume);

    public void Shoot() { }

    public void Land() { }

    public void Hit() { }
}
