namespace Emberglade.Engine.Audio.Synthesis;

/// <summary>The stereo sum of a sound's layers. In a loop, whatever runs past the end comes in at the start.</summary>
sealed class SoundBuffer(float seconds, bool loops)
{
    const float FadeOutSeconds = 0.03f;

    // Echo lengths in samples with no common divisor, so that the repeats blur into a room.
    static readonly int[] EchoDelays = [1423, 1699, 1993, 2311, 2687], Diffusers = [557, 223];

    readonly float[][] sides = [new float[Frames(seconds)], new float[Frames(seconds)]];

    int Length => sides[0].Length;

    public static int Frames(float seconds) => Maths.RoundToInt(seconds * AudioClip.SampleRate);

    /// <param name="pan">From -1 for left to 1 for right.</param>
    public void Add(float[] layer, float at, float gain, float pan)
    {
        float left = gain * MathF.Sqrt(1 - pan), right = gain * MathF.Sqrt(1 + pan);
        for (int i = 0, frame = Frames(at); i < layer.Length && (loops || frame < Length); i++, frame++)
        {
            sides[0][frame % Length] += layer[i] * left;
            sides[1][frame % Length] += layer[i] * right;
        }
    }

    public void AddRoom(float amount)
    {
        if (amount <= 0) return;
        var room = new float[Length];
        for (int side = 0; side < sides.Length; side++)
        {
            Array.Clear(room);
            foreach (int delay in EchoDelays) Echo(sides[side], room, delay + side * 37);
            foreach (int delay in Diffusers) Diffuse(room, delay);
            for (int i = 0; i < Length; i++) sides[side][i] += room[i] * amount / EchoDelays.Length;
        }
    }

    /// <summary>Scaled so that the loudest sample has the given level.</summary>
    public short[] ToSamples(float peak)
    {
        float scale = short.MaxValue * peak / sides.Max(side => side.Max(MathF.Abs));
        var samples = new short[Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            float fade = loops ? 1 : Maths.Clamp01((Length - 1f - i / 2) / Frames(FadeOutSeconds));
            samples[i] = (short)(sides[i % 2][i / 2] * scale * fade);
        }
        return samples;
    }

    // A loop's filters first run over its last seconds, so that they enter the start in the state in which they leave the end.
    int LeadIn => loops ? Math.Min(Length, Frames(3)) : 0;

    void Echo(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float dulled = 0;
        for (int i = -LeadIn, slot = 0; i < Length; i++, slot = (slot + 1) % delay)
        {
            if (i >= 0) wet[i] += line[slot];
            dulled += (line[slot] - dulled) * 0.45f;
            line[slot] = dry[(i + Length) % Length] + dulled * 0.8f;
        }
    }

    void Diffuse(float[] signal, int delay)
    {
        var line = new float[delay];
        for (int i = -LeadIn, slot = 0; i < Length; i++, slot = (slot + 1) % delay)
        {
            float delayed = line[slot];
            line[slot] = signal[(i + Length) % Length] + delayed * 0.5f;
            if (i >= 0) signal[i] = delayed - line[slot] * 0.5f;
        }
    }
}
