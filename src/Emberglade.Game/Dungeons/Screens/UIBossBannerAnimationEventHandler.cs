/*
 * Turns the cues of the boss banner's animation into sounds, camera shakes, the boss's spawn
 * animation and its health bar. The methods keep no state and do not call one another, so their
 * order and timing rest with the animation that calls them.
 */
namespace Emberglade.Game.Dungeons.Screens;

/// <summary>Answers the cues of the boss banner's animation.</summary>
public sealed class UIBossBannerAnimationEventHandler : Component
{
    [Authored] public AudioClipPool titleTextDropAudio = null!;
    [Authored] public AudioClipPool nameTextDropAudio = null!;

    public void PlayTitleTextDropAudio() => titleTextDropAudio.PlayRandomClip(1);

    public void PlayNameTextDropAudio() => nameTextDropAudio.PlayRandomClip(1);

    public void TitleTextDrop() => CameraController.instance.Shake(semiAmplitudeInDegrees: 1, durationInSeconds: 0.2f);

    public void NameTextDrop() => CameraController.instance.Shake(semiAmplitudeInDegrees: 2, durationInSeconds: 0.3f);

    /// <summary>
    /// A cue that comes while no boss is set does nothing; Spawner.DoSpawn sets the boss when its
    /// spawnsBoss is on.
    /// </summary>
    public void TriggerCharacterAnimation() => DungeonManager.instance.boss?.TriggerAnimation("spawn");

    public void ShowHealthBar() => UIBossHealthView.instance.Show();
}
