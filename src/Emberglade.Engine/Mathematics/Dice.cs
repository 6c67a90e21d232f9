namespace Emberglade.Engine.Mathematics;

/// <summary>A seeded sequence of random numbers that is the same on every machine (SplitMix64).</summary>
public sealed class Dice(int seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (float)(Next() & FloatSteps) / FloatSteps;

    public void Reseed(int seed) => state = (ulong)seed;

    /// <summary>Both ends are included.</summary>
    public float Range(float lowest, float highest) => lowest + (highest - lowest) * Value;

    /// <summary>The upper end is left out; an empty range gives the lower end.</summary>
    public int Range(int lowest, int beyond) => beyond <= lowest ? lowest : (int)(lowest + (long)(Next() % (ulong)((long)beyond - lowest)));

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
