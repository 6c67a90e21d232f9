/*
 * Describes the one-level care buildings as drawing steps on a Shape, with particle effects fitted
 * to some of them. Each property returns a new BuildingLook, whose maker runs the same body for a
 * near mesh and a coarse one, so a body must draw the same thing each time it runs. Height 0 is
 * the ground. Tall parts stand mostly towards the back corner at +x and +z; several groups are
 * drawn straight along z and then turned 45 degrees into it. Effects are fitted outside that turn,
 * so their positions are given in the model's own axes.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>
/// Where dragons are hatched, paired, played with, washed and fed. A dragon stands in the middle of each, so that is kept low.
/// </summary>
static class CareLooks
{
    /// <summary>
    /// The eight bricks leave the coals showing between them: an eighth of the rim at radius .74 is
    /// about .58 long, and a brick is .42 wide. The straw disc lies at .27, just under the middle
    /// of the nest's ring at .3, so that the nest looks hollow.
    /// </summary>
    public static BuildingLook Incubator => new BuildingLook(s => s
        .Cylinder(default, .95f, .1f, Shaded(Stone), 12, bevel: .04f)
        .Cylinder(default, .74f, .24f, Coals, 12)
        .Around(8, (hearth, i) => hearth.Plinth(new(0, .08f, .74f), new(.42f, .2f, .3f), Varied(Brick, i)))
        .Torus(new(0, .3f, 0), .6f, .14f, Shaded(Straw), 12).Disc(new(0, .27f, 0), .6f, Coat.Gradient(Amber, Straw), 12)
        .Around(12, (straw, i) => straw.Rod(new(-.25f, .36f, .5f), new(.25f, .44f, .7f), .03f, Varied(Straw, i, .25f), .015f, 4))
        .At(default, arch => arch
            .Mirrored(half => half
                .Plinth(new(1, 0, .15f), new(.36f, .5f, .36f), Brick)
                .Tube(Gold, [(new(1, .4f, .15f), .09f), (new(1.05f, 1.6f, .2f), .07f), (new(.65f, 2.5f, .25f), .06f),
                    (new(0, 2.8f, .25f), .06f)], 6, 3)
                .Extrude(new(1.03f, 1.3f, .18f), Shaded(Ember), .05f,
                    [(0, 0), (0, .55f), (.45f, .8f), (.36f, .5f), (.42f, .3f), (.2f, .22f)]))
            .Finial(new(0, 2.85f, .25f)).Rod(new(0, 2.8f, .25f), new(0, 2.5f, .25f), .025f, Iron, sides: 4)
            .Globe(new(0, 2.28f, .25f), .24f, Lamplight).Dome(new(0, 2.42f, .25f), new(.19f, .14f, .19f), Shaded(Ember), 8), new(0, 45, 0)))
        .With(Sparks.Embers.Scaled(.8f), new(0, .3f, 0));

    /// <summary>
    /// Heart points 0/16 to 8/16 trace half of the outline, and Mirrored supplies the other half.
    /// The four knots use shares .12, .19, .26 and .33, which stay inside that half, and sit .1
    /// nearer the front than the vine so that the flowers show. The hearts' effect is placed after
    /// the turn: the vine's z of 1.55, turned 45 degrees, comes to about 1.1 on both x and z.
    /// </summary>
    public static BuildingLook BreedingGrounds => new BuildingLook(s => s
        .Yard(4, 4, Lawn)
        .Cylinder(default, 1.8f, .1f, Shaded(Linen), 18, bevel: .04f).Disc(new(0, .105f, 0), 1.6f, 0xFFD3E0, 18)
        .At(default, bower => bower
            .Extrude(new(0, .11f, -.35f), Rose, .02f, Flatwork.Heart(.45f), new(90, 0, 0))
            .Mirrored(half => half
                .Tube(Coat.Gradient(Rose, 0xFF5C8A), [.. Enumerable.Range(0, 9).Select(i => Flatwork.HeartPoint(i / 16f, 1.3f))
                    .Select(at => (new Vector3(at.X, at.Y + 1.75f, 1.55f), .14f))], 6, 2)
                .Times(4, (vine, i) => vine.At(new(Flatwork.HeartPoint(.12f + i * .07f, 1.3f).X,
                    Flatwork.HeartPoint(.12f + i * .07f, 1.3f).Y + 1.6f, 1.45f),
                    knot => knot.Globe(new(0, .1f, .05f), .2f, Leaf, 6).Bloom(new(0, -.1f, -.15f), i % 2 == 0 ? Linen : Blooms[1])))
                .Shrub(new(.55f, 0, 1.7f), .42f, Rose)
                .Post(new(2.05f, 0, .1f), 1.1f, .1f, Linen).Lantern(new(2.05f, 1.25f, .1f))
                .Globe(new(.9f, .13f, .1f), new Vector3(.58f, .1f, .58f), Shaded(0xC9A4F5))
                .Torus(new(.9f, .13f, .1f), .57f, .035f, Gold, 12))
            .Posies((-.3f, -2.1f), (.35f, -2.15f)), new(0, 45, 0)))
        .With(Sparks.Affection.Varied(layer => layer with { Rate = .6f }), new(1.1f, 1.4f, 1.1f));

    /// <summary>
    /// The slide's sheet and its two rails use the same SlideAt curve, the rails at .32 to each
    /// side of a sheet that ends at .3, so a change to the curve moves them together. On the ball,
    /// the normal's angle becomes a share from 0 to 1 and picks one of six colours; the factor 5.99
    /// keeps a share of exactly 1 at index 5, where 6 would run past the end.
    /// </summary>
    public static BuildingLook Playground => new(s => s
        .Yard(4, 4, 0xF7E2A4)
        .Around(4, (edge, i) => edge.Rod(new(-1.6f, .06f, 1.85f), new(1.6f, .06f, 1.85f), .1f, i % 2 == 0 ? Sky : Amber, sides: 6))
        .At(new(1.3f, 0, 1.3f), tower => tower
            .Around(4, corner => corner.Post(new(.42f, 0, .42f), 2.2f, .13f, Linen))
            .Block(new(0, 1.15f, 0), new(1, .12f, 1), Pine).SpireRoof(new(0, 2.2f, 0), .8f, .85f, Ember)
            .Pennant(new(0, 3.1f, 0), .7f, Amber)
            .Ladder(new(0, 0, -1), new(0, 1.3f, -.5f))
            .Sheet(1, 6, Coat.Glossy(Amber, .3f), (u, v) => SlideAt(v, .3f - u * .6f))
            .Times(2, (rails, i) =>
                rails.Tube(Ember, [.. Enumerable.Range(0, 5).Select(j => (SlideAt(j / 4f, i * .64f - .32f), .08f))], 5, 2)))
        .Post(new(1.5f, 0, -1.3f), .8f, .1f, Linen).Torus(new(1.5f, 1.25f, -1.3f), .46f, .07f, Teal, 14, new(90, 60, 0))
        .Bunting(new(1.5f, 1.75f, -1.3f), new(1.7f, 2.1f, .9f))
        .At(new(-1.45f, .28f, .45f), ball => ball.Globe(default, .26f, Coat.Glossy(Linen, .4f)).Faceted()
            .Recolored(vertex => ((Color[])[Ember, Linen, Sky, Linen, Amber,
                Linen])[(int)((MathF.Atan2(vertex.Normal.X, vertex.Normal.Z) / MathF.Tau + .5f) * 5.99f)]), new(30, 0, 20))
        .Block(new(.8f, 0, -1.5f), new(.28f), Rose, .04f, new(0, 20, 0)));

    /// <summary>
    /// Twenty staves of .48 nearly close the tub, as a twentieth of the circle at radius 1.55 is
    /// about .49. The first three billows of foam are large and the other four small, which heaps
    /// the foam on one side. The taps' knobs stand outside Mirrored because their colours differ.
    /// Each towel lies one thickness, .13, above the last and is turned 12 degrees further.
    /// </summary>
    public static BuildingLook BubbleBath => new BuildingLook(s => s
        .Yard(4, 4, 0xCFE6EE)
        .Around(20, (tub, i) => tub.Block(new(0, 0, 1.55f), new(.48f, .4f, .14f), Shaded(Varied(Pine, i))))
        .Lathe(new(0, .14f, 0), Steel, [(1.65f, 0), (1.65f, .09f)], 20).Torus(new(0, .41f, 0), 1.55f, .1f, Coat.Glossy(Linen, .4f), 20)
        .Disc(new(0, .27f, 0), 1.55f, Pool, 20)
        .Around(7, (rim, i) => rim.Billow(new(0, .36f, 1.25f), i < 3 ? .33f : .17f, 0xCDE4FA), -5)
        .At(default, shower => shower
            .Tube(Gold, [(new(0, 0, 2), .11f), (new(0, 1.8f, 2.05f), .09f), (new(-.35f, 2.75f, 1.8f), .09f),
                (new(-.85f, 2.55f, 1.3f), .09f)], 7)
            .At(new(-.92f, 2.3f, 1.2f),
                head => head.Lathe(default, Gold, [(0, 0), (.38f, 0), (.34f, .12f), (.1f, .3f)], 10), new(25, 40, 0))
            .Mirrored(half => half.Rod(new(0, 1.1f, 2), new(.3f, 1.1f, 2), .05f, Gold)).Globe(new(.34f, 1.1f, 2), .12f, Sky, 6)
            .Globe(new(-.34f, 1.1f, 2), .12f, Ember, 6)
            .At(new(-1.05f, .36f, -.2f), Duck, new(0, -50, 0))
            .Stump(new(2.1f, 0, 0), .26f, .5f).Block(new(2.1f, .5f, 0), new(.36f, .14f, .24f), Rose, .05f)
            .Times(3, (towels, i) => towels.Block(new(-2.15f, i * .13f, 0), new(.45f, .13f, .55f), i == 1 ? Linen : Teal,
                turn: new(0, i * 12, 0))), new(0, 45, 0)))
        .With(Sparks.Bubbles, new(.5f, .5f, .5f));

    /// <summary>
    /// Fences and beds line the two back sides, and the paving leads in from the open front corner.
    /// Each bed ends at .55 (centre -.55 plus half of 2.2), which leaves the back corner free for
    /// the tree at about 1.3. The flowers are rooted at .15, below the bed's top at .2, so that no
    /// stem floats.
    /// </summary>
    public static BuildingLook Garden => new(s => s
        .Yard(4, 4, Lawn)
        .Pavers(PaleStone, (-1.4f, -1.4f), (-.95f, -1.05f), (-.6f, -.6f), (0, 0), (-.1f, -.5f), (-.5f, -.05f))
        .Fence(new(-1.7f, 0, 1.85f), new(1.7f, 0, 1.85f), Linen).Fence(new(1.85f, 0, -1.7f), new(1.85f, 0, 1.6f), Linen)
        .Plinth(new(-.55f, 0, 1.4f), new(2.2f, .2f, .7f), Soil).Plinth(new(1.4f, 0, -.55f), new(.7f, .2f, 2.2f), Soil)
        .Along(4, new(-1.35f, .15f, 1.45f), new(.2f, .15f, 1.45f), (row, i) => row.Bloom(default, Blooms[1], 1.15f + .2f * Scatter(i))
            .Tuft(default, .5f))
        .Along(3, new(1.4f, .2f, -1.25f), new(1.4f, .2f, .1f), (row, i) => row.At(default, Pumpkin, scale: 1 + .15f * Scatter(i)))
        .Tube(Shaded(Timber), [(new(1.3f, 0, 1.3f), .24f), (new(1.35f, .8f, 1.35f), .15f), (new(1.25f, 1.7f, 1.25f), .14f)], 7, 2)
        .Shrub(new(1.25f, 1.4f, 1.25f), .85f, 0xF03C3C)
        .At(new(-1.5f, 0, .5f), can => can.Cylinder(default, .19f, .34f, Shaded(Sky), 8)
            .Rod(new(0, .1f, -.15f), new(0, .42f, -.45f), .035f, Sky, .06f, 5)
            .Torus(new(0, .28f, .14f), .15f, .025f, Sky, 8, new(0, 0, 90)))
        .Posies((.5f, -1.6f), (0, -1.7f), (-1.7f, -.3f)));

    /// <summary>
    /// Share runs from the slide's foot at 0 to its top at 1, and the smoothstep term levels the
    /// curve at both ends. Share 0 gives x -2.4 and height .12, .5 gives -1.45 and .695, and 1
    /// gives -.5 and 1.27, which is the edge and the top of the tower's floor.
    /// </summary>
    static Vector3 SlideAt(float share, float across) => new(-2.4f + share * 1.9f, .12f + 1.15f * share * share * (3 - 2 * share), across);

    /// <summary>
    /// Faces -z and is centred on its body, not its base: placed at .36 in the bath, its underside
    /// at .23 dips just below the water at .27.
    /// </summary>
    static void Duck(Shape s) => s
        .Globe(default, new Vector3(.17f, .13f, .22f), Blooms[1], 8).Globe(new(0, .19f, -.11f), .12f, Blooms[1], 8)
        .Globe(new(0, .17f, -.24f), new Vector3(.06f, .025f, .06f), Ember, 5)
        .Mirrored(half => half.Globe(new(.07f, .23f, -.195f), .02f, Hollow, 4));

    /// <summary>
    /// The lobes reach .03 below the origin (.18 less .21), so a pumpkin set at the soil's height
    /// settles into it.
    /// </summary>
    static void Pumpkin(Shape s) => s
        .Around(6, lobe => lobe.Globe(new(.12f, .18f, 0), new Vector3(.17f, .21f, .15f), Shaded(0xFF9430), 6))
        .Rod(new(0, .34f, 0), new(.04f, .5f, 0), .04f, DeepLeaf, sides: 5);
}
