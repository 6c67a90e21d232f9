namespace Emberglade.Engine.Modelling;

// Solids with flat faces.
public sealed partial class Shape
{
    /// <summary>A bevel rounds its edges by that radius, at 108 triangles in place of 12.</summary>
    public Shape Box(Vector3 center, Vector3 size, Coat coat, float bevel = 0, Vector3 turn = default) => At(center, box =>
    {
        var half = size / 2;
        float radius = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        int lines = radius > 0 ? 4 : 2;
        foreach (var face in (Vector3[])[Vectors.Right, Vectors.Left, Vectors.Up, Vectors.Down, Vectors.Forward, Vectors.Back])
        {
            var up = face.Y == 0 ? Vectors.Up : Vectors.Forward;
            var right = Vector3.Cross(face, up);
            box.Surface(lines, lines, coat, isRing: false, (row, column) =>
            {
                var (across, along) = (right * (column < lines / 2 ? -1 : 1), up * (row < lines / 2 ? -1 : 1));
                bool IsEdge(int line) => radius > 0 && line is 0 or 3;
                var normal = Vector3.Normalize(face + (IsEdge(column) ? across : default) + (IsEdge(row) ? along : default));
                var position = (face + across + along) * (half - new Vector3(radius)) + normal * radius;
                return Corner(position, normal, coat, position.Y / size.Y + 0.5f);
            });
        }
    }, turn);

    /// <summary>A box that stands on a point.</summary>
    public Shape Block(Vector3 foot, Vector3 size, Coat coat, float bevel = 0, Vector3 turn = default) =>
        At(foot, block => block.Box(new(0, size.Y / 2, 0), size, coat, bevel), turn);

    /// <summary>A plank or a timber between two points.</summary>
    public Shape Beam(Vector3 from, Vector3 to, float width, float height, Coat coat, float bevel = 0) =>
        Facing((from + to) / 2, to - from, beam => beam.Box(default, new(width, height, Vector3.Distance(from, to)), coat, bevel));

    /// <summary>A gabled roof that stands on a point, with its ridge along z.</summary>
    public Shape Prism(Vector3 foot, Vector3 size, Coat coat, Vector3 turn = default) =>
        Extrude(foot, coat, size.Z, [(-size.X / 2, 0), (0, size.Y), (size.X / 2, 0)], turn);

    /// <summary>A box that narrows to a top of another width and length: a pyramid, a hipped roof, a plinth.</summary>
    public Shape Pyramid(Vector3 foot, Vector3 size, Coat coat, Vector2 top = default, Vector3 turn = default) =>
        At(foot, pyramid => pyramid
        .Block(default, size, coat)
        .Warped(point => point.Y > size.Y / 2 ? (point.XZ() / size.XZ() * top).OnGround(point.Y) : point)
        .Faceted(), turn);

    /// <summary>An outline in the x-y plane, which may be hollowed but not cross itself, given a depth along z.</summary>
    public Shape Extrude(Vector3 center, Coat coat, float depth, (float X, float Y)[] outline, Vector3 turn = default) =>
        At(center, solid =>
    {
        var points = Outline.Clockwise(outline.Select(point => new Vector2(point.X, point.Y)));
        (float bottom, float top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        Vertex Front(Vector2 point) => Corner(new(point, -depth / 2), default, coat, Maths.InverseLerp(bottom, top, point.Y));
        Vertex Back(Vector2 point) => Front(point) with { Position = new(point, depth / 2) };
        foreach (var (a, b, c) in Outline.Triangles(points))
        {
            solid.AddFacet(Front(a), Front(b), Front(c));
            solid.AddFacet(Back(a), Back(c), Back(b));
        }
        foreach (var (a, b) in points.Zip([.. points[1..], points[0]]))
        {
            solid.AddFacet(Front(a), Back(a), Back(b));
            solid.AddFacet(Front(a), Back(b), Front(b));
        }
    }, turn);

    /// <summary>Triangles from the first point to each pair of the others, seen from both sides: flags, leaves, sails.</summary>
    public Shape Fan(Coat coat, params Vector3[] points) => Add(Part(fan =>
    {
        for (int i = 2; i < points.Length; i++)
            fan.AddFacet(Corner(points[0], default, coat, 0), Corner(points[i - 1], default, coat, 1), Corner(points[i], default, coat, 1));
        fan.TwoSided();
    }));
}
