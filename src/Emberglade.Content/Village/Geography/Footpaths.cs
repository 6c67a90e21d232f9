/*
 * Turns hand-placed waypoints into smooth rows of points, once, and measures how far a spot is
 * from them. TreePlan uses that distance to keep trees off the paths and the plaza.
 */
namespace Emberglade.Content.Village.Geography;

/// <summary>The trodden ways from the plaza to the dens and the beach.</summary>
public static class Footpaths
{
    public const float PlazaRadius = 3.9f;

    const int StepsPerLeg = 10;

    public static IReadOnlyList<Vector3[]> All { get; } =
    [
        Through((20, -44), (16.8f, -41), (16, -37), (16.2f, -33.6f), (18, -31)),
        Through((20, -44), (23.5f, -41.4f), (26.4f, -40.4f), (27, -38.5f)),
        Through((20, -44), (16.6f, -40.6f), (13.6f, -40), (13, -38.5f)),
        Through((20, -44), (19.6f, -49), (18.6f, -54), (15, -59), (15, -64), (19, -67), (22, -72), (22.5f, -77.5f)),
        Through((20, -44), (24, -47.2f), (29, -48.2f), (35, -49.4f), (42, -50), (48, -54), (53, -57), (58, -56.5f)),
        Through((40, -49.8f), (44, -46), (44.5f, -39), (48, -32), (49, -27), (50, -23.5f)),
        Through((20, -44), (15, -45.6f), (11, -45), (7.6f, -45.6f)),
    ];

    public static float DistanceTo(Vector3 point)
    {
        // The plaza counts as a path one unit inside its rim: 4.4 from its middle gives 4.4 - 3.9
        // + 1 = 1.5, and close to the middle the result is negative.
        var nearest = Vector3.Distance(point, IslandPlan.Plaza) - PlazaRadius + 1;
        foreach (var path in All)
        {
            // Measures to the points, not to the lines between them, so fewer steps per leg would
            // overstate the distance.
            foreach (var step in path)
                nearest = MathF.Min(nearest, Vector3.Distance(point, step));
        }
        return nearest;
    }

    static Vector3[] Through(params (float X, float Z)[] points) =>
        [.. Spline.Through([.. points.Select(point => new Vector4(point.X, 0, point.Z, 0))], StepsPerLeg)
            .Select(point => point.AsVector3())];
}
