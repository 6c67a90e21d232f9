namespace Emberglade.Engine.Modelling;

/// <summary>One stroke of a <see cref="Sculpt"/>: a tapered capsule, squashed along the model's axes.</summary>
sealed class Limb
{
    const float SteepestTaper = 0.95f, LeastMelt = 1e-3f;

    readonly Vector3 from, to, squash, unsquash, direction;
    readonly float fromRadius, toRadius, length, lean, thinnest;

    public Limb(LimbKind kind, (Vector3 Point, float Radius) start, (Vector3 Point, float Radius) end, Vector3 squash, Coat? coat,
        float melt, int bone)
    {
        (Kind, Coat, Melt, Bone) = (kind, coat, MathF.Max(melt, LeastMelt), bone);
        ((from, fromRadius), (to, toRadius), this.squash, unsquash) = (start, end, squash, Vector3.One / squash);
        var axis = (to - from) * unsquash;
        (direction, length, thinnest) = (axis.Normalized(), axis.Length(), MathF.Min(squash.X, MathF.Min(squash.Y, squash.Z)));
        if (length > 0) lean = MathF.Tan(MathF.Asin(Math.Clamp((toRadius - fromRadius) / length, -SteepestTaper, SteepestTaper)));
    }

    public LimbKind Kind { get; }
    public Coat? Coat { get; }
    public float Melt { get; }

    /// <summary>-1 for none.</summary>
    public int Bone { get; }

    public Bounds Bounds => new Bounds(from, squash * (2 * fromRadius + Melt)).Including(new Bounds(to, squash * (2 * toRadius + Melt)));

    public Limb Mirrored(int bone) => new(Kind, (from.WithX(-from.X), fromRadius), (to.WithX(-to.X), toRadius), squash, Coat, Melt, bone);

    /// <summary>Never more than the true distance. It also tells how far along the limb the point lies, from 0 to 1.</summary>
    public float Distance(Vector3 point, out float along)
    {
        var offset = (point - from) * unsquash;
        along = 0;
        if (length == 0) return (offset.Length() - fromRadius) * thinnest;

        // The side of a cone leans, so its nearest ball lies towards the thick end of the point straight across.
        float ahead = Vector3.Dot(offset, direction), aside = (offset - direction * ahead).Length();
        along = Maths.Clamp01((ahead + aside * lean) / length);
        return ((offset - direction * (length * along)).Length() - float.Lerp(fromRadius, toRadius, along)) * thinnest;
    }

    /// <summary>A limb's gradient runs along it, and a ball's upwards.</summary>
    public float GradientAt(Vector3 point, float along) => length == 0 ? 0.5f + (point.Y - from.Y) / (2 * fromRadius * squash.Y) : along;
}
