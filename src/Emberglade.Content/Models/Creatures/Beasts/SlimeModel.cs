/*
 * Builds a small slime and its overgrown elder from the same parts. Make and Elder each pass
 * Hopping a callback; Hopping supplies the joints and clips, while the callback calls Drop for the
 * basic body, adds its own bulges and gives the sculpt to Model for colour and face. Elder then
 * decorates the finished body.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A glossy drop that hops, and the overgrown grandfather of them all.</summary>
static class SlimeModel
{
    static readonly Vector3 RightEye = new(0.17f, 0.45f, 0.38f), Mouth = new(0, 0.29f, 0.46f);
    static readonly Coat Jelly = new(0x14B5B0, 0x86FFDC, Glow: 0.25f, Gloss: 0.9f), Bog = new(0x5B3FC4, 0xC08CFF, Glow: 0.25f, Gloss: 0.9f);
    static readonly Coat Moss = Coat.Gradient(0x4E9A3A, 0xA2D65C);

    public static Beast Make() => Hopping(MonsterModels.Slime, shape =>
        Model(shape, Jelly, Drop(Jelly).Limb(new(0, 0.62f, -0.02f), 0.15f, new(0.05f, 0.9f, -0.1f), 0.05f, Jelly, melt: 0.16f), 0x1F6F8F));

    /// <summary>
    /// Model has to run first: it recolours the body by height, and moss added earlier could lose
    /// its green. The first ivory pair lies above the eyes as brows, the second between eyes and
    /// mouth as a moustache.
    /// </summary>
    public static Beast Elder() => Hopping(MonsterModels.OldSquelch, shape =>
    {
        Model(shape, Bog, Drop(Bog).Mirrored(side => side
            .Ball(new(0.46f, 0.1f, 0.2f), new Vector3(0.16f, 0.12f, 0.16f), Bog, melt: 0.08f)
            .Ball(new(0.36f, 0.09f, -0.4f), new Vector3(0.15f, 0.1f, 0.15f), Bog, melt: 0.08f)), 0xF0A22A);
        shape.Add(new Sculpt().Ball(new(0, 0.69f, -0.07f), new Vector3(0.3f, 0.1f, 0.28f), Moss).Mirrored(side => side
                .Ball(new(0.27f, 0.6f, -0.14f), 0.12f, Moss).Ball(new(0.12f, 0.56f, -0.33f), 0.12f, Moss)), 0.04f)
            .Mirrored(side => side
                .Tube(Faces.Ivory, [(new(0.06f, 0.55f, 0.4f), 0.025f), (new(0.19f, 0.61f, 0.32f), 0.048f), (new(0.37f, 0.66f, 0.24f), 0)])
                .Tube(Faces.Ivory,
                    [(new(0.01f, 0.35f, 0.46f), 0.03f), (new(0.15f, 0.3f, 0.46f), 0.055f), (new(0.28f, 0.22f, 0.45f), 0.035f),
                    (new(0.38f, 0.29f, 0.42f), 0)]))
            .At(new(0, 0.74f, -0.02f), crown => crown.Crown(), new(-8, 0, -12), scale: 0.7f)
            .At(new(0.33f, 0.6f, -0.12f), Toadstool, new(0, 0, -32))
            .At(new(-0.3f, 0.6f, -0.2f), Toadstool, new(-15, 0, 35), scale: 0.75f)
            .At(new(0.08f, 0.58f, -0.38f), Toadstool, new(-40, 0, 0), scale: 0.85f);
    });

    /// <summary>
    /// The attack squashes Root by 0.45 at full wind-up and stretches it by 0.35 at full strike,
    /// while the body rises 0.2 and lunges 0.3.
    /// </summary>
    static Beast Hopping(string name, Action<Shape> model) => new(
        new(name, Frame(0.1f).Bone(Head, Core, new(0, 0.1f, 0)).WithEyes(RightEye).WithMouth(Mouth), height: 0.95f, model),
        CombatClips.Fighter(
            AnimationClip.Loop("Idle", 1.3f, p => p.Stretch(Root, 0.07f * p.Wave()).Turn(Head, z: 3 * p.Wave(1, 0.2f))),
            AnimationClip.Loop("Hop", 0.6f, p => p.Turn(Head, x: 8 * p.Wave(1, 0.5f)).Hop(0.25f, 0.72f, 0.32f, squash: 0.26f)),
            CombatClips.Attack((p, windUp, strike) =>
                p.Stretch(Root, 0.35f * strike - 0.45f * windUp).Turn(Head, x: 28 * strike - 10 * windUp)
                    .Move(Root, y: 0.2f * strike, z: 0.3f * strike).Laugh(1.5f * strike)), CombatClips.Splat).Finished());

    /// <summary>
    /// The second ball is wider and flatter, so the drop spreads into a foot. Both reach down to y
    /// -0.02, which sinks the slime slightly into the ground.
    /// </summary>
    static Sculpt Drop(Coat jelly) => new Sculpt()
        .Ball(new(0, 0.36f, 0), new Vector3(0.47f, 0.38f, 0.45f), jelly)
        .Ball(new(0, 0.1f, 0), new Vector3(0.54f, 0.12f, 0.52f), jelly, melt: 0.12f);

    static void Model(Shape shape, Coat jelly, Sculpt body, Color iris)
    {
        // Replaces the coats of the separate balls with one gradient over the full height: y 0
        // gives 0, 0.4 gives 0.5 and 0.8 gives 1. The small slime's tip rises above that and
        // yields more than 1. Eyes and mouth follow, so they keep their own colours.
        shape.Bone(Head).Add(body, 0.05f).Recolored(vertex => jelly.At(vertex.Position.Y / 0.8f))
            .Eyes(body, RightEye, new(new(0.1f, 0.115f), iris) { Scowl = 0.6f, IrisShare = 0.7f }).Mouths(body, Mouth, 0.1f);
        new Decal(shape, body, new(0.24f, 0.66f, 0.12f), new(0.5f, 1, 0.3f)).Oval(default, new(0.05f, 0.08f), Coat.Glowing(0xE6FFF6));
    }

    /// <summary>
    /// Grows from the origin, so callers plant it by its foot and tilt it there. The cap starts at
    /// 0.18, inside the 0.2 stem, and the spots are centred just under the cap's surface, so they
    /// show as low bumps.
    /// </summary>
    static void Toadstool(Shape shape) => shape
        .Cylinder(default, 0.04f, 0.2f, Faces.Ivory).Dome(new(0, 0.18f, 0), new(0.14f, 0.1f, 0.14f), 0xF0503C)
        .Around(4, spot => spot.Globe(new(0, 0.245f, 0.08f), 0.025f, Faces.Ivory));
}
