namespace Emberglade.Content.Dragons.Hatching;

/// <summary>Plays a scene's own tune in place of the village's, if the player likes music.</summary>
public sealed class SceneMusic : Component
{
    [Authored] public AudioSource Source { get; set; } = null!;

    protected override void OnEnable()
    {
        AudioManager.instance.DisableGlobalMusic();
        if (Account.instance.backgroundMusicEnabled) Source.Play();
    }

    protected override void OnDisable() => AudioManager.instance.EnableGlobalMusic();
}
