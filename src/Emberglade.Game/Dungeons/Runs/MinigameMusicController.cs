namespace Emberglade.Game.Dungeons.Runs;

/// <summary>Cross-fades between the dungeon's music, the hush before a boss, and the boss's music.</summary>
public sealed class MinigameMusicController : Component
{
    const float musicFadeDurationInSeconds = 2;

    [Authored] public AudioSource defaultMusic = null!;
    [Authored] public AudioSource bossMusic = null!;

    AudioSource? previousMusic;

    public AudioSource? currentMusic { get; private set; }

    // The sources stop with the dungeon, so the next run must choose and start its music afresh.
    protected override void OnDisable()
    {
        previousMusic = currentMusic = null;
        bossMusic.Volume = 1;
    }

    protected override void OnFrame()
    {
        var wanted = WantedMusic();
        if (wanted != currentMusic)
            SwitchTo(wanted);

        var fade = Time.Delta / musicFadeDurationInSeconds;
        if (previousMusic is not null && (previousMusic.Volume -= fade) <= 0)
        {
            previousMusic.Stop();
            previousMusic = null;
        }

        if (currentMusic is not null)
            currentMusic.Volume = Math.Min(1, currentMusic.Volume + fade);
    }

    AudioSource? WantedMusic()
    {
        var run = DungeonManager.instance;
        if (!run.IsInBossRoom())
            return defaultMusic;

        return run.canPlayerAct && run.boss.IsAlive() && !run.boss.IsDead() ? bossMusic : null;
    }

    void SwitchTo(AudioSource? wanted)
    {
        previousMusic?.Stop();
        previousMusic = currentMusic;
        currentMusic = wanted;
        if (wanted is null)
            return;

        if (wanted != bossMusic)
            wanted.Volume = 0;
        wanted.Play();
    }
}
