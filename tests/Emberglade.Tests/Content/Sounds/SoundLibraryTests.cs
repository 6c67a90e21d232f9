/*
 * Measures the samples of each clip in SoundLibrary.All and the output of a Mixer. The first test
 * prepares a clip as interleaved samples for two sides, checks its level and length, then hands
 * each side to AssertJoinsItsEndToItsStart. The second piles up loud copies on one source, renders
 * them, and renders again once the source is inactive.
 */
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
            // Widening to int first matters: Math.Abs of the short -32768 throws, since a short
            // cannot hold 32768.
            int peak = samples.Max(sample => Math.Abs((int)sample));
            Assert.True(loudness > 100, $"{clip} is all but silent.");
            Assert.True(peak < short.MaxValue * 0.9, $"{clip} is too loud.");
            Assert.Equal(clip.Seconds, samples.Length / 2f / AudioClip.SampleRate, 0.001f);

            for (int side = 0; side < 2; side++) AssertJoinsItsEndToItsStart(clip, samples, side);
        }
    }

    // From the last frame round to the first, neither the level nor its slope may change much more than just before the end.
    static void AssertJoinsItsEndToItsStart(AudioClip clip, short[] samples, int side)
    {
        int frames = samples.Length / 2;
        int At(int frame) => samples[(frame + frames) % frames * 2 + side];
        int Step(int frame) => Math.Abs(At(frame) - At(frame - 1));
        int Bend(int frame) => Math.Abs(At(frame + 1) - 2 * At(frame) + At(frame - 1));
        // These are frames -2 to -401, close to the seam but clear of it: Bend(-2) reads frames -3
        // to -1, while Bend(-1) already reads frame 0. At wraps only once, so a clip needs at
        // least 402 frames.
        var before = Enumerable.Range(2, 400).Select(back => -back).ToList();

        Assert.True(Step(0) <= 2 * before.Max(Step) + 30, $"{clip} jumps at its ends, on side {side}.");
        Assert.True(Math.Max(Bend(0), Bend(-1)) <= 2 * before.Max(Bend) + 30, $"{clip} bends sharply at its ends, on side {side}.");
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
        // The lower bound shows that the twelve plays really fill the mix; silence would also stay
        // below 1.
        Assert.InRange(buffer.Max(MathF.Abs), 0.9f, 1);

        source.Host.SetActive(false);
        mixer.Render(buffer);
        // Only what this second render leaves is checked, so the first may still carry a tail.
        mixer.Render(buffer);
        Assert.All(buffer, sample => Assert.Equal(0, sample));
    }
}
