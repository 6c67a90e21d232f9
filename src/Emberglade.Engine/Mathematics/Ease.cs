namespace Emberglade.Engine.Mathematics;

/// <summary>Ways of getting from 0 to 1. Each clamps its argument.</summary>
public static class Ease
{
    public static float Linear(float t) => Maths.Clamp01(t);
    public static float InQuad(float t) => Linear(t) * Linear(t);
    public static float OutQuad(float t) => 1 - InQuad(1 - t);
    public static float InOut(float t) => InQuad(t) * (3 - 2 * Linear(t));

    /// <summary>Draws back by a tenth before it goes.</summary>
    public static float InBack(float t) => InQuad(t) * (2.70158f * Linear(t) - 1.70158f);

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutElastic(float t) => t <= 0 ? 0 : t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    /// <summary>Falls and bounces three times, each a quarter as high as the last.</summary>
    public static float OutBounce(float t) => (Linear(t) * 2.75f) switch
    {
        < 1 and var fall => fall * fall,
        < 2 and var first => 0.75f + (first - 1.5f) * (first - 1.5f),
        < 2.5f and var second => 0.9375f + (second - 2.25f) * (second - 2.25f),
        var third => 0.984375f + (third - 2.625f) * (third - 2.625f),
    };
}
