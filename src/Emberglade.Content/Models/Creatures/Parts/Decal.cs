namespace Emberglade.Content.Models.Creatures.Parts;

/// <summary>
/// Crisp marks laid on a sculpt, drawn in a plane that looks outwards from a point: x is towards the model's right, y is up.
/// </summary>
sealed class Decal(Shape shape, Sculpt surface, Vector3 center, Vector3 outward)
{
    /// <summary>Each mark lies this much above the one before.</summary>
    const float LayerGap = 0.0025f;

    readonly Quaternion facing = Rotations.Looking(outward);
    float lift = LayerGap;

    /// <summary>How far the marks bulge from the surface at each point of the plane.</summary>
    public Func<Vector2, float> Relief { get; init; } = _ => 0;

    /// <summary>Moves a point of the plane before it is used, as a half-closed lid does.</summary>
    public Func<Vector2, Vector2> Limit { get; init; } = point => point;

    public Vertex At(Vector2 point)
    {
        point = Limit(point);
        var vertex = surface.SurfaceAt(center + point.ToVector3().Rotated(facing), outward, reach: 0.6f);
        return vertex with { Position = vertex.Position + outward.Normalized() * (lift + Relief(point)) };
    }

    /// <summary>An ellipse, with its coat's gradient running upwards.</summary>
    public Decal Oval(Vector2 middle, Vector2 radii, Coat coat) => Blot(middle, coat, heading => heading * radii);

    /// <summary>A patch whose rim is given for each heading from its middle.</summary>
    public Decal Blot(Vector2 middle, Coat coat, Func<Vector2, Vector2> rim)
    {
        int sides = shape.IsFine ? 28 : 10;
        var headings = Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides));
        return Patch(middle, coat, [.. headings.Select(heading => rim(new(heading.Cos, heading.Sin)))]);
    }

    /// <summary>A patch whose corners run clockwise, and can all be seen from the origin.</summary>
    public Decal Polygon(Coat coat, Vector2[] corners) =>
        Patch(default, coat, [.. corners.SelectMany((corner, i) =>
            Enumerable.Range(0, 3).Select(step => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], step / 3f))).Reverse()]);

    Decal Patch(Vector2 middle, Coat coat, Vector2[] rim)
    {
        var (rings, sides, top) = (shape.IsFine ? 4 : 1, rim.Length, rim.Max(point => MathF.Abs(point.Y)));
        var patch = new Shape();
        for (int i = 0; i < (rings + 1) * sides; i++)
        {
            var offset = rim[i % sides] * (i / sides) / rings;
            var vertex = At(middle + offset);
            patch.AddVertex(vertex with { Color = coat.At(0.5f + offset.Y / top / 2), Glow = coat.Glow, Gloss = coat.Gloss });
            if (i < sides) continue;
            int next = i - i % sides + (i + 1) % sides;
            patch.AddTriangle(i - sides, i, next);
            if (i >= 2 * sides) patch.AddTriangle(i - sides, next, next - sides);
        }
        shape.Add(patch);
        lift += LayerGap * (shape.IsFine ? 1 : 2.5f);
        return this;
    }

    /// <summary>A stroke through points, which thins towards both ends.</summary>
    public Decal Line(Coat coat, float radius, params Vector2[] points)
    {
        int count = shape.IsFine ? 4 * points.Length : points.Length;
        Vector3[] keys = [.. points.Select(point => point.ToVector3())];
        Vertex[] path = [.. Enumerable.Range(0, count).Select(i => At(Spline.At(keys, i / (count - 1f)).XY()))];
        float RadiusAt(int i) => radius * (0.5f + 0.5f * MathF.Sin(MathF.PI * i / (count - 1)));
        shape.At(default, line => line
            .Tube(coat, [.. path.Select((vertex, i) => (vertex.Position, RadiusAt(i)))], sides: shape.IsFine ? 6 : 3, steps: 1)
            .Change(vertex =>
            {
                var under = path.MinBy(on => Vector3.DistanceSquared(on.Position, vertex.Position));
                return vertex with { Normal = under.Normal, Skin = under.Skin };
            }));
        return this;
    }
}
