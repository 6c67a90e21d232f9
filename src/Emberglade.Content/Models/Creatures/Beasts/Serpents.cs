/*
 * Builds a viper and a larger hooded queen from one skeleton layout, one mesh routine and one
 * animation graph. Viper and Queen pass colours, scale and optional regalia to Make, which creates
 * the skeleton and a Build callback. Build runs Model for the common snake and then the regalia on
 * top. Coils supplies both the tail joints and the tail mesh, so editing it keeps the two in step.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>The viper, and its hooded queen.</summary>
static class Serpents
{
    static readonly Vector3 RightEye = new(0.135f, 1.05f, 0.36f);

    /// <summary>
    /// Listed from the chest backwards. The first point is also the Chest joint, which joins the
    /// upright neck to the coils.
    /// </summary>
    static readonly (Vector3 Point, float Radius)[] Coils =
        [(new(0, 0.17f, -0.05f), 0.18f), (new(0.24f, 0.15f, -0.36f), 0.155f), (new(-0.16f, 0.125f, -0.62f), 0.125f),
            (new(0.12f, 0.09f, -0.9f), 0.09f), (new(0, 0.2f, -1.1f), 0.05f)];

    /// <summary>
    /// Shared by both serpents, so it may use just the joints that Make gives to each. In the
    /// strike the bends partly cancel along the chain: chest 42, neck 16 and head -62 sum to -4
    /// degrees, which keeps the face nearly level as the body lunges. Scaling Ear spreads the
    /// queen's hood; the viper has the joints but nothing modelled on them.
    /// </summary>
    static readonly AnimationGraph Graph = CombatClips.Fighter(
        AnimationClip.Loop("Idle", 2.2f, p => p.Turn(Chest, z: 7 * p.Wave()).Turn(Neck, z: -12 * p.Wave(1, 0.08f))
            .Turn(Head, x: -6, z: 5 * p.Wave(1, 0.15f)).Turn(Jaw, x: 14 * p.Arc(0.6f, 0.85f)).Wag(2, 7)),
        AnimationClip.Loop("Slither", 0.6f, p => p.Move(Core, x: 0.07f * p.Wave()).Turn(Chest, x: 10, z: 10 * p.Wave())
            .Turn(Neck, z: -12 * p.Wave(1, 0.1f)).Turn(Head, x: -14).Wag(1, 22)),
        CombatClips.Attack((p, windUp, strike) => p
            .Turn(Chest, x: 42 * strike - 26 * windUp).Turn(Neck, x: 16 * strike - 8 * windUp).Turn(Head, x: 22 * windUp - 62 * strike)
            .Move(Root, z: 0.2f * strike)
            .Turn(Jaw, x: 22 * windUp + 48 * strike).Scale(Ear, 1 + 0.35f * (windUp + strike)).Wag(9, 9 * windUp, lift: 14 * windUp)),
        CombatClips.KeelOver).Finished();

    public static Beast Viper() => Make(MonsterModels.Viper, 0x6A48C8, 0xFFD84A, scale: 1.05f, regalia: null);

    /// <summary>
    /// The hood's lining is smaller than its back but sits further forward, 0.055 against 0.02, so
    /// it shows from the front. When the shape is not fine, both get a much lower count, 10 and 8
    /// in place of 32 and 28.
    /// </summary>
    public static Beast Queen() => Make(MonsterModels.SerpentQueen, 0x8F4FD8, 0x3FE0C0, scale: 2, regalia: shape => shape
        .Mirrored(side => side.Bone(Ear)
            .Globe(new(0.2f, 0.82f, 0.02f), new Vector3(0.25f, 0.42f, 0.06f), 0x6A32B5, side.IsFine ? 32 : 10, turn: new(0, -18, -22))
            .Globe(new(0.2f, 0.82f, 0.055f), new Vector3(0.16f, 0.33f, 0.045f), Coat.Gradient(0xFF7AB8, 0xFFD0A0), side.IsFine
                ? 28 : 8, turn: new(0, -18, -22))
            .Globe(new(0.29f, 0.9f, 0.11f), new Vector3(0.05f, 0.075f, 0.035f), Coat.Glowing(0x3FE0C0, 0.6f)))
        .Bone(Neck).Torus(new(0, 0.68f, 0.02f), 0.145f, 0.03f, Wardrobe.Gold)
        .Bone(Head).At(new(0, 1.16f, 0.14f), crown => crown
            .Cylinder(default, 0.12f, 0.06f, Wardrobe.Gold, topRadius: 0.135f)
            .Around(6, point => point.Thorn(new(0, 0.05f, 0.11f), new(0, 0.21f, 0.155f), 0.04f, Wardrobe.Gold))
            .Globe(new(0, 0.06f, 0.135f), 0.04f, Coat.Glowing(0xFF4A7A, 0.5f)), new(-10, 0, 0)));

    /// <summary>
    /// A null regalia marks the plain viper: it selects the lower height and, through isQueen,
    /// leaves out the lashes. The last coil gets no joint because it merely ends the final segment,
    /// so five points give four tail joints.
    /// </summary>
    static Beast Make(string name, Color scales, Color bands, float scale, Action<Shape>? regalia)
    {
        var skeleton = Frame(0.2f).Bone(Chest, Core, Coils[0].Point).Bone(Neck, Chest, new(0, 0.55f, 0.06f))
            .Bone(Head, Neck, new(0, 0.9f, 0.06f)).Bone(Jaw, Head, new(0, 0.9f, 0.12f))
            .WithEyes(RightEye).Pair(Ear, Neck, new(0.05f, 0.86f, 0)).WithTail(Core, [.. Coils[..^1].Select(coil => coil.Point)]);
        void Build(Shape shape)
        {
            Model(shape, skeleton, scales, bands, isQueen: regalia is not null);
            regalia?.Invoke(shape);
        }
        return new(new(name, skeleton, height: regalia is null ? 1.2f : 1.38f, Build, scale)
        { Mouth = new(0, 0.92f, 0.45f) }, Graph);
    }

    static void Model(Shape shape, Skeleton skeleton, Color scales, Color bands, bool isQueen)
    {
        var body = new Sculpt(skeleton)
            .Chain([Chest, Chest, Neck],
                [Coils[0], (new(0, 0.28f, 0.12f), 0.17f), (new(0, 0.55f, 0.07f), 0.145f), (new(0, 0.92f, 0.03f), 0.125f)], scales)
            .Chain(Tail, Coils, scales);
        // Never added to the shape; its distance function just marks where the belly colour goes.
        var belly = new Sculpt().Limb(new(0, 0.2f, 0.29f), 0.13f, new(0, 0.85f, 0.16f), 0.09f, Color.White);
        var head = new Sculpt()
            .Ball(new(0, 1.01f, 0.16f), new Vector3(0.26f, 0.18f, 0.23f), scales)
            .Ball(new(0, 0.98f, 0.36f), new Vector3(0.17f, 0.085f, 0.16f), scales);
        // Dipped colours the points where its function is negative. Bands need z below -0.14,
        // which spares the upright front, and a sine below -0.75: at z -0.30 the result is about
        // -0.01 and banded, at z -0.18 it is 0.07 and plain. They repeat about every 0.24. The
        // second function draws a diamond on the skull above y 1.08, centred on z 0.12.
        shape.Add(body, 0.04f).Dipped(belly.DistanceTo, Coat.Glowing(Faces.Ivory, 0.4f))
            .Dipped(point => MathF.Max(point.Z + 0.14f, 0.03f + 0.04f * MathF.Sin(point.Z * 26)), bands)
            .Bone(Head).At(default, skull => skull.Add(head, 0.036f)
                .Dipped(point => MathF.Max(1.08f - point.Y, MathF.Abs(point.X) * 1.6f + MathF.Abs(point.Z - 0.12f) - 0.19f), bands))
            .Eyes(head, RightEye, new(new(0.075f, 0.08f), 0xE0452F)
            { White = 0xFFFBD0, IrisShare = 0.7f, Scowl = 0.7f, HasLashes = isQueen, Splay = 0.6f })
            .Mirrored(side => side.Thorn(new(0.09f, 0.93f, 0.45f), new(0.09f, 0.81f, 0.46f), 0.024f, Color.White))
            .Bone(Jaw).Globe(new(0, 0.89f, 0.28f), new Vector3(0.17f, 0.055f, 0.2f), Faces.Ivory)
            .Globe(new(0, 0.915f, 0.28f), new Vector3(0.145f, 0.04f, 0.175f), Faces.MouthRed)
            .Mirrored(side => side.Tube(0xFF4A6A,
                [(new(0, 0.92f, 0.42f), 0.016f), (new(0.005f, 0.89f, 0.56f), 0.014f), (new(0.04f, 0.89f, 0.64f), 0.004f)]));
    }
}
