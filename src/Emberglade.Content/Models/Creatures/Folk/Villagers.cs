/*
 * Describes the villagers and the builder as Bipeds: proportions and colours as plain values, and
 * hair, hats and clothes as functions that add to a shape they are given. Each property builds a
 * new Biped whenever it is read, so a caller that needs the same one twice must keep it. The
 * outfit functions also receive the wearer, whose waist, collar and girth place the garments from
 * Wardrobe. Each outfit ends with Tools, which supplies the axe and hammer bones' shapes that the
 * chopping and hammering clips show.
 */
using static Emberglade.Content.Models.Creatures.Folk.Wardrobe;
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Folk;

/// <summary>The people of Emberglade.</summary>
static class Villagers
{
    static readonly Color Cream = 0xFFF3D8;
    /// <summary>
    /// Locks, brows and beards take Start, End or a point between from these gradients, so a change
    /// of colour here carries through a person's hair.
    /// </summary>
    static readonly Coat Auburn = Coat.Gradient(0xC23E22, 0xF2763A), Chestnut = Coat.Gradient(0x63381F, 0x8A532C),
        Raven = Coat.Gradient(0x35202C, 0x56343A), Silver = Coat.Gradient(0xC3BCE6, 0xFAF6FF);

    /// <summary>
    /// The ponytail is put on the Crest bone, so clips that turn Crest swing it, while the gold
    /// ring before that call stays off it. The tube narrows to 0 to close in a point, and has 20
    /// sides when fine or 7 otherwise. The first two locks meet at the same point and radius, which
    /// makes them read as one sweep of fringe.
    /// </summary>
    public static Biped Veska => new(People.Veska, 0xFFD2B0, new(new(0.078f, 0.095f), 0x35D07A) { HasLashes = true, Splay = 0.3f })
    {
        // The skirt repeats this colour as a literal, so change both to keep the dress in one
        // piece.
        Shirt = 0x1FA39A,
        Sleeves = Cream,
        Trousers = 0x5B4266,
        Brows = 0xA8381F,
        Headwear = head => head
            .Hair(HairCap(Auburn)
                .Limb(new(0.12f, 0.32f, 0.19f), 0.11f, new(-0.16f, 0.25f, 0.27f), 0.085f, Auburn.End, melt: 0.03f)
                .Limb(new(-0.16f, 0.25f, 0.27f), 0.085f, new(-0.32f, 0.08f, 0.19f), 0.05f, Auburn.End, melt: 0.03f)
                .Limb(new(0.19f, 0.28f, 0.19f), 0.09f, new(0.33f, 0.1f, 0.17f), 0.05f, Auburn.End, melt: 0.02f)
                .Mirrored(side =>
                    side.Limb(new(0.34f, 0.05f, 0.1f), 0.06f, new(0.32f, -0.24f, 0.13f), 0.035f, Auburn.At(0.5f), melt: 0.03f)))
            .Torus(new(0, 0.3f, -0.35f), 0.085f, 0.035f, Gold, turn: new(-55, 0, 0))
            .Bone(Crest).Tube(Coat.Gradient(Auburn.End, Auburn.Start),
                [(new(0, 0.26f, -0.3f), 0.07f), (new(0.03f, 0.38f, -0.47f), 0.14f), (new(0.08f, 0.16f, -0.62f), 0.17f),
                    (new(0.1f, -0.18f, -0.55f), 0.12f), (new(0.16f, -0.45f, -0.6f), 0)],
                sides: head.IsFine ? 20 : 7),
        Outfit = (body, veska) => body
            .Skirt(veska, 0.44f, 0.33f, 0x1FA39A, Cream).Belt(veska, Leather)
            .Box(new(-0.26f, 0.66f, 0.06f), new(0.09f, 0.16f, 0.17f), Leather.Lighter(0.15f), bevel: 0.035f, turn: new(0, 15, -18))
            .Scarf(veska, 0xFFC43C).Tools(veska),
    };

    /// <summary>
    /// The beard's last step paints a patch in his skin colour around the mouth. It has to come
    /// after the balls that it uncovers, and must change with the skin colour given to the
    /// constructor.
    /// </summary>
    public static Biped Bram => new(People.Bram, 0xF2B78E, new(new(0.058f, 0.068f), 0x4F8FD6) { Splay = 0.3f })
    {
        // Girth widens the clothes as well as the trunk: the belt's radius of 0.225 becomes 0.36
        // across and about 0.31 from front to back, and the braces sit 0.16 to each side.
        Girth = 1.6f,
        HipHeight = 0.58f,
        TrunkHeight = 0.7f,
        NoseSize = 2.1f,
        MouthWidth = 0.085f,
        Shirt = 0xD9453A,
        Trousers = 0x3F5F94,
        Brows = Chestnut.Start,
        Whiskers = skull => skull
            .Ball(new(0, -0.27f, 0.14f), new Vector3(0.29f, 0.21f, 0.25f), Chestnut, melt: 0.02f)
            .Ball(new(0, -0.42f, 0.25f), new Vector3(0.15f, 0.13f, 0.13f), Chestnut.Start, melt: 0.1f)
            .Mirrored(side => side.Limb(new(0.32f, 0.02f, 0.06f), 0.06f, new(0.26f, -0.22f, 0.12f), 0.11f, Chestnut.End, melt: 0.02f))
            .Paint(new(0, -0.22f, 0.38f), new(0.115f, 0.065f, 0.1f), 0xF2B78E, edge: 0.015f),
        Headwear = head => head
            .Mirrored(side => side.Tube(Chestnut.End,
                [(new(0.01f, -0.14f, 0.385f), 0.03f), (new(0.1f, -0.15f, 0.375f), 0.04f), (new(0.19f, -0.19f, 0.34f), 0.012f)]))
            .Cropped(Chestnut.End)
            .At(new(0, 0.2f, -0.03f), hat => hat.Dome(default, new(0.35f, 0.29f, 0.35f), 0x3E9B57).Torus(default, 0.325f, 0.065f, 0x58B56C)
                .Globe(new(0, 0.32f, 0), 0.08f, Cream), new(-13, 0, 0)),
        Outfit = (body, bram) => body.Belt(bram, Leather).Braces(bram, 0x5A3826).Tools(bram),
    };

    /// <summary>
    /// Shirt and trousers share one green, so that with the bib and its gold buttons they read as
    /// dungarees. The straw hat is a turned profile of radius and height pairs that starts and ends
    /// at radius 0, which closes it below and above; its band and flower are placed from the hat's
    /// own origin, so they tilt with it.
    /// </summary>
    public static Biped Juniper => new(People.Juniper, 0xC98A5E, new(new(0.083f, 0.1f), 0x9A5A2A) { HasLashes = true, Splay = 0.3f })
    {
        Girth = 0.92f,
        HipHeight = 0.54f,
        TrunkHeight = 0.47f,
        Shirt = 0x62B84A,
        Sleeves = 0xFFD95A,
        Trousers = 0x62B84A,
        Boots = 0xF26D7D,
        Headwear = head => head
            .Hair(HairCap(Raven).Mirrored(side => side
                .Ball(new(0.09f, 0.25f, 0.25f), 0.09f, Raven, melt: 0.02f).Ball(new(0.24f, 0.19f, 0.2f), 0.085f, Raven, melt: 0.02f)
                .Ball(new(0.42f, -0.19f, -0.08f), 0.15f, Raven, melt: 0.02f)))
            .Mirrored(side => side.Torus(new(0.34f, -0.1f, -0.07f), 0.1f, 0.028f, 0xF26D7D, turn: new(0, 0, 40)))
            .At(new(0, 0.27f, -0.07f), hat => hat
                .Lathe(default, Coat.Gradient(0xE8BE66, 0xFCE29A),
                    [(0, 0), (0.58f, -0.02f), (0.58f, 0.01f), (0.32f, 0.06f), (0.29f, 0.19f), (0.18f, 0.27f), (0, 0.29f)])
                .Torus(new(0, 0.08f, 0), 0.31f, 0.036f, 0xF26D7D)
                .At(new(0.22f, 0.15f, 0.25f), flower => flower.Blossom(Color.White), new(65, 40, 0), 0.9f), new(-20, 0, 0)),
        Outfit = (body, juniper) => body
            .Bone(Chest).Torus(juniper.Collar - new Vector3(0, 0.04f, 0), 0.1f, 0.05f, 0xFFD95A)
            .Box(new(0, 0.76f, 0.15f), new(0.15f, 0.11f, 0.03f), 0x3F9440, bevel: 0.015f)
            .Mirrored(side => side.Globe(new(0.085f, 0.87f, 0.135f), 0.024f, Gold)).Tools(juniper),
    };

    /// <summary>
    /// The skirt falls to 0.1 and the cape to 0.5, both measured as heights and not as lengths, so
    /// a lower number makes a longer garment. The trousers match the first colour of the skirt's
    /// gradient. The ruff and gem are offset from Collar, so they follow it if her proportions
    /// change.
    /// </summary>
    public static Biped Oriel => new(People.Oriel, 0xF7D9C8, new(new(0.078f, 0.08f), 0x9B5BE0) { HasLashes = true, Splay = 0.3f })
    {
        Girth = 0.88f,
        HipHeight = 0.78f,
        HeadSize = 0.95f,
        MouthWidth = 0.06f,
        Shirt = 0x7A4CC2,
        Sleeves = 0xC9A8F5,
        Trousers = 0x5A369C,
        Boots = 0x3B2349,
        Brows = 0x9A8FC4,
        Headwear = head => head
            .Hair(HairCap(Silver)
                .Mirrored(side => side
                    .Limb(new(0.07f, 0.31f, 0.22f), 0.09f, new(0.3f, 0.13f, 0.19f), 0.075f, Silver.End, melt: 0.02f)
                    .Limb(new(0.34f, 0.05f, 0.03f), 0.09f, new(0.33f, -0.4f, 0), 0.075f,
                        Coat.Gradient(Silver.End, Silver.Start), melt: 0.03f))
                .Limb(new(0, 0, -0.2f), 0.27f, new(0, -0.45f, -0.22f), 0.2f, Silver.At(0.4f), squash: new(1.2f, 1, 0.7f))
                .Ball(new(0, 0.47f, -0.14f), 0.15f, Silver, melt: 0.02f))
            .Torus(new(0, 0.39f, -0.06f), 0.2f, 0.022f, Gold, turn: new(-8, 0, 0))
            .Shard(new(0, 0.39f, 0.16f), new(0, 0.57f, 0.18f), 0.045f, Coat.Glowing(0x5CD6F5, 0.4f))
            .Mirrored(side => side.Shard(new(0.1f, 0.39f, 0.13f), new(0.13f, 0.5f, 0.14f), 0.028f, Gold)),
        Outfit = (body, oriel) => body
            .Skirt(oriel, 0.1f, 0.52f, Coat.Gradient(0x5A369C, 0x8A5AD2), Gold).Belt(oriel, Gold)
            .Cape(oriel, 0.5f, Coat.Gradient(0x3FA9C9, 0x6FD2E6))
            .Torus(oriel.Collar - new Vector3(0, 0.04f, 0), 0.13f, 0.055f, Color.White)
            .Globe(oriel.Collar + new Vector3(0, -0.11f, 0.16f), 0.04f, Coat.Glossy(0x5CD6F5)),
    };

    /// <summary>
    /// The helmet's ridge is a narrow dome 0.035 taller and 0.025 deeper than the shell, so it
    /// stands proud of it. The brim is a flattened globe set 0.06 forwards, reaching 0.53 in front
    /// but 0.41 behind, which forms the peak. The braces repeat the trousers' blue as a literal, so
    /// the two change together.
    /// </summary>
    public static Biped Builder => new("Builder", 0xF5C39A, new(new(0.066f, 0.08f), 0x7A4A30) { Splay = 0.3f })
    {
        Girth = 1.2f,
        HipHeight = 0.46f,
        TrunkHeight = 0.5f,
        NoseSize = 1.8f,
        Scale = 0.88f,
        Shirt = 0xF58A34,
        Sleeves = Cream,
        Trousers = 0x3F7FCB,
        Brows = Chestnut.Start,
        Headwear = head => head
            .Cropped(Chestnut.End)
            .At(new(0, 0.17f, -0.02f), hat => hat
                .Dome(default, new(0.385f, 0.3f, 0.385f), Coat.Glossy(0xFFC93C, 0.5f), hat.IsFine ? 24 : 12)
                .Dome(default, new(0.08f, 0.335f, 0.41f), 0xFFDA66)
                .Globe(new(0, 0.01f, 0.06f), new Vector3(0.42f, 0.035f, 0.47f), 0xF5B428, hat.IsFine ? 24 : 10), new(-14, 0, 0)),
        Outfit = (body, builder) => body.Belt(builder, Leather).Braces(builder, 0x3F7FCB).Tools(builder),
    };
}
