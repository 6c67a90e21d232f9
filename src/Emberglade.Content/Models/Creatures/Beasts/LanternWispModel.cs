/*
 * Models a floating flame with a face and a lantern, and pairs it with float, drift and attack
 * clips. Make joins the static skeleton, the Model callback and the animation graph into a Beast.
 * The positions in the static fields feed both skeleton and mesh, so moving one shifts the joint
 * and its geometry together.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>The dungeon's guide: a friendly flame that carries a lantern.</summary>
static class LanternWispModel
{
    static readonly Vector3 Middle = new(0, 0.9f, 0), RightEye = new(0.11f, 0.93f, 0.24f), Mouth = new(0, 0.81f, 0.26f),
        Grip = new(0.36f, 0.82f, 0.16f);
    static readonly Coat Spirit = new(0x3FC4FF, 0xE6FDFF, Glow: 0.8f);

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the positions it reads.
    /// The arm joint's (0.22, 0.84, 0.05) is repeated as the start of the arm tube in Model; keep
    /// them equal or the arm will pivot off its root.
    /// </summary>
    static readonly Skeleton Joints = Frame(Middle.Y)
        .Bone(Head, Core, Middle).Bone(Crest, Head, new(0, 1.05f, 0)).WithEyes(RightEye).WithMouth(Mouth)
        .Pair(Arm, Head, new(0.22f, 0.84f, 0.05f)).Bone(Prop, ArmR, Grip).WithTail(Head, new Vector3(0, 0.75f, -0.05f));

    public static Beast Make() => new(
        new(MonsterModels.LanternWisp, Joints, height: 1.45f, Model),
        CombatClips.Fighter(
            AnimationClip.Loop("Float", 2, p => p.Move(Core, y: 0.07f * p.Wave()).Turn(Head, x: -12, z: 5 * p.Wave(1, 0.2f))
                .Turn(Prop, z: 12 * p.Wave(1, 0.4f)).Turn(ArmL, z: 20 + 20 * p.Wave(2)).Wag(2, 25)),
            AnimationClip.Loop("Drift", 0.9f, p => p.Move(Core, y: 0.05f * p.Wave()).Turn(Core, x: 12).Turn(Crest, x: -28)
                .Turn(Prop, x: 22 + 10 * p.Wave()).Wag(2, 25, lift: 20)),
            CombatClips.Attack((p, windUp, strike) => p.Turn(ArmR, y: -50 * strike, z: 50 * windUp).Scale(Prop, 1 + 0.4f * windUp)
                .Move(Core, z: 0.2f * strike).Laugh(strike))).Finished());

    static void Model(Shape shape)
    {
        // The sculpt gets the skeleton because Chain ties its segments to named joints: three
        // points make two segments, hence two joint entries.
        var body = new Sculpt(Joints) { CreaseShade = 0 }
            .Bone(Head).Ball(Middle, 0.28f, Spirit)
            .Chain([Crest, Crest],
                [(new(0, 1.02f, -0.02f), 0.19f), (new(-0.03f, 1.28f, -0.06f), 0.085f), (new(0.06f, 1.46f, -0.12f), 0.028f)], Spirit)
            .Chain([Tail[0], Tail[0]],
                [(new(0, 0.8f, -0.02f), 0.19f), (new(0, 0.58f, -0.14f), 0.1f), (new(0.05f, 0.52f, -0.36f), 0.03f)], Spirit);
        // Recolours by height while the body is the only thing added, so the face and lantern keep
        // their colours. The value is 1.25 at Middle, about 0.58 at 0.28 above or below it, and
        // just under 0 at the crest's tip. Further on, the lantern hangs 0.38 below Grip because
        // its ring, centred at 0.33 with radius 0.05, then touches the hand.
        shape.Add(body, 0.04f).Recolored(vertex => Spirit.At(1.25f - 2.4f * MathF.Abs(vertex.Position.Y - Middle.Y)))
            .Eyes(body, RightEye, new(new(0.065f, 0.085f), 0x2F9FF0)).Mouths(body, Mouth, 0.055f)
            .Mirrored(side => side.Bone(Arm).Tube(Spirit.At(0.5f), [(new(0.22f, 0.84f, 0.05f), 0.06f), (Grip, 0.04f)])
                .Globe(Grip, 0.045f, Spirit))
            .Bone(Prop).At(Grip - new Vector3(0, 0.38f, 0), lantern => lantern
                .Torus(new(0, 0.33f, 0), 0.05f, 0.012f, Wardrobe.Gold, turn: new(90, 0, 0))
                .Cone(new(0, 0.2f, 0), 0.125f, 0.1f, Wardrobe.Gold, sides: 6)
                .Cylinder(new(0, 0.03f, 0), 0.08f, 0.17f, Coat.Glowing(0xFFF09A), sides: 6, topRadius: 0.1f)
                .Cylinder(default, 0.095f, 0.035f, Wardrobe.Gold, sides: 6));
    }
}
