/*
 * Turns a set of proportions and colours into a two-legged figure with a skeleton and a mesh. Each
 * joint is derived from the hip height, trunk height, girth and head size, and ToFigure places the
 * bones on the same joints that the sculpting methods use, so a change of proportion carries both
 * along. Model shapes trunk, arms and legs in the model's space, then the head in a space of its
 * own. Callbacks for whiskers, headwear and outfit run at fixed points on the way, and may rely on
 * what has been built before them.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Folk;

/// <summary>
/// Anyone who walks on two legs: proportions, colours, and what is worn over them. The forearm is the hand's bone, the shin the foot's.
/// </summary>
sealed record Biped(string Name, Color Skin, EyeStyle Eyes)
{
    const float Cell = 0.046f;

    /// <summary>In the head's own space, where the skull is a ball of about 0.37 around the origin.</summary>
    static readonly Vector3 EyeOnHead = new(0.15f, -0.02f, 0.32f), BrowOnHead = new(0.155f, 0.125f, 0.31f),
        MouthOnHead = new(0, -0.19f, 0.31f), EarOnHead = new(0.35f, -0.05f, 0);

    /// <summary>
    /// With the defaults, the waist is at 0.74, the collar at 1.18 and the skull's centre at 1.51,
    /// and the figure is 1.99 tall before Scale.
    /// </summary>
    public float HipHeight { get; init; } = 0.64f;
    public float TrunkHeight { get; init; } = 0.54f;
    public float Girth { get; init; } = 1;
    public float HeadSize { get; init; } = 1;
    public float NoseSize { get; init; } = 1;
    public float MouthWidth { get; init; } = 0.075f;
    /// <summary>
    /// Handed to the figure as a whole; the joints below are worked out without it.
    /// </summary>
    public float Scale { get; init; } = 1;
    public Color Shirt { get; init; }
    public Color Trousers { get; init; }
    public Color Boots { get; init; } = 0x6B4230;
    public Color Brows { get; init; } = Faces.Ink;
    /// <summary>
    /// Null gives the sleeves the shirt's colour.
    /// </summary>
    public Color? Sleeves { get; init; }

    /// <summary>The length of pointed ears; 0 makes round ones.</summary>
    public float EarLength { get; init; }

    /// <summary>Adds to the skull before the mouth is drawn on it, as a beard does.</summary>
    public Action<Sculpt>? Whiskers { get; init; }

    /// <summary>Hair and hats, in the head's own space.</summary>
    public Action<Shape>? Headwear { get; init; }

    /// <summary>Clothes and things held, in the model's space.</summary>
    public Action<Shape, Biped>? Outfit { get; init; }

    public Vector3 Waist => new(0, HipHeight + 0.1f, 0);
    public Vector3 Collar => new(0, HipHeight + TrunkHeight, 0);
    public Vector3 Skull => Collar + new Vector3(0, 0.33f * HeadSize, 0.02f);
    /// <summary>
    /// This and the joints below are for the right side and get mirrored. Girth moves the shoulder
    /// outwards, but the steps from there to elbow and palm are fixed, so arms keep their length on
    /// every build.
    /// </summary>
    public Vector3 Shoulder => Collar + new Vector3(0.2f * Girth, -0.1f, 0);
    public Vector3 Elbow => Shoulder + new Vector3(0.1f, -0.21f, -0.01f);
    public Vector3 Palm => Elbow + new Vector3(0.05f, -0.22f, 0.05f);

    Vector3 Hip => new(0.105f * Girth, HipHeight, 0);
    Vector3 Knee => new(0.115f * Girth, HipHeight * 0.52f, 0.01f);
    /// <summary>
    /// Limbs thicken more slowly than the trunk: a Girth of 1.4 gives 1.26, and 1 gives 1.
    /// </summary>
    float LimbGirth => 0.35f + 0.65f * Girth;

    public Figure ToFigure()
    {
        // The axe, hammer and prop bones all sit in the right palm. Axe and Hammer start hidden,
        // so they do not show together with whatever else is held.
        var skeleton = Frame(Waist.Y).Bone(Torso, Core, Waist.WithY(HipHeight)).Bone(Chest, Torso, Waist + new Vector3(0, 0.1f, 0))
            .Bone(Head, Chest, Collar)
            .Bone(Crest, Head, OnHead(new(0, 0.25f, -0.3f))).WithEyes(OnHead(EyeOnHead)).WithMouth(OnHead(MouthOnHead))
            .Pair(Brow, Head, OnHead(BrowOnHead)).Pair(Ear, Head, OnHead(EarOnHead))
            .Pair(Arm, Chest, Shoulder).Pair(Hand, Arm, Elbow).Pair(Leg, Core, Hip).Pair(Foot, Leg, Knee)
            .Pair(Wing, Chest, Collar + new Vector3(0.08f, -0.15f, -0.15f)).WithTail(Torso, new Vector3(0, HipHeight, -0.15f))
            .Bone(Axe, HandR, Palm).Bone(Hammer, HandR, Palm).Bone(Prop, HandR, Palm).Hidden(Axe, Hammer);
        return new(Name, skeleton, Skull.Y + 0.48f * HeadSize, shape => Model(shape, skeleton), Scale)
        { Mouth = OnHead(MouthOnHead), Palm = Palm };
    }

    /// <summary>
    /// Takes a point from head space to model space, as At does for the head's mesh. Bones need
    /// this and the mesh does not: at HeadSize 1 the right eye goes from (0.15, -0.02, 0.32) to
    /// (0.15, 1.49, 0.34).
    /// </summary>
    Vector3 OnHead(Vector3 point) => Skull + point * HeadSize;

    void Model(Shape shape, Skeleton skeleton)
    {
        // Dipped recolours a limb where its function is negative. Sleeves thus reach 0.05 past the
        // elbow, and trousers come down to Knee.Y * 0.76 + 0.035, about 0.288 by default, just
        // above the centre of the boot's cuff.
        shape.Add(new Sculpt(skeleton)
                .Bone(Torso).Ball(Waist.WithY(HipHeight + 0.05f), new Vector3(0.205f, 0.15f, 0.165f) * Girth, Trousers)
                .Bone(Chest).Limb(Waist + new Vector3(0, 0.12f, 0), 0.19f * Girth, Collar - new Vector3(0, 0.08f + 0.11f * Girth, 0),
                    0.185f * Girth, Shirt, squash: new(1.04f, 1, 0.86f))
                .Limb(Collar - new Vector3(0, 0.02f, 0), 0.07f, Collar + new Vector3(0, 0.06f, 0), 0.07f, Skin, melt: 0.02f), Cell)
            .Mirrored(side => side
                .At(default, arm => arm.Add(SculptArm(skeleton), Cell * 0.85f)
                    .Dipped(point => Vector3.Dot(point - Elbow, (Palm - Elbow).Normalized()) - 0.05f, Sleeves ?? Shirt))
                .At(default, leg => leg.Add(SculptLeg(skeleton), Cell).Dipped(point => Knee.Y * 0.76f + 0.035f - point.Y, Trousers)))
            .At(Skull, ModelHead, scale: HeadSize);
        // This comes last and outside the head's space, so clothes are placed in model space and
        // can read the joints from the record.
        Outfit?.Invoke(shape.Bone(Torso), this);
    }

    /// <summary>
    /// Sculpted wholly in skin colour, because the sleeve is dipped on afterwards. The forearm
    /// starts a fifth of the way down and melts into the upper arm to hide the joint.
    /// </summary>
    Sculpt SculptArm(Skeleton skeleton) => new Sculpt(skeleton)
        .Bone(Arm).Limb(Shoulder, 0.085f * LimbGirth, Elbow, 0.075f * LimbGirth, Skin)
        .Bone(Hand).Limb(Vector3.Lerp(Elbow, Palm, 0.2f), 0.058f * LimbGirth, Palm, 0.052f * LimbGirth, Skin, melt: 0.03f)
        .Ball(Palm, new Vector3(0.066f, 0.08f, 0.076f) * LimbGirth, Skin, melt: 0.03f)
        .Ball(Palm + new Vector3(-0.03f, 0.02f, 0.06f) * LimbGirth, 0.033f * LimbGirth, Skin, melt: 0.02f);

    /// <summary>
    /// The whole leg has the boots' colour until the trousers are dipped on. The ankle and foot
    /// heights, 0.1 and 0.07, are fixed, so longer legs do not raise the soles.
    /// </summary>
    Sculpt SculptLeg(Skeleton skeleton) => new Sculpt(skeleton)
        .Bone(Leg).Limb(Hip, 0.1f * LimbGirth, Knee, 0.08f * LimbGirth, Boots)
        .Bone(Foot).Limb(Knee - new Vector3(0, 0.05f, 0), 0.076f * LimbGirth, Knee.WithY(0.1f), 0.076f * LimbGirth, Boots, melt: 0)
        .Ball(Knee.WithY(Knee.Y * 0.76f), new Vector3(0.1f, 0.045f, 0.1f) * LimbGirth, Boots.Lighter(0.2f), melt: 0.01f)
        .Ball(Knee.WithY(0.07f) + new Vector3(0, 0, 0.055f), new Vector3(0.09f, 0.075f, 0.145f) * LimbGirth, Boots, melt: 0.05f);

    void ModelHead(Shape shape)
    {
        var skull = new Sculpt { CreaseShade = 0.15f }
            .Ball(default, new Vector3(0.36f, 0.35f, 0.34f), Coat.Glowing(Skin, 0.2f))
            .Ball(new(0, -0.12f, 0.05f), new Vector3(0.32f, 0.22f, 0.28f), Coat.Glowing(Skin, 0.2f))
            .Mirrored(side => side.Paint(new(0.235f, -0.15f, 0.25f), new(0.075f, 0.05f, 0.08f), Color.Hex(0xFF6F70)
                .WithAlpha(0.45f), edge: 0.04f));
        // Whiskers must join the skull before it is added and before the mouth is placed on its
        // surface, or a beard would cover the mouth.
        Whiskers?.Invoke(skull);
        shape.Bone(Head).Add(skull, Cell)
            .Globe(new(0, -0.105f, 0.34f + 0.012f * NoseSize), new Vector3(0.036f, 0.028f, 0.03f) * NoseSize,
                Color.Lerp(Skin, 0xE86A5A, 0.22f))
            .Eyes(skull, EyeOnHead, Eyes).Mouths(skull, MouthOnHead, MouthWidth)
            .Mirrored(side =>
            {
                // Separate brows are drawn only for eyes without a scowl. They follow the Brow
                // bones, and their lines are 0.015 thick at a Girth of 1.
                if (Eyes.Scowl == 0) new Decal(side.Bone(Brow), skull, BrowOnHead, new(0.3f, 0.2f, 1))
                    .Line(Brows, 0.011f * LimbGirth + 0.004f, new(-0.06f, 0), new(0, 0.016f), new(0.065f, -0.004f));
                // Round ears are fixed to the head, so turning the Ear bones moves pointed ones
                // alone. An EarLength of 0.3 puts the tip 0.3 out, 0.105 up and 0.06 back from the
                // ear's position.
                if (EarLength == 0) side.Bone(Head).Globe(EarOnHead, new Vector3(0.05f, 0.07f, 0.04f), Skin);
                else side.Bone(Ear).Leaf(EarOnHead - new Vector3(0.08f, 0, 0), EarOnHead + new Vector3(1, 0.35f, -0.2f) * EarLength, 0.125f,
                    Coat.Gradient(Skin, Color.Lerp(Skin, 0xFF9A8A, 0.4f)), new(0, -0.8f, -1));
            });
        // Runs inside the head's scaled space, so one hat fits every HeadSize.
        Headwear?.Invoke(shape.Bone(Head));
    }
}
