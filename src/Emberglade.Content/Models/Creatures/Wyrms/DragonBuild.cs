/*
 * Works out from one age where a dragon's joints lie and how long or thick its parts are, and
 * builds the matching skeleton. Growth turns the age into a share, and Grown blends a hatchling's
 * number with an adult's by it. Hips, Breast and Skull anchor the rest: limbs, wings and tail are
 * offsets from them, so moving an anchor carries its dependents along. Points given in the head's
 * space go through OnHead.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>A dragon's proportions at one age: as it grows its legs, neck, wings and horns lengthen, and its head matters less.</summary>
sealed class DragonBuild(DragonAge age)
{
    /// <summary>In the head's own space, where the skull is a ball of about 0.4 around the origin.</summary>
    public static readonly Vector3 EyeOnHead = new(0.21f, 0.06f, 0.3f), EarOnHead = new(0.36f, 0.1f, -0.08f),
        CrestOnHead = new(0, 0.33f, 0.04f);
    static readonly Vector3 JawOnHead = new(0, -0.12f, 0.1f);

    /// <summary>0 for a hatchling, 1 for an adult.</summary>
    public float Growth => (int)age / 2f;

    public float Girth => Grown(1, 1.22f);
    public float Scale => Grown(1, 1.2f);
    public float Height => Grown(1.5f, 2.17f);
    public Vector3 Hips => new(0, Grown(0.38f, 0.55f), Grown(-0.2f, -0.38f));
    public Vector3 Breast => new(0, Grown(0.45f, 0.68f), Grown(0.08f, 0.13f));
    public Vector3 Nape => Breast + new Vector3(0, Grown(0.13f, 0.2f), Grown(0.04f, 0.08f));
    public Vector3 Skull => new(0, Grown(0.98f, 1.52f), Grown(0.22f, 0.4f));
    public float HeadScale => Grown(1, 0.86f);
    public float Snout => Grown(0, 0.13f);
    public Vector3 Throat => OnHead(new(0, -0.2f, -0.08f));
    public Vector3 Shoulder => Breast + new Vector3(Grown(0.175f, 0.215f), -0.06f, 0.06f);
    public Vector3 Wrist => new(Shoulder.X + 0.02f, Shoulder.Y * 0.48f, Shoulder.Z + 0.035f);
    /// <summary>
    /// The paw's height stays 0.07 at any age, so a longer foreleg comes from the shoulder rising
    /// above it.
    /// </summary>
    public Vector3 ForePaw => new(Shoulder.X + 0.03f, 0.07f, Shoulder.Z + 0.09f);
    public Vector3 Thigh => Hips + new Vector3(Grown(0.2f, 0.24f), -0.06f, -0.03f);
    public Vector3 Hock => new(Thigh.X + 0.055f, Thigh.Y * 0.45f, Thigh.Z - 0.05f);
    public Vector3 HindPaw => new(Thigh.X + 0.07f, 0.07f, Thigh.Z + 0.03f);
    public Vector3 WingRoot => Breast + new Vector3(0.17f, 0.17f, -0.17f) * Girth;
    public float WingScale => Grown(0.8f, 1.5f);

    /// <summary>The tail's joints and then its tip, each with its radius.</summary>
    public (Vector3 Point, float Radius)[] TailPath =>
    [
        (OnTail(0, -0.15f), Grown(0.18f, 0.23f)), (OnTail(-0.09f, -0.38f), Grown(0.13f, 0.16f)),
        (OnTail(-0.1f, -0.57f), Grown(0.093f, 0.115f)),
        (OnTail(-0.02f, -0.73f), Grown(0.066f, 0.075f)), (OnTail(0.12f, -0.82f), 0.05f),
    ];

    /// <summary>
    /// With Growth at 0.5, a height between 1.5 and 2.17 comes to 1.835.
    /// </summary>
    public float Grown(float asHatchling, float asAdult) => float.Lerp(asHatchling, asAdult, Growth);

    /// <summary>
    /// For an adult the crest's 0.33 shrinks to 0.284 before the skull's 1.52 is added, which puts
    /// it at 1.804.
    /// </summary>
    public Vector3 OnHead(Vector3 point) => Skull + point * HeadScale;

    /// <summary>
    /// Names a parent before the bones that hang from it. The last entry of TailPath is the tip,
    /// not a joint, so [..^1] takes four joints from its five points.
    /// </summary>
    public Skeleton NewSkeleton() => Frame(Height * 0.45f, reach: Grown(1, 1.75f))
        .Bone(Torso, Core, Hips).Bone(Chest, Torso, Vector3.Lerp(Hips, Breast, 0.6f)).Bone(Neck, Chest, Nape).Bone(Head, Neck, Throat)
        .Bone(Jaw, Head, OnHead(JawOnHead)).Bone(Crest, Head, OnHead(CrestOnHead))
        .WithEyes(OnHead(EyeOnHead)).Pair(Ear, Head, OnHead(EarOnHead))
        .Pair(Arm, Chest, Shoulder).Pair(Hand, Arm, Wrist).Pair(Leg, Core, Thigh).Pair(Foot, Leg, Hock)
        .Pair(Wing, Chest, WingRoot).Pair(WingTip, Wing, WingRoot + new Vector3(0.27f, 0.3f, -0.12f) * WingScale)
        .WithTail(Torso, [.. TailPath[..^1].Select(joint => joint.Point)]);

    Vector3 OnTail(float y, float z) => Hips + new Vector3(0, y, z) * Grown(1, 1.4f);
}
