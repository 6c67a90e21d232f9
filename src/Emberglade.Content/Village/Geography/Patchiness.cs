namespace Emberglade.Content.Village.Geography;

/// <summary>Smooth noise over the ground, the same on every run.</summary>
public static class Patchiness
{
    /// <summary>From 0 to 1, in patches about so many units across.</summary>
    public static float At(Vector3 point, float size, int seed = 0)
    {
        var (x, z) = (point.X / size, point.Z / size);
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(z));
        float Corner(int right, int up) => new Dice((column + right) * 7919 + (row + up) * 104729 + seed * 31).Value;
        float Edge(int up) => Maths.SmoothStep(Corner(0, up), Corner(1, up), x - column);
        return Maths.SmoothStep(Edge(0), Edge(1), z - row);
    }

    /// <summary>Pushes a point sideways by up to a distance, so that straight borders meander.</summary>
    public static Vector3 Meander(Vector3 point, float size, float distance) =>
        point + new Vector3(At(point, size, 1) - .5f, 0, At(point, size, 2) - .5f) * 2 * distance;
}
