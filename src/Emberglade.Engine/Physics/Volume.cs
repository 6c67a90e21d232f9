namespace Emberglade.Engine.Physics;

/// <summary>A collider's shape in world space: a turned box, or a capsule, of which a sphere is the shortest.</summary>
readonly struct Volume
{
    public bool IsBox { get; private init; }
    public Vector3 Center { get; private init; }
    public Quaternion Rotation { get; private init; }

    /// <summary>Half a box's size, or the way from a capsule's centre to the centre of one cap.</summary>
    public Vector3 Half { get; private init; }

    public float Radius { get; private init; }
    public Bounds Bounds { get; private init; }

    public bool IsBall => !IsBox && Half == Vector3.Zero;

    public static Volume Box(Vector3 center, Quaternion rotation, Vector3 half) => new()
    {
        IsBox = true,
        Center = center,
        Rotation = rotation,
        Half = Vector3.Abs(half),
        Bounds = new Bounds(default, Vector3.Abs(half) * 2).Transformed(Matrix4x4.CreateFromQuaternion(rotation)) with { Center = center },
    };

    public static Volume Capsule(Vector3 center, Vector3 half, float radius) =>
        new() { Center = center, Half = half, Radius = radius, Bounds = new(center, (Vector3.Abs(half) + new Vector3(radius)) * 2) };

    /// <summary>The volume carried as its owner moves from one place to another; exact for a volume centred on its owner.</summary>
    public Volume Moved(Vector3 to, Vector3 from) =>
        this with { Center = to + (Center - from), Bounds = Bounds with { Center = to + (Bounds.Center - from) } };

    public Vector3 ToLocal(Vector3 point) => (point - Center).Rotated(Quaternion.Conjugate(Rotation));

    /// <summary>The nearest point of a box, or of a capsule's centre line.</summary>
    public Vector3 ClosestCorePoint(Vector3 point)
    {
        if (IsBox) return Center + Vector3.Clamp(ToLocal(point), -Half, Half).Rotated(Rotation);
        return Half == Vector3.Zero ? Center : Center + Half * Math.Clamp(Vector3.Dot(point - Center, Half) / Half.LengthSquared(), -1, 1);
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestCorePoint(point);
        return core + (point - core).ClampedTo(Radius);
    }

    /// <summary>Half the length of the volume's shadow on an axis of length 1.</summary>
    public float ReachAlong(Vector3 axis) => IsBox
        ? Vector3.Dot(Vector3.Abs(axis.Rotated(Quaternion.Conjugate(Rotation))), Half)
        : MathF.Abs(Vector3.Dot(axis, Half)) + Radius;
}
