namespace Emberglade.Engine.Modelling;

/// <summary>
/// An organic form: balls and tapered capsules melted together, hollowed and painted, in the order given. The melt is the
/// distance over which two parts flow into each other. Add it to a shape with <see cref="Shape.Add(Sculpt, float)"/>.
/// </summary>
public sealed class Sculpt(Skeleton? skeleton = null)
{
    const float UsualMelt = 0.08f;

    readonly List<Limb> limbs = [];
    SculptField? frozen;
    int bone = -1;

    /// <summary>How much darker the deepest crease is, from 0 to 1.</summary>
    public float CreaseShade { get; init; } = 0.3f;

    internal SculptField Field => frozen ??= new([.. limbs]);

    /// <summary>Gives the parts that follow to a bone. Where parts melt together, so do their bones' weights.</summary>
    public Sculpt Bone(string name)
    {
        bone = (skeleton ?? throw new InvalidOperationException("The sculpt has no skeleton."))[name];
        return this;
    }

    public Sculpt Ball(Vector3 center, float radius, Coat coat, float melt = UsualMelt) => Ball(center, new Vector3(radius), coat, melt);

    public Sculpt Ball(Vector3 center, Vector3 radii, Coat coat, float melt = UsualMelt) => Add(LimbKind.Solid, center, radii, coat, melt);

    public Sculpt Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius, Coat coat, float melt = UsualMelt,
        Vector3? squash = null) =>
        Add(new(LimbKind.Solid, (from, fromRadius), (to, toRadius), squash ?? Vector3.One, coat, melt, bone));

    /// <summary>Scoops a hollow out of what is there, and lines it if a coat is given.</summary>
    public Sculpt Carve(Vector3 center, Vector3 radii, Coat? lining = null, float melt = 0.03f) =>
        Add(LimbKind.Hollow, center, radii, lining, melt);

    /// <summary>Colours what lies inside a ball, with an edge that fades over a distance. A colour's alpha makes the paint thin.</summary>
    public Sculpt Paint(Vector3 center, Vector3 radii, Coat coat, float edge = 0.03f) => Add(LimbKind.Paint, center, radii, coat, edge);

    public Sculpt Paint(Vector3 from, float fromRadius, Vector3 to, float toRadius, Coat coat, float edge = 0.03f) =>
        Add(new(LimbKind.Paint, (from, fromRadius), (to, toRadius), Vector3.One, coat, edge, bone));

    /// <summary>Adds parts and their mirror images across x = 0, which are given to the opposite bones.</summary>
    public Sculpt Mirrored(Action<Sculpt> build)
    {
        (int first, int outerBone) = (limbs.Count, bone);
        build(this);
        foreach (var limb in limbs[first..]) Add(limb.Mirrored(limb.Bone < 0 ? limb.Bone : skeleton!.Bones[limb.Bone].Opposite));
        bone = outerBone;
        return this;
    }

    /// <summary>
    /// The surface where a line that runs outwards through a point last leaves the form, with its normal, colour and bones:
    /// the place for an eye, a spike or a button.
    /// </summary>
    public Vertex SurfaceAt(Vector3 point, Vector3 outward, float reach = 1) =>
        Field.Trace(point + outward.Normalized() * reach, -outward.Normalized(), 2 * reach);

    /// <summary>About how far a point is outside the form; negative inside.</summary>
    public float DistanceTo(Vector3 point) => Field.Distance(point);

    Sculpt Add(LimbKind kind, Vector3 center, Vector3 radii, Coat? coat, float melt) =>
        Add(new(kind, (center, radii.X), (center, radii.X), radii / radii.X, coat, melt, bone));

    Sculpt Add(Limb limb)
    {
        limbs.Add(limb);
        frozen = null;
        return this;
    }
}
