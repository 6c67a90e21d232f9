namespace Emberglade.Content.Village.Geography;

/// <summary>The island's outline, as a distance from its middle for each bearing. Bearings are degrees from +x towards +z.</summary>
public static class Coast
{
    public const float SeaLevel = -1.9f;

    const float GridWidth = IslandPlan.LandsAcross * IslandPlan.LandWidth;
    const float HalfWidth = 38.2f, Squareness = 3.2f;

    /// <summary>How far out from the land's edge the water begins, below a cliff and on a beach.</summary>
    const float CliffFoot = .3f, BeachWidth = 5.6f;

    /// <summary>The square of lands, in x and z.</summary>
    public static Area Grid => new(0, -GridWidth, GridWidth, GridWidth);

    public static Vector3 Middle => Grid.Center.OnGround();

    public static Vector3 Outward(float bearing) => new(MathF.Cos(Maths.ToRadians(bearing)), 0, MathF.Sin(Maths.ToRadians(bearing)));

    public static float Radius(float bearing)
    {
        var way = Vector3.Abs(Outward(bearing));
        var square = HalfWidth / MathF.Pow(MathF.Pow(way.X, Squareness) + MathF.Pow(way.Z, Squareness), 1 / Squareness);
        var bays = 3.4f * Patchiness.At(Outward(bearing) * 40, 11) + 1.1f * Patchiness.At(Outward(bearing) * 40, 3.4f);

        // The far side is wider, to carry the mountains and the volcano.
        return square + bays + 11 * Around(bearing, 48, 52) + 13 * Around(bearing, -20, 30);
    }

    /// <summary>A point at ground level, so far beyond the land's edge.</summary>
    public static Vector3 Point(float bearing, float beyond = 0) => Middle + Outward(bearing) * (Radius(bearing) + beyond);

    /// <summary>1 along the lagoon's beach, 0 where there are cliffs.</summary>
    public static float Sandiness(float bearing) => Maths.Clamp01(2.2f * Around(bearing, 240, 42));

    public static float Waterline(float bearing) => Maths.Lerp(CliffFoot, BeachWidth, Sandiness(bearing));

    static float Around(float bearing, float peak, float spread) =>
        Maths.SmoothStep(1, 0, MathF.Abs(Maths.DeltaAngle(bearing, peak)) / spread);
}
