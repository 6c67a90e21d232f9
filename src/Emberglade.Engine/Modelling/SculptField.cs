/*
 * Answers how far a point is from a form, and what colour, shine and bones the surface has there,
 * by folding the limbs one after another. A solid joins and a hollow cuts only what came before
 * it, so the array's order is part of the form. Trace finds a surface point for VertexAt, which
 * folds the distance again to weigh each limb against its forerunners.
 */
namespace Emberglade.Engine.Modelling;

/// <summary>The distance to a sculpt's surface, negative inside, and what that surface is like.</summary>
readonly struct SculptField(Limb[] limbs)
{
    const float Far = 1e3f, SlopeStep = 0.004f, ColorEdge = 0.025f;

    /// <summary>Bones hand over across a wider band than the forms melt, so that joints bend rather than fold.</summary>
    const float JointWidening = 1.3f, NarrowestJoint = 0.03f;

    readonly float widestMelt = limbs.Aggregate(0f, (widest, limb) => limb.Kind == LimbKind.Paint ? widest : MathF.Max(widest, limb.Melt));

    public Bounds Bounds =>
        limbs.Where(limb => limb.Kind == LimbKind.Solid).Select(limb => limb.Bounds).Aggregate((all, next) => all.Including(next));

    /// <summary>The same field within a distance of a point, made of only the limbs that matter there.</summary>
    public SculptField Near(Vector3 point, float distance)
    {
        float widest = widestMelt;
        // A limb beyond the distance can still bend the surface or share its bones within it, so
        // its own joint band and the widest melt are added as slack. FindAll keeps the order.
        return new(Array.FindAll(limbs, limb => limb.Distance(point, out _) < distance + limb.Melt * JointWidening + widest));
    }

    public float Distance(Vector3 point)
    {
        float distance = Far;
        foreach (var limb in limbs)
            if (limb.Kind != LimbKind.Paint) distance = Combine(distance, limb, limb.Distance(point, out _));
        return distance;
    }

    /// <summary>Points outwards; its length is how fast the field rises, which is less than 1 near a squashed limb.</summary>
    public Vector3 Slope(Vector3 point)
    {
        // These four directions sum to zero, so the field's constant part cancels, and four
        // samples give a gradient that central differences need six for.
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        return (a * Distance(point + a * SlopeStep) + b * Distance(point + b * SlopeStep)
            + c * Distance(point + c * SlopeStep) + d * Distance(point + d * SlopeStep)) / (4 * SlopeStep);
    }

    /// <summary>The first surface along a ray, or the ray's nearest miss.</summary>
    public Vertex Trace(Vector3 origin, Vector3 direction, float length)
    {
        const float Touching = 2e-4f;
        (float travelled, float nearest, float nearestAt) = (0, Far, 0);
        // Steps are nine tenths of the distance, so as not to jump the surface, and at least
        // Touching, so that the loop ends. A start inside the form stops at once and answers the
        // origin.
        while (travelled < length && nearest > Touching)
        {
            float distance = Distance(origin + direction * travelled);
            if (distance < nearest) (nearest, nearestAt) = (distance, travelled);
            travelled += MathF.Max(distance * 0.9f, Touching);
        }
        return VertexAt(origin + direction * nearestAt);
    }

    public Vertex VertexAt(Vector3 point)
    {
        Span<float> weights = stackalloc float[SkinnedRenderer.MaxBones];
        (float distance, Vector3 color, Vector2 shine) = (Far, default, default);
        foreach (var limb in limbs)
        {
            float own = limb.Distance(point, out float along);
            // The input is a half where the limb and its forerunners are equally near, or at the
            // edge of paint.
            float cover = Ease.InOut(0.5f + 0.5f * limb.Kind switch
            {
                LimbKind.Solid => (distance - own) / ColorEdge,
                LimbKind.Hollow => (distance + own) / -ColorEdge,
                _ => -own / limb.Melt,
            });
            if (cover > 0 && limb.Coat is { } coat && coat.At(limb.GradientAt(point, along)) is var paint)
            {
                color = Vector3.Lerp(color, paint.Rgb, cover * paint.A);
                shine = Vector2.Lerp(shine, new(coat.Glow, coat.Gloss), cover * paint.A);
            }
            // A melt of 0.08 gives a band of 0.104. Older bones give up the share that the new one
            // takes; a solid without a bone leaves them as they are.
            float hold = Ease.InOut(0.5f + 0.5f * (distance - own) / MathF.Max(limb.Melt * JointWidening, NarrowestJoint));
            if (limb is { Kind: LimbKind.Solid, Bone: >= 0 } && hold > 0)
            {
                foreach (ref float weight in weights) weight *= 1 - hold;
                weights[limb.Bone] += hold;
            }
            if (limb.Kind != LimbKind.Paint) distance = Combine(distance, limb, own);
        }
        return new(point, Slope(point).Normalized(), Color.From(color), shine.X, shine.Y, Strongest(weights));
    }

    static float Combine(float distance, Limb limb, float own) =>
        limb.Kind == LimbKind.Solid ? SmoothMin(distance, own, limb.Melt) : -SmoothMin(-distance, own, limb.Melt);

    /// <summary>
    /// Equal distances drop by a quarter of the melt: 0 and 0 with a melt of 0.08 give -0.02. Once
    /// they differ by the melt or more, this is the plain minimum.
    /// </summary>
    static float SmoothMin(float a, float b, float melt)
    {
        (float least, float overlap) = (a < b ? a : b, melt - MathF.Abs(a - b));
        return overlap > 0 ? least - overlap * overlap / (4 * melt) : least;
    }

    /// <summary>
    /// Picks the four largest weights, largest first, and scales them to sum to 1. Each pick is
    /// zeroed in the caller's span so that the next rank finds another.
    /// </summary>
    static BoneWeights Strongest(Span<float> weights)
    {
        Span<byte> bones = stackalloc byte[4];
        Vector4 shares = default;
        for (int rank = 0; rank < bones.Length; rank++)
        {
            for (byte bone = 0; bone < weights.Length; bone++)
                if (weights[bone] > shares[rank]) (bones[rank], shares[rank]) = (bone, weights[bone]);
            if (shares[rank] > 0) weights[bones[rank]] = 0;
        }
        return shares == default ? default : new(bones[0], bones[1], bones[2], bones[3], shares / Vector4.Sum(shares));
    }
}
