/*
 * Models the goblin den entrances; each property composes a new look every time it is read. A
 * property hands Den a ground colour, a glow colour and a build action; Den lays the yard, runs
 * the build turned by Turn and adds embers in the glow colour. Builds work in an unturned frame
 * whose front is -z and set a Mouth there as the way in. Sparks are attached to the finished look,
 * outside that turned frame, so their positions must go through Turned to stay with the solids
 * they belong to.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>The mouths of the goblins' dens.</summary>
static class EntranceLooks
{
    /// <summary>
    /// Yaw in degrees, shared by Den for the solids and by Turned for the spark positions, so that
    /// both swing by the same angle. The yard is laid outside the turn and stays square to its
    /// plot.
    /// </summary>
    static readonly Vector3 Turn = new(0, 30, 0);
    /// <summary>
    /// Goblin is passed both to Den for the embers and to Mouth for the light inside, so the two
    /// match.
    /// </summary>
    static readonly Color Goblin = 0x9BE23C, Sandstone = 0xE2C07E, Jade = 0x3FB58A;

    /// <summary>
    /// The roots reach out along +z before they are turned. For i from 0 to 3 the yaw comes to 60,
    /// 130, 230 and 300 degrees, which leaves a gap of 100 degrees centred on 180, the -z side
    /// where the mouth stands. Even quarter turns from 0 would lay a root across the doorway.
    /// </summary>
    public static BuildingLook MossyHollow => Den(Soil.Lighter(.15f), Goblin, s => s
        .At(new(0, 0, .45f), stump => stump
            .Lathe(default, Shaded(Timber).Faceted,
                [(1.55f, 0), (1.25f, .6f), (1.1f, 1.8f), (1.2f, 2.6f), (.95f, 2.55f), (.9f, 2.3f), (0, 2.3f)], 11).Roughened(.12f))
        .Times(4, (roots, i) => roots.At(new(0, 0, .45f),
            root => root.Tube(Shaded(Timber), [(new(0, 1, 1), .35f), (new(0, .35f, 1.45f), .28f), (new(.15f, 0, 1.85f), .12f)], 6, 2),
                new(0, 60 + i % 2 * 70 + i / 2 * 170, 0)))
        .At(new(0, 0, -.85f), mouth => Mouth(mouth, Stone, Goblin, .7f))
        .Shrub(new(-.45f, 2.3f, .3f), .55f, leaves: Moss).Shrub(new(.5f, 2.3f, .8f), .65f).Toadstool(new(.55f, 2.4f, -.1f), .9f, Plum)
        .Toadstool(new(-1.7f, 0, -.3f), 1, Ember).Toadstool(new(1.6f, 0, -.7f), .6f, Plum).At(new(1.1f, 0, -1.45f), Warning));

    /// <summary>
    /// The tiers rise in steps of .7: a pyramid .6 high, then a jade slab .12 thick that starts at
    /// .58, sunk .02 into the stone so that no seam shows. The braziers are mirrored, but sparks
    /// are not, so each fire is placed by hand at x 1.3 and -1.3; move a brazier and both positions
    /// must follow.
    /// </summary>
    public static BuildingLook SnakeTemple => Den(Sand, Goblin, s => s
        .Times(3, (tiers, i) => tiers.Pyramid(new(0, i * .7f, .45f), new(3 - i * .6f, .6f, 2.4f - i * .45f), Shaded(Sandstone),
            new(2.8f - i * .6f, 2.2f - i * .45f))
            .Block(new(0, i * .7f + .58f, .45f), new(2.9f - i * .6f, .12f, 2.3f - i * .45f), Jade))
        .At(new(0, 0, -.6f), mouth => Mouth(mouth, Sandstone.Darker(.1f), Goblin, .8f))
        .Globe(new(0, 2.55f, .15f), new Vector3(.95f, .9f, .22f), Shaded(Jade))
        .Globe(new(0, 2.45f, .05f), new Vector3(.62f, .65f, .18f), Gold)
        .Globe(new(0, 2.75f, -.35f), new Vector3(.48f, .32f, .62f), Shaded(Jade))
        .Mirrored(half => half.Globe(new(.3f, 2.9f, -.68f), .11f, Coat.Glowing(0xFFE23C), 6)
            .Rod(new(.2f, 2.6f, -.78f), new(.18f, 2.2f, -.76f), .07f, Linen, 0, 5)
            .Brazier(new(1.3f, 0, -1.15f), .8f, Sandstone).Frond(new(1.55f, 0, .9f), 1.5f, -70, Leaf)))
        .With(Sparks.Fire(Goblin).Scaled(.65f), Turned(1.3f, .8f, -1.15f))
        .With(Sparks.Fire(Goblin).Scaled(.65f), Turned(-1.3f, .8f, -1.15f));

    /// <summary>
    /// The term i * 3 % 4 runs 0, 3, 2, 1, which breaks the wall top into heights of .3, 1.05, .8
    /// and .55. The left column is 2.1 high and carries the capital at 2.3; the right one is cut to
    /// 1, and the rod on the ground lies before it as the fallen piece.
    /// </summary>
    public static BuildingLook ThunderRuins => Den(0xC9C2DE, 0x8FD8FF, s => s
        .Storey(new(0, 0, .45f), new(2.2f, 2.3f, 1.7f), Walling.Masonry, 0x9C98C4, front => Mouth(front, PaleStone, 0x8FD8FF, .4f))
        .Along(4, new(-.9f, 2.3f, -.2f), new(.9f, 2.3f, -.2f), (wall, i) =>
            wall.Plinth(default, new(.5f, .3f + .25f * (i * 3 % 4), .5f), Varied(0x9C98C4, i)))
        .Times(2, (columns, i) => columns.Plinth(new(i * 3 - 1.5f, 0, -.6f), new(.7f, .25f, .7f), Stone)
            .Cylinder(new(i * 3 - 1.5f, .25f, -.6f), .25f, 2.1f - i * 1.1f, Shaded(PaleStone).Faceted, 8))
        .Plinth(new(-1.5f, 2.3f, -.6f), new(.75f, .22f, .75f), Stone)
        .Rod(new(.9f, .22f, -1.6f), new(1.5f, .22f, -1.25f), .23f, Coat.Flat(PaleStone))
        .Extrude(new(0, 3.4f, .55f), new Coat(Amber, 0xFFF07A, .9f), .2f, Flatwork.BoltOutline(1.7f))
        .Billow(new(0, 4.4f, .6f), .6f, 0x5D5896)
        .Shrub(new(-1.45f, 0, .7f), .45f, Rose).At(new(-1, 0, -1.55f), Warning));

    /// <summary>
    /// The last point of the cone's profile drops back inside the rim to form a crater. The coals
    /// at 2.78 have a radius of .58, between the inner wall (about .46 there) and the outer one
    /// (about .74), so their edge stays hidden in the rock. The smoke starts at 3, just over the
    /// rim at 2.9.
    /// </summary>
    public static BuildingLook CinderForge => Den(Basalt.Lighter(.2f), 0xFF7A2A, s => s
        .At(new(0, 0, .45f), cone => cone.Lathe(default, Shaded(Basalt).Faceted,
            [(1.65f, 0), (1.25f, 1.4f), (.7f, 2.9f), (.5f, 2.9f), (.4f, 2.6f)], 9).Roughened(.1f))
        .Disc(new(0, 2.78f, .45f), .58f, Coals, 9)
        .At(new(0, 0, -.85f), mouth => Mouth(mouth, DarkStone, 0xFF7A2A, .8f))
        .Mirrored(half => half
            .Tube(Coals, [(new(.4f, 2.85f, .1f), .14f), (new(.95f, 1.5f, -.3f), .12f), (new(1.3f, .1f, -.55f), .2f)], 5, 2)
            .Disc(new(1.4f, .06f, -.7f), .42f, Coals, 8)
            .Tube(Coat.Gradient(Heartwood, Linen),
                [(new(.5f, 1.6f, -1), .17f), (new(.9f, 1.95f, -1.1f), .13f), (new(.8f, 2.5f, -1.1f), 0)], 6, 3))
        .Tube(Iron, [(new(1, .9f, .8f), .2f), (new(1.5f, 1.3f, .8f), .2f), (new(1.55f, 2.5f, .8f), .2f)], 7, 3)
        .Cylinder(new(1.55f, 2.45f, .8f), .28f, .18f, Iron, 7))
        .With(Sparks.Smoke.Colored(0x8A7F92).Scaled(1.6f), Turned(0, 3, .45f));

    /// <summary>
    /// The mouth is .8 deep about z -.6, so it runs from -1 back to -.2, where its rear end is
    /// buried in the main boulder.
    /// </summary>
    public static BuildingLook CrystalCaverns => Den(0xE4EEFA, 0xD28CFF, s => s
        .Boulder(new(0, 0, .55f), new Vector3(1.45f, 1.65f, 1.25f), 0x8C88C0, Linen)
        .Mirrored(half => half.Boulder(new(1.2f, 0, .2f), new Vector3(.65f, .85f, .7f), 0x9C98CC, Linen)
            .ShardCluster(new(1.35f, 0, -.9f), 1.2f, 0x6FCFF2).Shard(new(.85f, 1.6f, .4f), 1.4f, 0x6FCFF2, new(0, 0, -32)))
        .At(new(0, 0, -.6f), mouth => Mouth(mouth, 0xB8B6E0, 0xD28CFF, .8f))
        .ShardCluster(new(0, 2.2f, .5f), 1.8f, 0xC08CF5));

    /// <summary>
    /// Gives a point from a build's own frame the same turn that Den gives the solids.
    /// </summary>
    static Vector3 Turned(float x, float y, float z) => new Vector3(x, y, z).Rotated(Rotations.Euler(Turn));

    /// <summary>
    /// The embers at z -1.3 hang just before the doorways: a mouth's face lies half its depth ahead
    /// of its origin, as in MossyHollow, where -.85 - .35 gives -1.2. A mouth set further forward
    /// would swallow them.
    /// </summary>
    static BuildingLook Den(Color ground, Color glow, Action<Shape> build) =>
        new BuildingLook(s => s.Yard(4, 4, ground).At(default, build, Turn)).With(Sparks.Embers.Colored(glow), Turned(0, .2f, -1.3f));

    // A dark way in, lit from far below, with a pair of eyes in it.
    static void Mouth(Shape s, Color stone, Color glow, float depth) => s
        .Extrude(default, stone.Darker(.3f), depth, Outline.Arch(1.45f, 1.75f))
        .At(new(0, 0, -depth / 2 - .01f), face => face
            .Decal(default, new Coat(Color.Lerp(Hollow, glow, .6f), Hollow.Darker(.5f), 1), Outline.Arch(1.2f, 1.6f))
            .Mirrored(half => half.Decal(new(.17f, 1.05f, -.01f), Coat.Glowing(0xFFE86A),
                [(-.09f, -.03f), (.1f, .07f), (.07f, -.07f), (-.03f, -.08f)])
                .Times(3, (jamb, i) => jamb.Block(new(.72f, i * .34f, .05f), new(.3f + .04f * Scatter(i), .32f, .34f), Varied(stone, i))))
            .Times(5, (arch, i) => arch.At(new(0, 1, .05f),
                key => key.Box(new(0, .72f, 0), new(.43f, i == 2 ? .42f : .3f, .36f), Varied(stone, i + 3)), new(0, 0, i * 35 - 70))));

    // The goblins' mark: a horned skull on a stake.
    static void Warning(Shape s) => s
        .Post(default, 1.1f, .08f).Decal(new(0, .8f, -.06f), 0xB83A3A, [(-.22f, 0), (.22f, 0), (.18f, -.42f), (0, -.3f), (-.2f, -.48f)])
        .Globe(new(0, 1.12f, 0), .2f, Linen, 8).Block(new(0, .88f, -.06f), new(.2f, .14f, .18f), Linen)
        .Mirrored(half => half.Globe(new(.08f, 1.12f, -.16f), .055f, Hollow, 5)
            .Rod(new(.14f, 1.22f, 0), new(.32f, 1.42f, 0), .05f, Heartwood, 0, 5));
}
