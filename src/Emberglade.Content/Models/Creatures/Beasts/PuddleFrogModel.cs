/*
 * Models a frog pet with a lily pad on its head, and gives it croak, leap and attack clips. Make
 * sets up the joints and the animation graph, and Model fills in the mesh when the figure calls
 * it. The whole trunk is bound to Head, so clips that turn or stretch Head move the entire body,
 * while Chest carries nothing but the throat.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A blue frog under a lily pad.</summary>
static class PuddleFrogModel
{
    static readonly Vector3 RightEye = new(0.2f, 0.6f, 0.24f), Mouth = new(0, 0.39f, 0.35f);
    static readonly Coat Skin = Coat.Glossy(0x4CCBD8, 0.35f);

    /// <summary>
    /// The two croak arcs do not overlap, so the throat peaks at 1.28 twice and never adds up to
    /// more; the glad eyes span both puffs. In the leap, the value returned by Hop feeds At, so the
    /// legs and arms stretch with the jump and not on the ground.
    /// </summary>
    public static Beast Make() => new(
        new(PetModels.PuddleFrog, Frame(0.3f).Bone(Head, Core, new(0, 0.2f, 0)).Bone(Chest, Head, new(0, 0.24f, 0.12f))
            .Bone(Crest, Head, new(0, 0.6f, -0.1f))
            .WithEyes(RightEye).WithMouth(Mouth).Pair(Arm, Core, new(0.2f, 0.25f, 0.2f))
            .Pair(Leg, Core, new(0.3f, 0.2f, -0.1f)), height: 0.9f, Model),
        CombatClips.Fighter(
            AnimationClip.Loop("Croak", 3, p => p.Scale(Chest, 1 + 0.28f * (p.Arc(0.5f, 0.62f) + p.Arc(0.64f, 0.76f)))
                .Stretch(Head, 0.02f * p.Wave(2)).GladEyes(0.5f, 0.78f)),
            AnimationClip.Loop("Leap", 0.6f, p => p.At(p.Hop(0.22f, 0.75f, 0.35f)).Turn(Leg, x: 60).Turn(Arm, x: -40).Turn(Core, x: -12)),
            CombatClips.Attack((p, windUp, strike) =>
                p.Scale(Chest, 1 + 0.5f * windUp).Turn(Head, x: 12 * strike - 14 * windUp).Laugh(strike))).Finished());

    static void Model(Shape shape)
    {
        var body = new Sculpt()
            .Ball(new(0, 0.33f, 0), new Vector3(0.4f, 0.29f, 0.36f), Skin)
            .Mirrored(side => side.Ball(new(0.2f, 0.59f, 0.13f), 0.145f, Skin, melt: 0.06f)
                .Paint(new(0.3f, 0.41f, 0.24f), new(0.07f, 0.045f, 0.07f), Color.Hex(0xFF8FA0).WithAlpha(0.8f))
                .Paint(new(0.2f, 0.52f, -0.2f), new(0.08f), 0x2F93C9, edge: 0.015f));
        // The throat globe follows Bone(Chest), which is what lets the clips inflate it alone. The
        // front toes sit at the end of the arm tube; the hind ones reuse Toes, turned outwards by
        // 35 degrees and enlarged by 1.25.
        shape.Bone(Head).Add(body, 0.038f).Eyes(body, RightEye, new(new(0.088f, 0.095f), 0xE8962E) { Splay = 0.25f })
            .Mouths(body, Mouth, 0.16f)
            .Bone(Chest).Globe(new(0, 0.19f, 0.16f), new Vector3(0.25f, 0.15f, 0.19f), 0xF0FFE0)
            .Bone(Crest).At(new(0, 0.66f, -0.17f), pad => pad
                .Globe(default, new Vector3(0.3f, 0.03f, 0.27f), Coat.Gradient(0x2E9E5B, 0x7FD662))
                .At(new(0.08f, 0.04f, 0), flower => flower.Blossom(0xFFA3C7), new(15, 0, 0), 1.1f), new(-30, 0, 0))
            .Mirrored(side => side
                .Bone(Arm).Tube(Skin, 0.05f, new(0.24f, 0.26f, 0.18f), new(0.27f, 0.14f, 0.25f), new(0.23f, 0.03f, 0.29f))
                .At(new(0.23f, 0.03f, 0.3f), Toes)
                .Bone(Leg).Globe(new(0.36f, 0.16f, -0.1f), new Vector3(0.13f, 0.15f, 0.2f), Skin)
                .At(new(0.44f, 0.03f, 0.05f), Toes, new(0, 35, 0), 1.25f));
    }

    /// <summary>
    /// Fans three toes at -38, 0 and 38 degrees. Each globe is pushed 0.04 forward inside its
    /// turned frame, so the toes spread from a shared heel.
    /// </summary>
    static void Toes(Shape foot) => foot.Times(3, (_, i) =>
        foot.At(default, toe => toe.Globe(new(0, 0, 0.04f), new Vector3(0.03f, 0.028f, 0.07f), 0xFFB45A), new(0, 38 * (i - 1), 0)));
}
