/*
 * Derives two boss figures from the shared goblin body. Each public method takes the biped from
 * Goblin, overrides colours and proportions in a `with` expression, and hands it to Fighting with
 * the attack clip it should use. Headwear and Outfit are callbacks, so their pieces are modelled
 * when the figure runs them, not when the method returns. Inside a chain, Bone selects the joint
 * for the pieces that follow it, which makes the order of calls matter.
 */
using static Emberglade.Content.Models.Creatures.Folk.Wardrobe;
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

// The lords of the storm and of the forge.
static partial class Goblins
{
    static readonly Coat Lightning = Coat.Glowing(0xFFE94D, 0.9f), Thundercloud = Coat.Gradient(0x55608F, 0xE8ECFF);
    static readonly Coat BlackIron = new(0x2E2A40, 0x66607E, Gloss: 0.6f), Molten = new(0xFF5A1E, 0xFFE45C, Glow: 0.9f);

    /// <summary>
    /// Sleeves follows Shirt here, not Skin, so the arms look clothed. The cloud is a single sculpt
    /// whose balls melt into each other, while the bolts are separate pieces stuck into it. Tusks
    /// is not applied: white whiskers and a white flame for a beard take that place on the face.
    /// </summary>
    public static Beast StormCaller() => Fighting(Cast, Goblin(MonsterModels.StormCaller) with
    {
        Skin = 0x58B89A,
        Shirt = 0x24408F,
        Sleeves = 0x24408F,
        Girth = 1.35f,
        HipHeight = 0.5f,
        TrunkHeight = 0.58f,
        NoseSize = 3,
        EarLength = 0.5f,
        Scale = 1.4f,
        Headwear = head => head
            .Add(new Sculpt().Ball(new(0, 0.33f, -0.08f), new Vector3(0.33f, 0.22f, 0.3f), Thundercloud).Mirrored(side => side
                .Ball(new(0.32f, 0.27f, -0.04f), 0.18f, Thundercloud, melt: 0.02f)
                .Ball(new(0.15f, 0.5f, -0.1f), 0.17f, Thundercloud, melt: 0.02f)
                .Ball(new(0.18f, 0.12f, -0.29f), 0.2f, Thundercloud, melt: 0.02f)), 0.05f)
            .At(new(0, 0.42f, 0.24f), Bolt, new(-25, 0, 0), scale: 0.6f)
            .Mirrored(side => side.At(new(0.45f, 0.58f, -0.05f), Bolt, new(-20, 0, -35), scale: 0.75f)
                .Tube(Color.White, [(new(0.03f, -0.17f, 0.37f), 0.03f), (new(0.17f, -0.2f, 0.35f), 0.05f), (new(0.3f, -0.36f, 0.33f), 0)]))
            .Flame(new(0, -0.27f, 0.24f), new(0, -0.78f, 0.42f), 0.17f, Color.White),
        Outfit = (body, caller) => body.Skirt(caller, 0.1f, 0.36f, Coat.Gradient(0x1B2C6B, 0x2F56B8), Lightning).Belt(caller, Gold)
            .Cape(caller, 0.12f, Coat.Gradient(0xF0A22A, 0xFFD84A))
            .Held(caller, Prop, hand => hand.At(default, staff => staff.Rod(new(0, -0.4f, 0), new(0, 0.85f, 0), 0.035f, Steel)
                .Torus(new(0, 1.08f, 0), 0.24f, 0.035f, Gold, turn: new(90, 0, 0)).At(new(0, 1.1f, 0), Bolt), new(0, 0, -20)), tilt: 28),
    });

    /// <summary>
    /// Sleeves repeats Skin so the arms look bare below the shoulder plates. The mane's three
    /// flames shrink and lean back as i grows: their tips rise 0.46, 0.40 and 0.34 and trail 0.12,
    /// 0.20 and 0.28. In the hammer, the molten box shares the iron box's centre but is narrower
    /// (0.26 against 0.32) and longer (0.62 against 0.42), so it shows at the two striking ends and
    /// stays hidden along the sides.
    /// </summary>
    public static Beast Cinderhorn() => Fighting(Slash, Goblin(MonsterModels.Cinderhorn) with
    {
        Skin = 0xF2592E,
        Sleeves = 0xF2592E,
        Shirt = 0x3A3450,
        Trousers = 0x5A2238,
        Boots = 0x2E2A40,
        Girth = 2,
        HipHeight = 0.42f,
        TrunkHeight = 0.7f,
        HeadSize = 1.05f,
        EarLength = 0.16f,
        NoseSize = 3,
        Scale = 1.45f,
        Headwear = head => head.With(Tusks)
            .At(new(0, 0.15f, -0.03f), helm => helm.Dome(default, new(0.37f, 0.28f, 0.36f), BlackIron)
                .Torus(default, 0.355f, 0.035f, Gold), new(-16, 0, 0))
            .Torus(new(0, -0.2f, 0.41f), 0.06f, 0.016f, Gold, turn: new(70, 0, 0))
            .Mirrored(side => side.Tube(new Coat(Faces.Ivory, 0xFFB02E, Glow: 0.4f),
                [(new(0.26f, 0.22f, 0), 0.14f), (new(0.6f, 0.27f, 0.02f), 0.125f),
                    (new(0.78f, 0.5f, 0.1f), 0.08f), (new(0.68f, 0.82f, 0.18f), 0)]))
            .Along(3, new(0, 0.38f, 0), new(0, 0.2f, -0.33f), (mane, i) =>
                mane.Flame(default, new(0, 0.46f - 0.06f * i, -0.12f - 0.08f * i), 0.12f, Trimmings.Blaze)),
        Outfit = (body, smith) => body.Belt(smith, Gold)
            .Bone(Chest).Globe(new(0, 0.8f, 0.29f), new Vector3(0.17f, 0.14f, 0.07f), Molten)
            .Mirrored(side => side.Bone(Arm).At(smith.Shoulder + new Vector3(0.04f, 0, 0), plate => plate
                .Dome(default, new(0.24f, 0.2f, 0.24f), BlackIron).Torus(default, 0.235f, 0.025f, Gold)
                .Thorn(new(0, 0.16f, 0), new(0, 0.4f, 0), 0.07f, Molten), new(0, 0, -35)))
            .Bone(Tail[0]).Tube(smith.Skin, 0.06f, new(0, 0.45f, -0.25f), new(0, 0.3f, -0.6f), new(0, 0.5f, -0.85f))
            .Flame(new(0, 0.48f, -0.85f), new(0, 0.9f, -0.95f), 0.12f, Trimmings.Blaze)
            .Held(smith, Prop, hammer => hammer.Rod(new(0, -0.2f, 0), new(0, 0.75f, 0), 0.045f, Timber)
                .Box(new(0, 0.8f, 0), new(0.32f, 0.32f, 0.42f), BlackIron, bevel: 0.04f)
                .Box(new(0, 0.8f, 0), new(0.26f, 0.26f, 0.62f), Molten, bevel: 0.04f), tilt: 55),
    });

    /// <summary>
    /// The points trace the zigzag in order round its edge, so moving one out of sequence would
    /// make the outline cross itself. It spans -0.34 to 0.32 in height, roughly centred on the
    /// origin, which lets callers place it by its middle and size it through At.
    /// </summary>
    static void Bolt(Shape shape) => shape.Extrude(default, Lightning, 0.07f,
        [(-0.1f, -0.34f), (0.17f, 0.06f), (0.03f, 0.06f), (0.14f, 0.32f), (-0.05f, 0.32f), (-0.16f, -0.05f), (-0.02f, -0.05f)]);
}
