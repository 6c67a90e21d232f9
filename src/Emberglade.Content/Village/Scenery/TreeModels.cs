namespace Emberglade.Content.Village.Scenery;

/// <summary>The kinds of tree. There are over a thousand on the island, so each keeps to a few hundred triangles.</summary>
public static class TreeModels
{
    static readonly Color Bark = 0x8A5A3C, Char = 0x4A3440, Snow = 0xF8FCFF;

    // The village's usual zoom shows a tree at under this share of the screen's height, where fewer sides look as round.
    const float NearShare = .2f, CoarseDetail = .75f;

    public static Mesh Oak { get; } = Tree("Oak", tree => tree.Trunk(Bark).Lobes(0x35913F, 0x93DB55));

    public static Mesh Apple { get; } = Tree("Apple Tree", tree => tree.Trunk(Bark).Lobes(0x4A9E3C, 0xB4E35E)
        .Around(4, (apple, i) => apple
            .Globe(new(i % 2 * .2f - .1f, 1.95f + i % 2 * .2f, 1.03f), .13f, Coat.Glossy(0xF2453B), sides: 5)
            .Globe(new Vector3(.46f, 2.75f - i % 2 * .15f, .5f), .13f, Coat.Glossy(0xF2453B), sides: 5)));

    public static Mesh Birch { get; } = Tree("Birch", tree => tree
        .Cylinder(default, .15f, 1.6f, 0xF5EFE2, sides: 6, topRadius: .11f)
        .Times(2, (_, i) => tree.Box(new(0, .4f + i * .42f, 0), new(.27f, .07f, .2f), 0x5B4A48, turn: new(0, i * 80, 0)))
        .Globe(new(0, 2.5f, 0), new Vector3(.7f, 1.15f, .7f), Color.White, sides: tree.Round(9))
        .Globe(new(.42f, 1.8f, .1f), .5f, Color.White, sides: 7).Globe(new(-.36f, 1.95f, -.2f), .52f, Color.White, sides: 7)
        .Leafed(0xE39A2E, 0xFFE566));

    public static Mesh Pine { get; } =
        Tree("Pine", tree => tree.Trunk(Bark.Darker(.15f), .8f).Tiers(Coat.Gradient(0x1F7A55, 0x56BE6C)));

    public static Mesh SnowPine { get; } = Tree("Snow Pine", tree => tree.Trunk(Bark.Darker(.25f), .8f)
        .Tiers(Coat.Gradient(0x2A7580, 0x4FA8A4), Snow));

    public static Mesh Cherry { get; } = Tree("Cherry Tree", tree => tree.Trunk(0x7A4A48).Lobes(0xE86FA6, 0xFFD3E6));

    public static Mesh Wisteria { get; } = Tree("Wisteria", tree => tree.Trunk(0x6E5060, 1.8f)
        .Globe(new(0, 2.45f, 0), new Vector3(.92f, .68f, .92f), Color.White, sides: tree.Round(9))
        .Around(6, (tress, i) => tress.Globe(new(0, 1.9f - i % 2 * .15f, .7f), new Vector3(.34f, .66f, .32f), Color.White, sides: 6))
        .Leafed(0x8A5FD8, 0xE2C8FF));

    public static Mesh Emberwood { get; } = Tree("Emberwood", tree => tree.Trunk(Char).Lobes(0xC8382E, 0xFFB03C));

    public static Mesh Maple { get; } = Tree("Maple", tree => tree.Trunk(Char, .8f).Tiers(Coat.Gradient(0x9C2C44, 0xF2604B)));

    public static Mesh Magnolia { get; } = Tree("Magnolia", tree => tree.Trunk(0x7A4A48).Lobes(0x7CC46E, 0xFFF6EE));

    public static Mesh Rimewood { get; } = Tree("Rimewood", tree => tree.Trunk(0x6F7CA8).Lobes(0x4F9CE8, 0xD8F3FF));

    // Its sides are too few to spare any from afar.
    public static Mesh Snag { get; } = Shape.Mesh("Smouldering Snag", tree => tree
        .Tube(Char, [(default, .3f), (new(.08f, 1.2f, 0), .19f), (new(-.1f, 2.7f, .05f), .07f)], sides: 5, steps: 2)
        .Globe(new(-.1f, 2.75f, .05f), new Vector3(.2f, .28f, .2f), new Coat(0xFF5A2A, 0xFFD24A, Glow: 1), sides: 5)
        .Around(3, (bough, i) => bough
            .Tube(Char, [(new(0, .9f + i * .35f, 0), .14f), (new(0, 1.25f + i * .35f, .6f), .1f), (new(0, 1.8f + i * .3f, .75f), .05f)],
                sides: 4, steps: 2)
            .Globe(new(0, 1.88f + i * .3f, .75f), new Vector3(.16f, .23f, .16f), new Coat(0xFF5A2A, 0xFFD24A, Glow: 1), sides: 5)));

    // From afar its trunk bends in fewer pieces, its fronds arch in fewer steps, and the nuts that its crown hides are left out.
    public static Mesh Palm { get; } = Tree("Palm", tree => tree
        .Times(tree.IsFine ? 5 : 3, (_, i) => tree.Rod(PalmSpine(i / (tree.IsFine ? 5f : 3)),
            PalmSpine((i + 1) / (tree.IsFine ? 5f : 3)), .13f, Coat.Gradient(0x9A6A44, 0xCFA06A), endRadius: .19f, sides: 5))
        .At(PalmSpine(1), crown => crown
            .Around(tree.IsFine ? 2 : 0, nut => nut.Globe(new(0, -.14f, .2f), .15f, 0x6B4430, sides: 5))
            .Around(7, (frond, i) => frond.Sheet(2, frond.IsFine ? 4 : 3, Coat.Gradient(0x2F9A50, 0x9BE05C),
                (across, along) => Frond(across, along, lift: 1 + i % 2 * .55f)).TwoSided())));

    /// <summary>A saved tree names its kind by its place here, so new kinds go last.</summary>
    public static Mesh[] All { get; } =
        [Oak, Apple, Birch, Pine, SnowPine, Cherry, Wisteria, Emberwood, Rimewood, Snag, Palm, Maple, Magnolia];

    static Vector3 PalmSpine(float share) => new(.55f * share * share, 2.9f * share, 0);

    static Vector3 Frond(float across, float along, float lift)
    {
        var side = (across - .5f) * MathF.Sin(MathF.PI * (.06f + .93f * along)) * .62f;
        return new(side, lift * along - 1.45f * along * along - MathF.Abs(side) * .5f + .1f, along * 1.35f);
    }

    static Mesh Tree(string name, Action<Shape> build) => new(name, () => new Shape().With(build).ToData())
    {
        Far = new($"{name} from afar", () => new Shape { Detail = CoarseDetail }.With(build).ToData()),
        NearShare = NearShare,
    };

    extension(Shape tree)
    {
        /// <summary>
        /// The sides of a cone or a tall globe, fewer from afar. Under seven, and on the lobes of a broad crown, the outline shows its
        /// corners.
        /// </summary>
        int Round(int sides) => tree.IsFine ? sides : Math.Min(sides, Math.Max(7, (int)MathF.Round(sides * tree.Detail)));

        Shape Trunk(Color bark, float height = 1.5f) =>
            tree.Lathe(default, Coat.Gradient(bark.Darker(.2f), bark), [(.34f, -.05f), (.2f, .25f), (.16f, height)], sides: 6);

        Shape Lobes(Color shade, Color light) => tree
            .Globe(new(0, 2.45f, 0), new Vector3(.8f, .74f, .8f), Color.White, sides: 10)
            .Around(4, (lobe, i) => lobe.Globe(new(0, 1.72f + i % 2 * .2f, .52f), .6f - i % 2 * .04f, Color.White, sides: 8))
            .Leafed(shade, light);

        /// <summary>Colours what was left white: deep below and between the lobes, bright on top.</summary>
        Shape Leafed(Color shade, Color light) => tree.Recolored(vertex => vertex.Color != Color.White ? vertex.Color
            : Color.Lerp(shade, light, Maths.InverseLerp(1.2f, 3.2f, vertex.Position.Y) * .7f + vertex.Normal.Y * .25f + .1f));

        Shape Tiers(Coat needles, Color? snow = null) => tree.Times(4, (_, tier) => tree.At(new(0, .6f + tier * .66f, 0), skirt =>
        {
            var radius = 1.02f - tier * .19f;
            var coat = Coat.Gradient(needles.Start.Lighter(tier * .05f), needles.End.Lighter(tier * .05f));
            skirt.Lathe(default, coat, [(radius * .8f, 0), (radius, .14f), (radius * .55f, .58f), (0, 1.2f)], sides: skirt.Round(9));
            if (snow is { } cover)
                skirt.Lathe(default, cover, [(radius * .86f, .33f), (radius * .58f, .62f), (0, 1.26f)], sides: skirt.Round(9));
        }, turn: new(0, tier * 20, 0)));
    }
}
