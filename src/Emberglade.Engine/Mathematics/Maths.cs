namespace Emberglade.Engine.Mathematics;

/// <summary>The everyday arithmetic of a game. Angles are degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the ends, whatever the share.</summary>
    public static float Lerp(float from, float to, float share) => LerpUnclamped(from, to, Clamp01(share));

    public static float LerpUnclamped(float from, float to, float share) => from + (to - from) * share;

    /// <summary>How far the value lies between the ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Goes the shorter way round.</summary>
    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    /// <summary>The shorter turn from one angle to the other, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    /// <summary>As <see cref="Lerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float share) => LerpUnclamped(from, to, Ease.InOut(share));

    /// <summary>The remainder that is never negative.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);
    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);
    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180);
    public static float ToDegrees(float radians) => radians * (180 / MathF.PI);
}
