namespace Emberglade.Game.Foundation.Sound;

/// <summary>Owns the village music, the button click, and the template that short sounds play on.</summary>
public sealed class AudioManager : Component
{
    const float ButtonClickVolume = 0.1f;

    [Authored] public AudioSource temporaryAudioSourcePrefab = null!;
    [Authored] public AudioClipPool buttonClickAudioClipPool = null!;

    /// <summary>The music plays while this object is active.</summary>
    [Authored] public SceneObject globalBGMusic = null!;

    bool _startupInitializationDone;

    public static AudioManager instance => PerWorld.Get<AudioManager>();

    /// <summary>Plays the music unless the player has switched it off.</summary>
    public void EnableGlobalMusic() => globalBGMusic.SetActive(Account.instance.backgroundMusicEnabled);

    public void DisableGlobalMusic() => globalBGMusic.SetActive(false);

    public void PlayButtonClickSound() => buttonClickAudioClipPool.PlayRandomClip(ButtonClickVolume);

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (_startupInitializationDone || !ISavedGame.instance.isLoaded)
            return;
        EnableGlobalMusic();
        _startupInitializationDone = true;
    }
}
