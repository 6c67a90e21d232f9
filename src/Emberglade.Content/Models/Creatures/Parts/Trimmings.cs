namespace Emberglade.Content.Models.Creatures.Parts;

/// <summary>The small solids that creatures are trimmed with.</summary>
static class Trimmings
{
    public static readonly Coat Blaze = new(0xFFE45C, 0xFF7A2E, Glow: 0.85f);

    /// <summary>A flower that lies on the origin and looks up.</summary>
    public static Shape Blossom(this Shape shape, Coat petals) => shape
        .Around(5, petal => petal.Globe(new(0, 0, 0.075f), new Vector3(0.052f, 0.02f, 0.065f), petals))
        .Globe(new(0, 0.015f, 0), 0.04f, 0xFFD84A);

    /// <summary>A leaf or a feather, folded along its rib, whose face looks along a direction.</summary>
    public static Shape Leaf(this Shape shape, Vector3 stalk, Vector3 tip, float halfWidth, Coat coat, Vector3 face, float curl = 0.12f)
    {
        var side = Vector3.Cross(face, tip - stalk).Normalized();
        var front = Vector3.Cross(tip - stalk, side).Normalized();
        float length = Vector3.Distance(stalk, tip);
        Vector3 Point(float across, float along)
        {
            float width = halfWidth * MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * MathF.Pow(along, 0.85f)), 0), 0.75f) * (2 * across - 1);
            float bulge = curl * length * MathF.Sin(MathF.PI * along) - MathF.Abs(width) * 0.3f;
            return Vector3.Lerp(stalk, tip, along) + side * width + front * bulge;
        }
        return shape.At(default, leaf => leaf.Sheet(shape.IsFine ? 4 : 2, shape.IsFine ? 12 : 4, coat, Point).TwoSided());
    }

    /// <summary>
    /// Skin stretched from a hub to each of some tips. Its edge sags between them by a share, or bulges if that is negative.
    /// </summary>
    public static Shape Membrane(this Shape shape, Vector3 hub, Vector3[] tips, Coat coat, float sag = 0.2f) => shape.At(default, skin =>
    {
        foreach (var (from, to) in tips.Zip(tips[1..]))
        {
            var billow = Vector3.Cross(from - hub, to - hub).Normalized() * Vector3.Distance(from, to) * 0.1f;
            skin.Sheet(shape.IsFine ? 8 : 3, shape.IsFine ? 4 : 1, coat, (across, along) =>
            {
                float middle = MathF.Sin(MathF.PI * across);
                return Vector3.Lerp(hub, Vector3.Lerp(from, to, across), along * (1 - sag * middle)) + billow * middle * along;
            });
        }
        skin.TwoSided();
    });

    /// <summary>A pointed crystal.</summary>
    public static Shape Shard(this Shape shape, Vector3 foot, Vector3 tip, float radius, Coat coat) =>
        shape.Upright(foot, tip, (shard, length) =>
            shard.Lathe(default, coat.Faceted, [(radius * 0.55f, 0), (radius, length * 0.62f), (0, length)], sides: 5));

    /// <summary>A rounded thorn: a claw, a fang, a spike.</summary>
    public static Shape Thorn(this Shape shape, Vector3 foot, Vector3 tip, float radius, Coat coat)
    {
        (float Radius, float Height)[] profile = shape.IsFine
            ? [(1, 0), (0.85f, 0.4f), (0.5f, 0.76f), (0.2f, 0.96f), (0, 1)]
            : [(1, 0), (0, 1)];
        return shape.Upright(foot, tip, (thorn, length) =>
            thorn.Lathe(default, coat, [.. profile.Select(at => (at.Radius * radius, at.Height * length))], sides: shape.IsFine ? 12 : 5));
    }

    /// <summary>A tongue of fire whose tip flicks aside.</summary>
    public static Shape Flame(this Shape shape, Vector3 foot, Vector3 tip, float radius, Coat coat, Vector3 flick = default)
    {
        Vector3 At(float share, float aside) => Vector3.Lerp(foot, tip, share) + flick * aside;
        return shape.Tube(coat,
            [(foot, radius * 0.45f), (At(0.22f, -0.25f), radius), (At(0.5f, -0.3f), radius * 0.8f), (At(0.78f, 0.15f), radius * 0.33f),
                (At(1, 1), 0)], sides: shape.IsFine ? 16 : 5);
    }

    /// <summary>Builds a part that stands along y, given its length, and lays it from one point to another.</summary>
    public static Shape Upright(this Shape shape, Vector3 from, Vector3 to, Action<Shape, float> build) =>
        shape.Facing(from, to - from, outer => outer.At(default, part => build(part, Vector3.Distance(from, to)), turn: new(90, 0, 0)));

    /// <summary>A smooth run of limbs through points with their radii, each stretch of which is given to its own bone.</summary>
    public static Sculpt Chain(this Sculpt sculpt, string[] bones, (Vector3 Point, float Radius)[] joints, Coat coat)
    {
        const int Steps = 4;
        var path = Spline.Through([.. joints.Select(joint => new Vector4(joint.Point, joint.Radius))], Steps);
        for (int i = 0; i + 1 < path.Length; i++)
            sculpt.Bone(bones[i / Steps])
                .Limb(path[i].AsVector3(), path[i].W, path[i + 1].AsVector3(), path[i + 1].W, coat, melt: i == 0 ? 0.08f : 0);
        return sculpt;
    }

    /// <summary>Binds all so far to two bones, by a share from 0 (the first) to 1 for each point.</summary>
    public static Shape Bending(this Shape shape, int first, int second, Func<Vector3, float> share) =>
        shape.Change(vertex => vertex with { Skin = BoneWeights.Between(first, second, Ease.InOut(share(vertex.Position))) });
}
