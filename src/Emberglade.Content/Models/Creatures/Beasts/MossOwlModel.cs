/*
 * Models an owl pet and its perch, flutter and attack clips. Make builds the skeleton inline and
 * passes Model as the callback that fills in the mesh. Head and body are separate sculpts because
 * the head hangs on its own joint and turns by up to 35 degrees while the body stays still.
 * RightEye places the eye joint, the pale disc and the eye itself, so the three move together.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A round owl with moss, and a toadstool, growing on its head.</summary>
static class MossOwlModel
{
    static readonly Vector3 RightEye = new(0.14f, 0.6f, 0.28f);
    static readonly Color Down = 0xA87A50, Moss = 0x6FBE48;

    /// <summary>
    /// The perch loop plays its gestures one after another: a sideways look from 0.1 to 0.34 of the
    /// loop, a tilt from 0.4 to 0.63, then closed eyes from 0.72 to 0.92. Keep these spans apart,
    /// or the gestures will blend.
    /// </summary>
    public static Beast Make() => new(
        new(PetModels.MossOwl, Frame(0.35f).Bone(Head, Core, new(0, 0.4f, 0)).Bone(Crest, Head, new(0.12f, 0.85f, 0)).WithEyes(RightEye)
            .Pair(Ear, Head, new(0.22f, 0.76f, 0.05f)).Pair(Wing, Core, new(0.29f, 0.46f, 0)), height: 1, Model),
        CombatClips.Fighter(
            AnimationClip.Loop("Perch", 6, p => p
                .Stretch(Root, 0.02f * p.Wave(3))
                .Turn(Head, y: p.Key((0.1f, 0), (0.14f, 35), (0.3f, 35), (0.34f, 0)),
                    z: p.Key((0.4f, 0), (0.45f, 18), (0.58f, 16), (0.63f, 0))).ShutEyes(0.72f, 0.92f)),
            AnimationClip.Loop("Flutter", 0.4f, p => p.Move(Root, y: 0.3f - 0.05f * p.Wave()).Flap(1, 35, raise: 70)),
            CombatClips.Attack((p, windUp, strike) =>
                p.Turn(Wing, y: -50 * strike, z: 100 * windUp + 50 * strike).Turn(Core, x: 22 * strike - 14 * windUp))).Finished());

    static void Model(Shape shape)
    {
        // The pale disc has radius 0.165 and the eye 0.105, which leaves a ring of light feathers
        // around it.
        var head = new Sculpt()
            .Ball(new(0, 0.58f, 0.01f), new Vector3(0.35f, 0.27f, 0.3f), Down)
            .Mirrored(side => side.Paint(RightEye, new(0.165f), 0xFFF0D0, edge: 0.015f)
                .Ball(new(0.13f, 0.79f, 0.02f), new Vector3(0.14f, 0.08f, 0.17f), Moss, melt: 0.02f))
            .Ball(new(0, 0.8f, 0.1f), new Vector3(0.1f, 0.07f, 0.14f), Moss.Lighter(0.15f), melt: 0.02f);
        var body = new Sculpt().Ball(new(0, 0.32f, 0), new Vector3(0.32f, 0.3f, 0.29f), Down)
            .Paint(new(0, 0.26f, 0.22f), new(0.21f, 0.21f, 0.2f), 0xF5DDB0);
        shape.Add(body, 0.045f).Leaf(new(0, 0.2f, -0.2f), new(0, 0.08f, -0.5f), 0.12f, Down.Darker(0.2f), Vectors.Up);
        // Draws three small V marks on the pale belly, two above one. For the first, the points
        // are (-0.12, 0.04), (-0.08, 0.005) and (-0.04, 0.04).
        foreach (var at in (Vector2[])[new(-0.08f, 0.02f), new(0.08f, 0.02f), new(0, -0.07f)])
            new Decal(shape, body, new(0, 0.26f, 0.25f), Vectors.Forward)
                .Line(Down, 0.01f, at + new Vector2(-0.04f, 0.02f), at - new Vector2(0, 0.015f), at + new Vector2(0.04f, 0.02f));
        // The toadstool's stem starts at the Crest joint, so it sways from its foot. Inside
        // Mirrored, each Bone call redirects the pieces after it, and the toes return to Core so
        // that they stay put when the head turns.
        shape.Bone(Head).Add(head, 0.036f).Eyes(head, RightEye, new(new(0.105f), 0xFFB42E) { Splay = 0.35f, IrisShare = 0.9f })
            .Thorn(new(0, 0.55f, 0.29f), new(0, 0.45f, 0.37f), 0.045f, 0xFFA62E)
            .Bone(Crest).Cylinder(new(0.12f, 0.84f, 0), 0.025f, 0.1f, Faces.Ivory)
            .Dome(new(0.12f, 0.93f, 0), new(0.085f, 0.065f, 0.085f), 0xF0504A)
            .Mirrored(side => side
                .Bone(Ear).Leaf(new(0.2f, 0.74f, 0.06f), new(0.4f, 0.95f, 0.04f), 0.065f, Coat.Gradient(0x3F9440, Moss), Vectors.Forward)
                .Bone(Wing).Globe(new(0.32f, 0.3f, -0.02f), new Vector3(0.06f, 0.21f, 0.16f), Coat.Gradient(0x3F9440, Down.Darker(0.15f)),
                    turn: new(15, 0, 10))
                .Bone(Core).Along(3, new(0.07f, 0.03f, 0.16f), new(0.17f, 0.03f, 0.14f), (toe, _) =>
                    toe.Globe(default, new Vector3(0.03f, 0.03f, 0.065f), 0xFFA62E)));
    }
}
