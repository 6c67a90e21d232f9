using System.Buffers;

namespace Emberglade.Engine.Audio.Synthesis;

/// <summary>An instrument as a sum of overtones under one envelope. Times are seconds.</summary>
/// <param name="Overtones">Each one's frequency as a multiple of the note's, its strength, and how fast it dies away per second.</param>
/// <param name="Vibrato">The pitch's wobble as a share of the frequency.</param>
public sealed record Timbre(
    (float Ratio, float Strength, float Decay)[] Overtones, float Attack = 0.004f, float Release = 0.08f,
    float Vibrato = 0, float VibratoHertz = 5.5f)
{
    /// <summary>A note held for the given time that slides between two frequencies, followed by its release.</summary>
    internal float[] Render(float fromHertz, float toHertz, float held)
    {
        var samples = new float[SoundBuffer.Frames(held + Release)];
        var phases = ArrayPool<double>.Shared.Rent(samples.Length);
        FindPhases(phases.AsSpan(0, samples.Length), fromHertz, toHertz);
        foreach (var (ratio, strength, decay) in Overtones)
        {
            if (ratio * MathF.Max(fromHertz, toHertz) > AudioClip.SampleRate * 0.4f) continue;
            float level = strength, fading = MathF.Exp(-decay / AudioClip.SampleRate);
            for (int i = 0; i < samples.Length && level > 1e-4f; i++, level *= fading)
                samples[i] += level * MathF.Sin(Fraction(phases[i] * ratio) * MathF.Tau);
        }
        ArrayPool<double>.Shared.Return(phases);
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / AudioClip.SampleRate;
            samples[i] *= Ease.InOut(time / Attack) * Ease.InQuad(1 - (time - held) / Release);
        }
        return samples;
    }

    // Several times quicker than the remainder operator.
    static float Fraction(double turns) => (float)(turns - (long)turns);

    void FindPhases(Span<double> phases, float fromHertz, float toHertz)
    {
        phases[0] = 0;
        double hertz = fromHertz, slide = Math.Pow(toHertz / fromHertz, 1.0 / phases.Length);
        for (int i = 1; i < phases.Length; i++, hertz *= slide)
        {
            float wobble = Vibrato == 0 ? 0 : Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i / AudioClip.SampleRate);
            phases[i] = phases[i - 1] + hertz * (1 + wobble) / AudioClip.SampleRate;
        }
    }
}
