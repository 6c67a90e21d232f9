namespace Emberglade.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    [Fact]
    public async Task EverySoundIsAudibleAndNeitherClipsNorClicks()
    {
        Assert.Contains(Sfx.Click, SoundLibrary.All);
        Assert.Contains(Music.Village, SoundLibrary.All);
        foreach (var clip in SoundLibrary.All)
        {
            short[] samples = await clip.Prepare();
            double loudness = Math.Sqrt(samples.Average(sample => (double)sample * sample));
            int peak = samples.Max(sample => Math.Abs((int)sample));
            Assert.True(loudness > 100, $"{clip} is all but silent.");
            Assert.True(peak < short.MaxValue * 0.9, $"{clip} is too loud.");
            Assert.Equal(clip.Seconds, samples.Length / 2f / AudioClip.SampleRate, 0.001f);

            // From the last sample round to the first must be no bigger a step than those just before it.
            int ordinaryStep = Enumerable.Range(2, 400).Max(back => Math.Abs(samples[^back] - samples[^(back + 2)]));
            Assert.True(Math.Abs(samples[0] - samples[^2]) <= 2 * ordinaryStep + 30, $"{clip} clicks at its ends.");
        }
    }

    [Fact]
    public async Task TheMixerKeepsAPileOfSoundsUnderFullScaleAndFallsSilentWhenTheyStop()
    {
        using var player = Player.InEmptyScene();
        var mixer = AudioSystem.Current.Output = new Mixer();
        var source = new SceneObject("Speaker").AddToScene().Add<AudioSource>();
        foreach (var clip in new[] { Sfx.Explosion, Sfx.Slam, Sfx.Roar })
        {
            await clip.Prepare();
            player.World.MakeCurrent();
            for (int copy = 0; copy < 4; copy++) source.PlayOnce(clip, volume: 11);
        }
        var buffer = new float[AudioClip.SampleRate / 5 * 2];

        mixer.Render(buffer);
        Assert.InRange(buffer.Max(MathF.Abs), 0.9f, 1);

        source.Host.SetActive(false);
        mixer.Render(buffer);
        mixer.Render(buffer);
        Assert.All(buffer, sample => Assert.Equal(0, sample));
    }
}
