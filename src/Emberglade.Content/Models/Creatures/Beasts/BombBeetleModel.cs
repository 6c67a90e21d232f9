/*
 * Makes a beetle whose round shell is a bomb with a burning fuse. Make sets up the bones, hands
 * Model to the figure and gives CombatClips the idle, walking and attack poses. Model then hangs
 * each piece on the bone that those poses move. Shell and RightEye are shared by both, so joints
 * and surfaces stay in step.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A bomb on six legs, whose shell swells before it goes off.</summary>
static class BombBeetleModel
{
    static readonly Vector3 Shell = new(0, 0.5f, -0.12f), RightEye = new(0.11f, 0.35f, 0.54f);
    static readonly Color Chitin = 0xFF8A2E;

    /// <summary>
    /// Torso pivots at y .2, under the shell's centre, so swelling grows mostly upwards: at a scale
    /// of 1.45 the shell's underside goes from .07 only to about .01. Head and legs hang from Core
    /// and keep their size, while the flame's bone hangs from Torso and rides along.
    /// </summary>
    public static Beast Make() => new(
        new(MonsterModels.BombBeetle, Frame(0.3f).Bone(Torso, Core, Shell.WithY(0.2f)).Bone(Crest, Torso, new(0.08f, 1.14f, -0.3f))
            .Bone(Head, Core, new(0, 0.3f, 0.25f)).WithEyes(RightEye)
            .Pair(Leg, Core, new(0.1f, 0.25f, -0.1f)).Pair(Arm, Core, new(0.1f, 0.25f, -0.1f)), height: 1.25f, Model),
        CombatClips.Fighter(
            AnimationClip.Loop("Idle", 1.4f, p => p.Scale(Torso, 1 + 0.025f * p.Wave(2)).Turn(Head, x: -8, y: 10 * p.Wave())),
            AnimationClip.Loop("Scuttle", 0.26f, p => p.Turn(Leg, y: 20 * p.Wave(), z: 7 * p.Wave(1, 0.25f))
                .Turn(Arm, y: -20 * p.Wave(), z: -7 * p.Wave(1, 0.25f)).Turn(Torso, z: 4 * p.Wave()).Turn(Head, x: -8)),
            CombatClips.Attack((p, windUp, strike) => p
                .Scale(Torso, 1 + windUp * (0.36f + 0.06f * p.Wave(9)) - 0.2f * strike).Scale(Crest, 1 + windUp)
                .Move(Root, y: 0.25f * strike).Turn(Torso, x: 25 * strike).ShutEyes(0.35f, 0.75f)), CombatClips.KeelOver).Finished());

    static void Model(Shape shape)
    {
        var head = new Sculpt().Ball(new(0, 0.3f, 0.38f), new Vector3(0.25f, 0.2f, 0.21f), Chitin);
        // The foot lands at y 0 and z + splay, with the knee .7 of the way there: the front leg
        // starts at z .12 and ends at .32.
        void AddLeg(Shape side, float z, float splay) =>
            side.Tube(Chitin.Darker(0.25f),
                [(new(0.25f, 0.25f, z), 0.05f), (new(0.5f, 0.28f, z + splay * 0.7f), 0.045f), (new(0.6f, 0, z + splay), 0.022f)]);
        // The glowing ring reaches .42 + .035 = .455, just outside the .43 shell, and is turned
        // upright to run over the top.
        shape.Bone(Torso).Globe(Shell, 0.43f, new Coat(0x232340, 0x55588C, Gloss: 0.9f), sides: shape.IsFine ? 28 : 12)
            .Torus(Shell, 0.42f, 0.035f, Coat.Glowing(0xFF5A24, 0.8f), sides: shape.IsFine ? 28 : 12, turn: new(0, 0, 90))
            .Mirrored(side => side.Globe(Shell + new Vector3(0.25f, 0.27f, 0.1f), 0.085f, Coat.Glowing(0xFFC93C, 0.7f))
                .Globe(Shell + new Vector3(0.32f, 0.15f, -0.15f), 0.075f, Coat.Glowing(0xFFC93C, 0.7f)))
            .Cylinder(Shell + new Vector3(0, 0.39f, 0), 0.12f, 0.11f, Wardrobe.Gold)
            .Tube(0xE9CF94, 0.028f, new(0, 0.98f, -0.12f), new(0.01f, 1.12f, -0.17f), new(0.08f, 1.14f, -0.3f))
            .Bone(Crest).Flame(new(0.08f, 1.1f, -0.3f), new(0.08f, 1.38f, -0.32f), 0.085f, Trimmings.Blaze)
            .Bone(Head).Add(head, 0.045f).Eyes(head, RightEye, new(new(0.075f, 0.085f), 0x3B2349) { IrisShare = 0.6f, Scowl = 0.7f })
            .Mirrored(side =>
            {
                side.Tube(Faces.Ivory,
                    [(new(0.13f, 0.2f, 0.5f), 0.04f), (new(0.15f, 0.18f, 0.64f), 0.035f), (new(0.05f, 0.18f, 0.74f), 0)]);
                // The front leg follows Arm and the middle one Leg, which the walk swings in
                // opposite directions.
                AddLeg(side.Bone(Arm), 0.12f, 0.2f);
                AddLeg(side, -0.32f, -0.2f);
                AddLeg(side.Bone(Leg), -0.1f, 0);
            });
    }
}
