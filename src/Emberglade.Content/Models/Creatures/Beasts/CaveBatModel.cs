/*
 * Makes a flying bat from one furry ball, with ears and wings hung from the head. Make builds the
 * skeleton first, because the figure and Model must share it: the wing skin bends between two of
 * its joints. The same static points place both joints and surfaces, and CombatClips turns the
 * poses into a full fighter.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A ball of fur with ears and wings, modelled in the air.</summary>
static class CaveBatModel
{
    static readonly Vector3 Middle = new(0, 0.85f, 0), RightEye = new(0.115f, 0.9f, 0.24f), Mouth = new(0, 0.77f, 0.27f),
        Shoulder = new(0.22f, 0.88f, -0.04f), Wrist = new(0.52f, 1.02f, 0.12f);
    static readonly Color Fur = 0x6F52B8;
    static readonly Coat Skin = Coat.Gradient(0x8A3FA8, 0xFF86C0);

    public static Beast Make()
    {
        var skeleton = Frame(Middle.Y).Bone(Head, Core, Middle).WithEyes(RightEye).WithMouth(Mouth).Pair(Ear, Head, new(0.14f, 1.05f, 0))
            .Pair(Wing, Head, Shoulder).Pair(WingTip, Wing, Wrist);
        // The attack pulls back and up by .25 and .35, then dives: at a strike of 1 the body is
        // .45 forward and its centre has dropped from .85 to .5.
        return new(new(MonsterModels.Bat, skeleton, height: 1.35f, shape => Model(shape, skeleton)), CombatClips.Fighter(
            AnimationClip.Loop("Hover", 0.5f, p => p.Flap(1, 34).Move(Core, y: -0.06f * p.Wave()).Turn(Head, x: -10)),
            AnimationClip.Loop("Fly", 0.34f, p => p.Flap(1, 40).Move(Core, y: -0.06f * p.Wave()).Turn(Core, x: 8)),
            CombatClips.Attack((p, windUp, strike) => p
                .Flap(6, 20, raise: 40 * windUp).Turn(Wing, y: 55 * strike)
                .Move(Core, y: 0.35f * windUp - 0.35f * strike, z: 0.45f * strike - 0.25f * windUp)
                .Turn(Core, x: 30 * strike - 25 * windUp).Laugh(1.4f * (windUp + strike)))).Finished());
    }

    static void Model(Shape shape, Skeleton skeleton)
    {
        // Order matters: the wing's bones use the first three points by index, and Shoulder comes
        // last to bring the outline back to the body.
        Vector3[] tips =
            [new(0.98f, 0.95f, -0.02f), new(0.78f, 0.8f, -0.32f), new(0.46f, 0.74f, -0.36f), new(0.15f, 0.76f, -0.14f), Shoulder];
        var body = new Sculpt().Ball(Middle, new Vector3(0.3f, 0.28f, 0.28f), Fur)
            .Paint(new(0, 0.66f, 0.18f), new(0.19f, 0.16f, 0.19f), 0xCDB8F5, edge: 0.05f);
        // The bend is 0 at X .4 and 1 at X .65, so about half at the wrist's .52, which spreads
        // the fold over the skin instead of creasing it. The pink thorn lies .06 in front of the
        // ear so that it shows.
        shape.Bone(Head).Add(body, 0.05f)
            .Eyes(body, RightEye, new(new(0.078f, 0.085f), 0xE0452F) { White = 0xFFF07A, IrisShare = 0.6f, Scowl = 0.65f })
            .Mouths(body, Mouth, 0.085f)
            .Mirrored(side => side
                .Thorn(new(0.05f, 0.76f, 0.262f), new(0.05f, 0.68f, 0.262f), 0.02f, Color.White)
                .Globe(new(0.09f, 0.57f, -0.03f), 0.05f, Faces.Ink)
                .Bone(Ear).Thorn(new(0.14f, 1.02f, 0), new(0.27f, 1.38f, 0), 0.115f, Fur)
                .Thorn(new(0.15f, 1.06f, 0.06f), new(0.25f, 1.31f, 0.035f), 0.065f, Skin.End)
                .At(default, wing => wing.Membrane(Wrist, tips, Skin).Tube(Fur, [(Shoulder, 0.05f), (Wrist, 0.04f), (tips[0], 0.012f)])
                    .Rod(Wrist, tips[1], 0.02f, Fur, 0.008f).Rod(Wrist, tips[2], 0.02f, Fur, 0.008f)
                    .Bending(skeleton[Wing], skeleton[WingTip], point => (point.X - 0.4f) / 0.25f)));
    }
}
