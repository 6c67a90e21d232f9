namespace Emberglade.Engine.Audio.Synthesis;

/// <summary>Noise through a band filter that sweeps between two frequencies: wind, water, rustles, drums.</summary>
/// <param name="Swell">The share of its length over which it rises; it dies away over the rest.</param>
/// <param name="Focus">About 1 for a broad rush, 5 and more for a whistle.</param>
/// <param name="Flutter">How many times a second its loudness jumps, for crackles and rumbles; 0 for none.</param>
public sealed record Hiss(float FromHertz, float ToHertz, float Seconds, float Swell = 0.02f, float Focus = 1, float Flutter = 0)
{
    internal float[] Render()
    {
        var samples = new float[SoundBuffer.Frames(Seconds)];
        var dice = new Dice((int)(FromHertz + ToHertz));
        float low = 0, band = 0, burst = 1, wantedBurst = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            float share = (float)i / samples.Length, hertz = FromHertz * MathF.Pow(ToHertz / FromHertz, share);
            float tuning = MathF.Min(2 * MathF.Sin(MathF.PI * hertz / AudioClip.SampleRate), 1);
            low += tuning * band;
            band += tuning * (dice.Range(-1f, 1f) - low - band / Focus);
            if (dice.Value < Flutter / AudioClip.SampleRate) wantedBurst = Ease.InQuad(dice.Value);
            burst += (wantedBurst - burst) * 0.02f;
            samples[i] = band * burst * (share < Swell ? Ease.InOut(share / Swell) : MathF.Pow((1 - share) / (1 - Swell), 2.5f));
        }
        float peak = samples.Max(MathF.Abs);
        return [.. samples.Select(sample => sample / peak)];
    }
}
