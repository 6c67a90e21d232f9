namespace Emberglade.Engine.Modelling;

/// <summary>Smooth curves through points.</summary>
public static class Spline
{
    /// <summary>The point at a share of the way along a Catmull-Rom curve, each stretch between two keys counting alike.</summary>
    public static Vector4 At(ReadOnlySpan<Vector4> keys, float share)
    {
        float along = Maths.Clamp01(share) * (keys.Length - 1);
        int i = Math.Min((int)along, keys.Length - 2);
        var (b, c, t) = (keys[i], keys[i + 1], along - i);
        var (a, d) = (i > 0 ? keys[i - 1] : 2 * b - c, i + 2 < keys.Length ? keys[i + 2] : 2 * c - b);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    public static Vector3 At(Vector3[] keys, float share) => At([.. keys.Select(key => key.AsVector4())], share).AsVector3();

    /// <summary>The keys, with each stretch between two of them cut into steps.</summary>
    public static Vector4[] Through(Vector4[] keys, int steps)
    {
        int pieces = (keys.Length - 1) * steps;
        return [.. Enumerable.Range(0, pieces + 1).Select(i => At(keys, (float)i / pieces))];
    }
}
