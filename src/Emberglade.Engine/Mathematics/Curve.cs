namespace Emberglade.Engine.Mathematics;

/// <summary>A value over time: straight lines between keys given in order, and level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float EndTime => keys[^1].Time;

    /// <summary>Samples a function of 0 to 1, such as one of <see cref="Ease"/>.</summary>
    public static Curve Of(Func<float, float> function, int pieces = 32) =>
        new([.. Enumerable.Range(0, pieces + 1).Select(i => (float)i / pieces).Select(time => (time, function(time)))]);

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        return keys[^1].Value;
    }
}
