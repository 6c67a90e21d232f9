/*
 * Builds the boulder beast: its skeleton, its mesh and its idle, walking and attacking clips. Make
 * joins them and passes Model as the mesh callback, which stacks roughened rocks bone by bone
 * through the Boulder helper. The joint constants are shared by both, so each rock stays centred
 * near the joint that swings it.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A heap of boulders with crystals on its back, which brings both fists down.</summary>
static class StoneGolemModel
{
    /// <summary>
    /// These are right-hand positions in the model's space; Pair and Mirrored supply the left side,
    /// so x stays positive here.
    /// </summary>
    static readonly Vector3 Shoulder = new(0.58f, 1.25f, 0), Elbow = new(0.76f, 0.85f, 0), Fist = new(0.8f, 0.42f, 0.12f),
        RightEye = new(0.11f, 1.52f, 0.44f);
    static readonly Coat Stone = Coat.Gradient(0x7D766F, 0xC9BCA6), Rune = Coat.Glowing(0xFFB43C),
        Gem = new(0xD453D8, 0xFFC2F2, Glow: 0.45f, Gloss: 0.8f);

    /// <summary>
    /// Palm is set to Fist, which lies well below the Hand bone's joint at Elbow. In the walk, the
    /// absolute value of a wave lifts the root twice a loop, once for each step.
    /// </summary>
    public static Beast Make() => new(
        new(MonsterModels.StoneGolem, Frame(0.8f).Bone(Torso, Core, new(0, 0.55f, 0)).Bone(Head, Torso, new(0, 1.35f, 0.15f))
            .Pair(Eye, Head, RightEye)
            .Pair(Arm, Torso, Shoulder).Pair(Hand, Arm, Elbow).Pair(Leg, Core, new(0.26f, 0.52f, 0)), height: 1.85f, Model)
        { Palm = Fist },
        CombatClips.Fighter(
            AnimationClip.Loop("Idle", 3, p =>
                p.Move(Torso, y: 0.02f * p.Wave()).Turn(Arm, z: 3 * p.Wave(1, 0.15f)).Turn(Head, y: 12 * p.Wave())),
            AnimationClip.Loop("Plod", 1, p => p
                .Turn(Core, y: 9 * p.Wave(), z: 6 * p.Wave(1, 0.25f)).Move(Root, y: 0.06f * MathF.Abs(p.Wave(1, 0.25f)))
                .Turn(LegR, x: 28 * p.Wave()).Turn(LegL, x: -28 * p.Wave()).Turn(ArmR, x: -24 * p.Wave()).Turn(ArmL, x: 24 * p.Wave())),
            CombatClips.Attack((p, windUp, strike) => p
                .Turn(Arm, x: -160 * windUp - 68 * strike, z: -16 * (windUp + strike)).Turn(Torso, x: 36 * strike - 16 * windUp)
                .Turn(Head, x: -20 * strike)
                .Stretch(Root, 0.08f * windUp - 0.12f * strike).Scale(Eye, 1 + 0.5f * windUp))).Finished());

    /// <summary>
    /// The roughness follows the rock's height radius, and the seed its centre's height: the head,
    /// at 1.5 with radius 0.22, gets seed 150 and roughness 0.0286. Moving a rock up or down
    /// therefore changes its surface too, while rocks at equal heights share a seed.
    /// </summary>
    static Shape Boulder(this Shape shape, Vector3 center, Vector3 radii) =>
        shape.At(center, rock => rock.Globe(default, radii, Stone, sides: 7).Roughened(radii.Y * 0.13f, seed: (int)(center.Y * 100)));

    /// <summary>
    /// Each Bone call governs the parts after it, so the order of this chain decides what moves
    /// with what.
    /// </summary>
    static void Model(Shape shape) => shape
        .Bone(Torso).Boulder(new(0, 1.08f, 0), new(0.58f, 0.47f, 0.44f)).Boulder(new(0, 0.62f, 0), new(0.38f, 0.24f, 0.3f))
        .Shard(new(0, 1.02f, 0.3f), new(0, 1.04f, 0.52f), 0.12f, Rune).Shard(new(0, 1.3f, -0.2f), new(0.05f, 1.95f, -0.45f), 0.15f, Gem)
        .Bone(Head).Boulder(new(0, 1.5f, 0.22f), new(0.28f, 0.22f, 0.26f))
        .Box(new(0, 1.6f, 0.4f), new(0.46f, 0.09f, 0.16f), Stone.Start, turn: new(12, 0, 0))
        .Mirrored(side => side
            .Bone(Eye).Box(RightEye, new(0.11f, 0.07f, 0.08f), Rune, turn: new(0, 15, 14))
            .Bone(Torso).Shard(new(0.2f, 1.25f, -0.25f), new(0.42f, 1.68f, -0.5f), 0.1f, Gem)
            .Bone(Arm).Boulder(Shoulder + new Vector3(0.06f, 0.04f, 0), new(0.3f, 0.27f, 0.29f))
            .Boulder(Elbow + new Vector3(0, 0.08f, 0), new(0.18f, 0.22f, 0.18f))
            .Dome(Shoulder + new Vector3(0.07f, 0.19f, 0), new(0.23f, 0.14f, 0.22f), Coat.Flat(0x6FB84E), sides: 7, turn: new(0, 0, -10))
            .Bone(Hand).Boulder(Fist + new Vector3(0, 0.08f, 0), new(0.29f, 0.33f, 0.29f))
            .Bone(Leg).Boulder(new(0.28f, 0.24f, 0.03f), new(0.23f, 0.28f, 0.27f)));
}
