/*
 * Builds round solids as grids of vertices that Surface joins into triangles. Lathe, SpinArc and
 * Torus hand a profile to Spin, which works out its normals and turns it about the y axis, while
 * Disc, Tube and Sheet give Surface their own corners. Rows have to run from the bottom up the
 * outside, or from rim to middle on top, because that order decides which way the triangles face.
 * Rows may shrink to a point, since AddUnlessThin drops the empty triangles.
 */
namespace Emberglade.Engine.Modelling;

// Round solids. Zero sides means a number that suits the shape's detail.
public sealed partial class Shape
{
    const float CreaseDegrees = 50;

    /// <summary>Stands on a point; a bevel rounds off its top edge.</summary>
    public Shape Cylinder(Vector3 foot, float radius, float height, Coat coat, int sides = 0, float? topRadius = null, float bevel = 0)
    {
        float top = topRadius ?? radius;
        // On a straight wall the bevel is a single 45-degree slope. Both its corners turn by less
        // than CreaseDegrees, so they shade as one curve, while the foot's 90-degree corner stays
        // sharp.
        return bevel > 0
            ? Lathe(foot, coat, [(0, 0), (radius, 0), (top, height - bevel), (top - bevel, height), (0, height)], sides)
            : Lathe(foot, coat, [(0, 0), (radius, 0), (top, height), (0, height)], sides);
    }

    public Shape Cone(Vector3 foot, float radius, float height, Coat coat, int sides = 0) =>
        Lathe(foot, coat, [(0, 0), (radius, 0), (0, height)], sides);

    /// <summary>A cylinder between two points, or a spike if it ends with no radius.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Coat coat, float? endRadius = null, int sides = 0) =>
        Facing(from, to - from, rod => rod.At(default, upright =>
            upright.Cylinder(default, radius, Vector3.Distance(from, to), coat, Sides(sides, 8), endRadius), turn: new(90, 0, 0)));

    /// <summary>Spins a profile, given from the bottom up the outside, about an upright axis. Sharp corners stay sharp.</summary>
    public Shape Lathe(Vector3 foot, Coat coat, (float Radius, float Height)[] profile, int sides = 0) =>
        Spin(foot, coat, [.. profile.Select(point => new Vector2(point.Radius, point.Height))], Sides(sides, 14), CreaseDegrees);

    public Shape Globe(Vector3 center, float radius, Coat coat, int sides = 0) => Globe(center, new Vector3(radius), coat, sides);

    /// <summary>
    /// SpinArc makes a ball of radius 1, and the placement stretches it to the radii.
    /// </summary>
    public Shape Globe(Vector3 center, Vector3 radii, Coat coat, int sides = 0, Vector3 turn = default) =>
        Transformed(Placement(center, turn, radii), globe => globe.SpinArc(coat, Sides(sides, 12), -90, 90));

    /// <summary>The upper half of a globe, open below.</summary>
    public Shape Dome(Vector3 foot, Vector3 radii, Coat coat, int sides = 0, Vector3 turn = default) =>
        Transformed(Placement(foot, turn, radii), dome => dome.SpinArc(coat, Sides(sides, 14), 0, 90));

    /// <summary>A ring that lies flat until it is turned. The thickness is the radius of its tube.</summary>
    public Shape Torus(Vector3 center, float radius, float thickness, Coat coat, int sides = 0, Vector3 turn = default)
    {
        int steps = Sides(0, 6);
        // The circle starts and ends on the inner side and passes the bottom first, so that Spin's
        // normals point out of the tube. The repeated last point closes it.
        Vector2[] profile = [.. Enumerable.Range(0, steps + 1)
            .Select(i => new Vector2(radius, 0) + Heading(360f * i / steps - 180) * thickness)];
        return At(center, ring => ring.Spin(default, coat, profile, Sides(sides, 16), crease: 180), turn);
    }

    /// <summary>A flat circle that faces up; a gradient runs from its middle to its rim.</summary>
    public Shape Disc(Vector3 center, float radius, Coat coat, int sides = 0, float hole = 0)
    {
        int columns = Sides(sides, 20);
        // Row 0 is the rim, which makes the disc face up. Without a hole the inner row falls on
        // the centre, and one triangle of each pair is dropped.
        return Surface(2, columns, coat, isRing: true, (row, column) =>
            Corner(center + Heading(360f * column / columns).OnGround() * (row == 0 ? radius : hole), Vectors.Up, coat, 1 - row));
    }

    public Shape Tube(Coat coat, float radius, params Vector3[] points) => Tube(coat, [.. points.Select(point => (point, radius))]);

    /// <summary>A smooth tube through points, each with its radius: horns, vines, handles, ropes.</summary>
    /// <param name="steps">The pieces between two points; 1 keeps the corners.</param>
    public Shape Tube(Coat coat, (Vector3 Point, float Radius)[] path, int sides = 0, int steps = 0)
    {
        int columns = Sides(sides, 8);
        if (steps <= 0) steps = Math.Max(1, (int)(4 * Detail));
        var spine = Spline.Through([.. path.Select(key => new Vector4(key.Point, key.Radius))], steps);
        // W holds the radius. A copy of each end point with no radius adds a row that closes the
        // tube there.
        spine = [spine[0] with { W = 0 }, .. spine, spine[^1] with { W = 0 }];
        var frames = new (Vector3 Ahead, Vector3 Side, float Taper)[spine.Length];
        for (int i = 0; i < spine.Length; i++)
        {
            // The two closing rows borrow the frame of the real end beside them, since their own
            // zero radius would spoil the taper.
            int at = Math.Clamp(i, 1, spine.Length - 2);
            var run = spine[Math.Min(at + 1, spine.Length - 2)] - spine[Math.Max(at - 1, 1)];
            var ahead = run.AsVector3().Normalized();
            // Only the first side is chosen afresh. Later ones carry the previous side on and
            // square it to the new direction, which keeps the tube from twisting at bends.
            var side = i == 0 ? Vectors.Right.Rotated(Rotations.Looking(ahead)) : frames[i - 1].Side;
            // The taper is how fast the radius shrinks, and tilts the normals forwards: a loss of
            // 0.1 over a run of 0.5 gives 0.2.
            frames[i] =
                (ahead, (side - ahead * Vector3.Dot(side, ahead)).Normalized(), -run.W / MathF.Max(run.AsVector3().Length(), 1e-5f));
        }
        return Surface(spine.Length, columns, coat, isRing: true, (row, column) =>
        {
            var ((ahead, side, taper), heading) = (frames[row], Heading(360f * column / columns));
            var outward = side * heading.X + Vector3.Cross(side, ahead) * heading.Y;
            var normal = row == 0 ? -ahead : row == spine.Length - 1 ? ahead : (outward + ahead * taper).Normalized();
            // The real points are rows 1 to Length - 2, so the gradient is 0 at the first and 1 at
            // the last. A smooth curve through the radii can dip below zero, hence the floor.
            return Corner(spine[row].AsVector3() + outward * MathF.Max(spine[row].W, 0), normal, coat, (row - 1f) / (spine.Length - 3));
        });
    }

    /// <summary>
    /// A smooth surface through a function of two shares, with a gradient along the second. Its front is the side from which
    /// the first runs to the right and the second upwards.
    /// </summary>
    public Shape Sheet(int across, int along, Coat coat, Func<float, float, Vector3> point) =>
        Surface(along + 1, across + 1, coat, isRing: false, (row, column) =>
        {
            // The normal comes from four more calls of the function around the point. They are
            // kept between 0.01 and 0.99, so the function is never asked beyond its range, and an
            // edge drawn together to one point still gets a normal from just beside it.
            const float Step = 0.01f;
            (float u, float v) = ((float)column / across, (float)row / along);
            (float nearU, float nearV) = (Math.Clamp(u, 2 * Step, 1 - 2 * Step), Math.Clamp(v, 2 * Step, 1 - 2 * Step));
            var normal = Vector3.Cross(
                (point(nearU, nearV + Step) - point(nearU, nearV - Step)) / Step,
                (point(nearU + Step, nearV) - point(nearU - Step, nearV)) / Step);
            return Corner(point(u, v), normal.Normalized(), coat, v);
        });

    static Vector2 Heading(float degrees) => new(MathF.Cos(Maths.ToRadians(degrees)), MathF.Sin(Maths.ToRadians(degrees)));

    void SpinArc(Coat coat, int sides, float from, float to)
    {
        // Keeps the pieces of the arc about as long as those around it: 12 sides over 180 degrees
        // give 7 steps, and 14 over 90 give 4.
        int steps = Math.Max(2, (int)MathF.Ceiling(sides * (to - from) / 330));
        Spin(default, coat,
            [.. Enumerable.Range(0, steps + 1).Select(i => Heading(float.Lerp(from, to, (float)i / steps)))], sides, crease: 180);
    }

    Shape Spin(Vector3 foot, Coat coat, Vector2[] profile, int sides, float crease)
    {
        List<(Vector2 Point, Vector2 Normal)> rings = [];
        // The normal of the piece from point i to the next, to the right of its direction: a piece
        // that runs straight up gives (1, 0), away from the axis. Beyond either end it is zero.
        Vector2 NormalAfter(int i) =>
            i < 0 || i + 1 >= profile.Length
                ? default : new Vector2(profile[i + 1].Y - profile[i].Y, profile[i].X - profile[i + 1].X).Normalized();
        // A corner sharper than the crease gets two rings at the same place, one with each piece's
        // normal, so light does not blend across it. The strip between them has no area and is
        // dropped.
        for (int i = 0; i < profile.Length; i++)
        {
            var (below, above) = (NormalAfter(i - 1), NormalAfter(i));
            // A pole has a piece on one side only, whose normal leans; straight up or down makes
            // the tip smooth.
            if (crease >= 180 && MathF.Abs(profile[i].X) < 1e-5f) rings.Add((profile[i], new(0, MathF.Sign((below + above).Y))));
            else if (Vectors.Angle(below.ToVector3(), above.ToVector3()) > crease) rings.AddRange((profile[i], below), (profile[i], above));
            else rings.Add((profile[i], (below + above).Normalized()));
        }
        (float bottom, float top) = (profile.Min(point => point.Y), profile.Max(point => point.Y));
        return Surface(rings.Count, sides, coat, isRing: true, (row, column) =>
        {
            // The half step turns flat sides towards the axes: 4 sides put the corners at 45, 135,
            // 225 and 315 degrees. Disc has no such step, so its corners do not line up with
            // these.
            var ((point, normal), outward) = (rings[row], Heading(360f * (column + 0.5f) / sides));
            float share = Maths.InverseLerp(bottom, top, point.Y);
            return Corner(foot + (outward * point.X).OnGround(point.Y), (outward * normal.X).OnGround(normal.Y), coat, share);
        });
    }

    Shape Surface(int rows, int columns, Coat coat, bool isRing, Func<int, int, Vertex> corner)
    {
        // Faceting is done on a separate part, so that it leaves the shape's earlier triangles
        // alone. Clearing the flag ends the recursion.
        if (coat.IsFaceted)
            return Add(Part(part => part.Surface(rows, columns, coat with { IsFaceted = false }, isRing, corner).Faceted()));
        // The shape may already hold vertices, so indices count from here. A ring's last column
        // joins its first without a second copy.
        int first = vertices.Count;
        for (int i = 0; i < rows * columns; i++) AddVertex(corner(i / columns, i % columns));
        for (int row = 0; row < rows - 1; row++)
            for (int column = 0; column < (isRing ? columns : columns - 1); column++)
            {
                (int here, int next) = (first + row * columns + column, first + row * columns + (column + 1) % columns);
                AddUnlessThin(here, here + columns, next + columns);
                AddUnlessThin(here, next + columns, next);
            }
        return this;
    }

    void AddUnlessThin(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        // The cross product's length is twice the area, so the limit is 1e-7 for that: legs of
        // 0.0003 at a right angle give 9e-8 and are dropped. Sizes count as they are before any
        // placement.
        if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).LengthSquared() > 1e-14f) AddTriangle(a, b, c);
    }
}
