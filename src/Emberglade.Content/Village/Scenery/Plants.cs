/*
 * Builds small plants, stones and shore finds out of a few low-sided primitives. Each method only
 * returns an action, so no geometry exists until a caller applies it to a shape, and one shape can
 * take several of them. The parts stand around the shape's local origin with their feet at or
 * slightly under height 0. Where copies are made in a ring, the copy's index varies height, size
 * or lean so that the copies do not look alike.
 */
namespace Emberglade.Content.Village.Scenery;

/// <summary>Small things that grow or lie on the ground, each as a part to be added to a shape.</summary>
public static class Plants
{
    static readonly Color Stem = 0x4E9F45, Pollen = 0xFFB52E, Ivory = 0xFFF4DC;

    /// <summary>
    /// Blade tips alternate between .26 and .36 high. The normals are all turned upwards so that
    /// the thin blades take light as level ground does, whichever way they face.
    /// </summary>
    public static Action<Shape> Tuft(Color colour) => tuft => tuft
        .Around(4, (blade, i) => blade.Fan(Coat.Gradient(colour.Darker(.08f), colour.Lighter(.2f)), new(-.07f, 0, .03f), new(.07f, 0, .03f),
            new(0, .26f + i % 2 * .1f, .2f)))
        .Change(vertex => vertex with { Normal = Vectors.Up });

    /// <summary>
    /// The tuft is halved in height before the head is added, so the squash leaves the head alone:
    /// tips at .26 and .36 sink to .13 and .18, below the head at .22.
    /// </summary>
    public static Action<Shape> Flower(Color colour) => flower => flower
        .With(Tuft(Stem.Lighter(.15f))).Warped(point => point.WithY(point.Y * .5f))
        .At(new(0, .22f, 0), head => head
            .Around(5, petal => petal.Disc(new(0, 0, .1f), .075f, Coat.Glowing(colour, .4f), sides: 5))
            .Disc(new(0, .01f, 0), .055f, Coat.Glowing(Pollen, .4f), sides: 5), turn: new(12, 0, 0));

    /// <summary>
    /// The cap starts at .18, just under the stem's top at .2, so no gap opens between them.
    /// </summary>
    public static Action<Shape> Toadstool(Color cap) => stool => stool
        .Cylinder(default, .07f, .2f, Ivory, sides: 5)
        .Dome(new(0, .18f, 0), new(.21f, .16f, .21f), cap, sides: 7)
        .Around(3, spot => spot.Facing(new(0, .295f, .125f), new(0, -.5f, .8f), dot => dot.Disc(new(0, .012f, 0), .04f, Ivory, sides: 5)));

    /// <summary>
    /// Each pebble is 22% of the first one's size smaller than the last (1, .78, .56) and lies .07
    /// further out. All start .02 below the ground so that no edge hovers.
    /// </summary>
    public static Action<Shape> Pebbles(Color colour) => pebbles => pebbles
        .Around(3, (pebble, i) =>
            pebble.Dome(new(0, -.02f, .12f + i * .07f), new Vector3(.15f, .1f, .12f) * (1 - i * .22f), colour, sides: 5));

    public static Action<Shape> Starfish(Color colour) => star =>
        star.Around(5, arm => arm.Rod(new(0, .02f, 0), new(0, .01f, .28f), .085f, colour, endRadius: .015f, sides: 4));

    /// <summary>
    /// Five ribs turn about the origin by -40, -20, 0, 20 and 40 degrees, each widening from .02 to
    /// .06 towards the front, which spreads them into a fan.
    /// </summary>
    public static Action<Shape> Shell(Color colour) => shell => shell.Times(5, (_, i) =>
        shell.At(default, rib => rib.Rod(new(0, .02f, -.12f), new(0, .03f, .16f), .02f, Coat.Gradient(colour.Darker(.15f), colour), .06f,
            sides: 4), new(0, i * 20 - 40, 0)));

    public static Action<Shape> Fern(Color colour) => fern => fern
        .Around(6, frond => frond.Fan(Coat.Gradient(colour.Darker(.15f), colour.Lighter(.15f)), default, new(-.15f, .36f, .32f),
            new(0, .36f, .72f), new(.15f, .36f, .32f)))
        .Change(vertex => vertex with { Normal = Vectors.Up });

    /// <summary>
    /// Lobes shrink to 1, .85 and .7 of full size, so each berry also steps down and inwards to
    /// stay by its own lobe's surface.
    /// </summary>
    public static Action<Shape> Bush(Color leaves, Color berries) => bush => bush
        .Around(3, (lobe, i) => lobe
            .Dome(new(0, 0, .24f), new Vector3(.42f, .58f, .42f) * (1 - i * .15f),
                Coat.Gradient(leaves.Darker(.2f), leaves.Lighter(.15f)), sides: 7)
            .Globe(new(.08f, .42f - i * .08f, .48f - i * .04f), .07f, Coat.Glossy(berries), sides: 4));

    public static Action<Shape> Stone(Color colour) => stone => stone
        .Globe(new(0, .1f, 0), new Vector3(.46f, .38f, .38f), Coat.Gradient(colour.Darker(.2f), colour.Lighter(.12f)), sides: 6)
        .Globe(new(.42f, .03f, .2f), new Vector3(.22f, .2f, .2f), colour, sides: 5).Roughened(.07f);

    /// <summary>
    /// Shards lean by 8, 21 and 34 degrees and shrink to 1, .78 and .56, so the most upright is
    /// also the tallest.
    /// </summary>
    public static Action<Shape> Crystals(Color colour) => cluster => cluster
        .Around(3, (shard, i) => shard.At(new(0, -.05f, .1f), gem => gem
            .Lathe(default, new Coat(colour.Darker(.2f), colour.Lighter(.5f), Glow: .35f, Gloss: .6f, IsFaceted: true),
                [(.1f, 0), (.16f, .6f), (0, .85f)], sides: 5),
            turn: new(8 + i * 13, 0, 0), scale: 1 - i * .22f));
}
