namespace Emberglade.Engine.Modelling;

/// <summary>One stroke of a <see cref="Sculpt"/>: a tapered capsule, squashed along the model's axes.</summary>
sealed record Limb(LimbKind Kind, Vector3 From, float FromRadius, Vector3 To, float ToRadius, Vector3 Squash, Coat? Coat, float Melt, int Bone)
{
    readonly float thinnest = MathF.Min(Squash.X, MathF.Min(Squash.Y, Squash.Z));

    public Bounds Bounds =>
        new Bounds(From, Squash * 2 * (FromRadius + Melt / 2)).Including(new Bounds(To, Squash * 2 * (ToRadius + Melt / 2)));

    /// <summary>Never more than the true distance. It also tells how far along the limb the point lies, from 0 to 1.</summary>
    public float Distance(Vector3 point, out float along)
    {
        var (offset, axis) = ((point - From) / Squash, (To - From) / Squash);
        along = From == To ? 0 : NearestAlong(offset, axis);
        return ((offset - axis * along).Length() - float.Lerp(FromRadius, ToRadius, along)) * thinnest;
    }

    /// <summary>A limb's gradient runs along it, and a ball's upwards.</summary>
    public float GradientAt(Vector3 point, float along) => From == To ? 0.5f + (point.Y - From.Y) / (2 * FromRadius * Squash.Y) : along;

    // The side of a cone leans, so its nearest ball lies towards the thick end of the point straight across.
    float NearestAlong(Vector3 offset, Vector3 axis)
    {
        float length = axis.Length(), ahead = Vector3.Dot(offset, axis) / length;
        float aside = MathF.Sqrt(MathF.Max(0, offset.LengthSquared() - ahead * ahead)), taper = Math.Clamp((ToRadius - FromRadius) / length, -0.95f, 0.95f);
        return Maths.Clamp01((ahead + aside * taper / MathF.Sqrt(1 - taper * taper)) / length);
    }
}
