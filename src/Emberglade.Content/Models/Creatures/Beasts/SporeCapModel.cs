/*
 * Builds the toadstool beast as a rig, a mesh and a set of combat clips that belong together. Make
 * lays out the bones and hands Model over as the callback that shapes the body around them. Both
 * take the eye, mouth and cap positions from the same constants, so moving one shifts the bone and
 * its geometry together.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A waddling toadstool that puffs spores from its cap.</summary>
static class SporeCapModel
{
    static readonly Vector3 RightEye = new(0.125f, 0.45f, 0.27f), Mouth = new(0, 0.3f, 0.3f), CapFoot = new(0, 0.68f, -0.08f);

    public static Beast Make() => new(
        new(MonsterModels.SporeCap, Frame(0.3f).Bone(Head, Core, new(0, 0.15f, 0))
            .Bone(Crest, Head, CapFoot).WithEyes(RightEye).WithMouth(Mouth)
            .Pair(Leg, Core, new(0.15f, 0.25f, 0)).Pair(Arm, Head, new(0.27f, 0.36f, 0.03f)), height: 1.15f, Model),
        CombatClips.Fighter(
            AnimationClip.Loop("Idle", 2, p => p.Stretch(Head, 0.03f * p.Wave(2)).Turn(Head, z: 3 * p.Wave())),
            AnimationClip.Loop("Waddle", 0.5f, p => p.Turn(Core, z: 11 * p.Wave()).Turn(LegR, x: 35 * p.Wave())
                .Turn(LegL, x: -35 * p.Wave()).Turn(Crest, z: -9 * p.Wave(1, 0.15f))),
            CombatClips.Attack((p, windUp, strike) => p
                .Stretch(Root, 0.3f * strike - 0.28f * windUp).Scale(Crest, 1 + 0.3f * windUp - 0.2f * strike)
                .Move(Crest, y: 0.14f * strike).Turn(Arm, z: 70 * strike).Laugh(1.5f * strike))).Finished());

    static void Model(Shape shape)
    {
        var stalk = new Sculpt().Limb(new(0, 0.35f, 0), 0.3f, new(0, 0.62f, -0.02f), 0.23f, 0xFFEFD0);
        // The cap is sculpted around its own origin, since it is placed at CapFoot later. The
        // wide, shallow carve hollows its underside and gives it the paler colour.
        var cap = new Sculpt().Ball(new(0, 0.08f, 0), new Vector3(0.55f, 0.38f, 0.55f), Coat.Gradient(0xB02A6A, 0xFF5A6E))
            .Carve(new(0, -0.3f, 0), new(0.95f, 0.34f, 0.95f), 0xF2CFA6, melt: 0.08f);
        shape.Bone(Head).Add(stalk, 0.055f).Eyes(stalk, RightEye, new(new(0.075f, 0.085f), 0x8A3FC4) { Scowl = 0.65f, IrisShare = 0.7f })
            .Mouths(stalk, Mouth, 0.07f)
            .Mirrored(side => side.Bone(Leg).Globe(new(0.16f, 0.07f, 0.08f), new Vector3(0.11f, 0.075f, 0.16f), 0xB98A5E)
                .Bone(Arm).Globe(new(0.33f, 0.3f, 0.04f), new Vector3(0.06f, 0.11f, 0.06f), 0xFFEFD0, turn: new(0, 0, 35)))
            .Bone(Crest).At(CapFoot, top =>
            {
                top.Add(cap, 0.055f);
                for (int i = 0; i < 8; i++)
                {
                    // Spots 0 to 6 stand 360 / 7, or about 51, degrees apart, alternating between
                    // low and high. Spot 7 sits near the top and is not rotated, because Rotated
                    // belongs to the second branch alone.
                    var outward = i == 7 ? new(0, 1, 0.05f) : new Vector3(0, i % 2 == 0 ? 0.75f : 1, 0.7f)
                        .Rotated(Rotations.Yaw(i * 360f / 7));
                    // The ray is stretched sideways by 1.4 because the cap is wider than it is
                    // tall (0.55 against 0.38).
                    new Decal(top, cap, cap.SurfaceAt(default, outward * new Vector3(1.4f, 1, 1.4f)).Position, outward)
                        .Oval(default, new(i % 2 == 0 ? 0.1f : 0.07f), Faces.Ivory);
                }
            }, new(-20, 0, 0));
    }
}
