using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A glossy drop that hops.</summary>
static class SlimeModel
{
    static readonly Vector3 RightEye = new(0.17f, 0.45f, 0.38f), Mouth = new(0, 0.29f, 0.46f);
    static readonly Coat Jelly = new(0x14B5B0, 0x86FFDC, Glow: 0.25f, Gloss: 0.9f);

    public static Beast Make() => new(
        new(MonsterModels.Slime, Frame(0.1f).Bone(Head, Core, new(0, 0.1f, 0)).WithEyes(RightEye).WithMouth(Mouth), height: 0.95f, Model),
        CombatClips.Fighter(
            AnimationClip.Loop("Idle", 1.3f, p => p.Stretch(Root, 0.07f * p.Wave()).Turn(Head, z: 3 * p.Wave(1, 0.2f))),
            AnimationClip.Loop("Hop", 0.6f, p => p.Turn(Head, x: 8 * p.Wave(1, 0.5f)).Hop(0.25f, 0.72f, 0.32f, squash: 0.26f)),
            CombatClips.Attack((p, windUp, strike) =>
                p.Stretch(Root, 0.35f * strike - 0.45f * windUp).Turn(Head, x: 28 * strike - 10 * windUp)
                    .Move(Root, y: 0.2f * strike, z: 0.3f * strike).Laugh(1.5f * strike))).Finished());

    static void Model(Shape shape)
    {
        var body = new Sculpt()
            .Ball(new(0, 0.36f, 0), new Vector3(0.47f, 0.38f, 0.45f), Jelly)
            .Ball(new(0, 0.1f, 0), new Vector3(0.54f, 0.12f, 0.52f), Jelly, melt: 0.12f)
            .Limb(new(0, 0.62f, -0.02f), 0.15f, new(0.05f, 0.9f, -0.1f), 0.05f, Jelly, melt: 0.16f);
        shape.Bone(Head).Add(body, 0.05f).Recolored(vertex => Jelly.At(vertex.Position.Y / 0.8f))
            .Eyes(body, RightEye, new(new(0.1f, 0.115f), 0x1F6F8F) { Scowl = 0.6f, IrisShare = 0.7f }).Mouths(body, Mouth, 0.1f);
        new Decal(shape, body, new(0.24f, 0.66f, 0.12f), new(0.5f, 1, 0.3f)).Oval(default, new(0.05f, 0.08f), Coat.Glowing(0xE6FFF6));
    }
}
