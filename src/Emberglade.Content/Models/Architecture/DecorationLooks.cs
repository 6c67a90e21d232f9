/*
 * Describes the decorations as single-level looks: each property returns a new BuildingLook whose
 * body draws on a Shape. The fountain and the toadstool ring also carry a particle effect, while
 * the others are a mesh alone. Most are built up from the ground at height 0, with each part's
 * height following from the one below it, so a change to a lower part means moving those above.
 * CarvedDragon draws the figure that DragonStatue sets on its pedestal.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>What is built only to be looked at.</summary>
static class DecorationLooks
{
    /// <summary>
    /// Nine plants at steps of 40 degrees close the circle. Colours repeat after five, so Blooms
    /// needs at least five entries, and the last plant (8 % 5 = 3) still differs from the first
    /// beside it. The eleven rim stones overlap slightly: each is .5 wide on about .46 of rim.
    /// </summary>
    public static BuildingLook FlowerBed => new(s => s
        .Around(11, (rim, i) => rim.Plinth(new(0, 0, .8f), new(.5f, .24f, .26f), Varied(PaleStone, i)))
        .Dome(new(0, .12f, 0), new(.76f, .2f, .76f), Soil, 10).Shrub(new(0, .2f, 0), .3f).Bloom(new(0, .45f, 0), Blooms[1], .55f)
        .Times(9, (bed, i) => bed.At(new Vector3(0, .2f, .52f)
            .Rotated(Rotations.Yaw(i * 40)), plant => plant.Bloom(default, Blooms[i % 5], .44f + .06f * Scatter(i)).Tuft(default, .3f))));

    /// <summary>
    /// The pole starts at .4, inside the foot that ends at .45, so that no gap shows between them.
    /// </summary>
    public static BuildingLook LanternPost => new(s => s
        .Lathe(default, Shaded(Stone).Faceted, [(.32f, 0), (.32f, .14f), (.2f, .22f), (.16f, .45f), (0, .45f)], 6)
        .Lathe(new(0, .4f, 0), Shaded(Teal.Darker(.25f)),
            [(.11f, 0), (.06f, .2f), (.055f, 1.15f), (.12f, 1.22f), (.05f, 1.3f), (.14f, 1.42f)], 7)
        .Lantern(new(0, 2.08f, 0), .48f).Globe(new(0, 2.55f, 0), .07f, Gold, 6).Posies((-.28f, -.3f)));

    /// <summary>
    /// Each back slat lies .05 further back for .23 of height, a lean of about 12 degrees, which is
    /// why the slats and the heart are turned by 12. The back's colours start from index 4 so that
    /// they don't repeat the indexes of the seat's slats.
    /// </summary>
    public static BuildingLook Bench => new(s => s
        .Times(3, (slats, i) => slats.Box(new(0, .46f, i * .2f - .25f), new(1.8f, .07f, .17f), Varied(Pine, i)))
        .Times(2, (slats, i) => slats.Box(new(0, .72f + i * .23f, .28f + i * .05f), new(1.8f, .19f, .06f), Varied(Pine, i + 4),
            turn: new(12, 0, 0)))
        .Extrude(new(0, .95f, .28f), Rose, .06f, Flatwork.Heart(.17f), new(12, 0, 0))
        .Mirrored(half => half
            .Tube(Teal.Darker(.25f), [(new(.8f, 0, -.34f), .055f), (new(.8f, .45f, -.3f), .05f), (new(.8f, .7f, -.2f), .05f),
                (new(.8f, .7f, .3f), .05f)], 5, 2)
            .Beam(new(.8f, 0, .25f), new(.8f, 1.08f, .4f), .09f, .09f, Teal.Darker(.25f))));

    /// <summary>
    /// Each basin's profile climbs the outside and comes down inside the rim, which leaves a hollow
    /// for its disc of water. The spouts run from the upper bowl's rim to the pool at .4, and their
    /// ripples lie at .41 to stay clear of its surface. The spray copies the first layer of Splash,
    /// which itself stays unchanged; no burst, a steady rate and looping turn a single splash into
    /// a lasting jet.
    /// </summary>
    public static BuildingLook Fountain => new BuildingLook(s => s
        .Lathe(default, Shaded(PaleStone).Faceted,
            [(1.45f, 0), (1.45f, .1f), (1.32f, .12f), (1.32f, .38f), (1.4f, .4f), (1.4f, .52f), (1.15f, .52f), (1.15f, .3f)], 8)
        .Disc(new(0, .4f, 0), 1.15f, Pool, 16)
        .Lathe(default, Shaded(PaleStone),
            [(.4f, .3f), (.2f, .6f), (.18f, .95f), (.62f, 1.15f), (.72f, 1.35f), (.62f, 1.35f), (.6f, 1.25f)], 12)
        .Disc(new(0, 1.31f, 0), .63f, Pool, 12)
        .Lathe(default, Shaded(PaleStone), [(.18f, 1.3f), (.1f, 1.7f), (.3f, 1.85f), (.33f, 1.95f), (0, 1.92f)], 10)
        .Finial(new(0, 1.95f, 0))
        .Around(6, spout => spout.Tube(Pool, [(new(0, 1.33f, .62f), .05f), (new(0, 1.2f, .84f), .05f), (new(0, .4f, .95f), .04f)], 4, 3)
            .Disc(new(0, .41f, .95f), .16f, Linen, 7, hole: .09f)))
        .With(new("Spray", Sparks.Splash.Layers[0] with
        {
            Burst = 0,
            Rate = 18,
            Loops = true,
            Spread = (8, 20),
            Speed = 2.6f,
            Gravity = 8,
            Size = .16f,
            Volume = default
        }), new(0, 2.3f, 0));

    /// <summary>
    /// The pedestal's layers add up to the height at which the dragon stands: .2 + .5 + .14 = .84.
    /// </summary>
    public static BuildingLook DragonStatue => new(s => s
        .Plinth(default, new(1.7f, .2f, 1.7f), Stone).Plinth(new(0, .2f, 0), new(1.3f, .5f, 1.3f), PaleStone)
        .Plinth(new(0, .7f, 0), new(1.5f, .14f, 1.5f), Stone)
        .Box(new(0, .45f, -.63f), new(.55f, .24f, .04f), Gold)
        .At(new(0, .84f, 0), CarvedDragon, new(0, 20, 0)).Posies((-.85f, -.85f), (.8f, -.9f)));

    /// <summary>
    /// The first toadstool is the largest at 1.05. The others shrink towards the far side and grow
    /// again, as Math.Min counts steps from the first either way round: .55, .48, .41, .34, .41,
    /// .48, .55.
    /// </summary>
    public static BuildingLook ToadstoolRing => new BuildingLook(s => s
        .Disc(new(0, .04f, 0), .95f, Coat.Gradient(0xC8EE7A, Leaf), 14)
        .Around(8, (ring, i) => ring.Toadstool(new(.01f * i, 0, .68f), i == 0 ? 1.05f : .62f - .07f * Math.Min(i, 8 - i),
            i % 3 == 1 ? Amber : Ember).Tuft(new(.28f, 0, .72f), .22f), 45))
        .With(Sparks.Fireflies.Scaled(.45f), new(0, .2f, 0));

    /// <summary>
    /// Each half of the tube ends at x 0, so the mirrored halves meet at the top, where the large
    /// scallop covers the join. The starfish stands outside Mirrored so that there is only one.
    /// </summary>
    public static BuildingLook ShellArch => new(s => s
        .Yard(2, 2, 0xF5E3B0)
        .At(default, arch => arch
            .Mirrored(half => half
                .Tube(Coat.Gradient(0xE8C8B0, Linen),
                    [(new(.72f, 0, 0), .24f), (new(.74f, 1.1f, 0), .16f), (new(.45f, 1.8f, 0), .14f), (new(0, 2, 0), .14f)], 7, 3)
                .Scallop(new(.72f, .35f, -.27f), .3f, Rose).Scallop(new(.72f, 1.05f, -.22f), .28f, 0x8ED8F0, new(0, 0, -15))
                .Globe(new(.5f, 1.75f, -.14f), .1f, Coat.Glossy(Rose), 6))
            .Scallop(new(0, 1.95f, -.12f), .65f, 0xFF9AB0).Globe(new(0, 2.1f, -.2f), .15f, Coat.Glossy(Linen), 8)
            .Starfish(new(.2f, 0, -.6f), .2f, Amber), new(0, 25, 0)));

    /// <summary>
    /// Faces -z with its feet at about height 0, so the caller places it by its base.
    /// </summary>
    static void CarvedDragon(Shape s)
    {
        var jade = new Coat(0x4FB39A, 0x9FE6C8, Gloss: .35f);
        // The gold belly reaches z -.39 and the body only -.35, so the belly shows as a thin plate
        // in front. The tail curls round one side and so stays outside Mirrored; its last radius
        // of 0 brings it to a point, as with the horns.
        s.Globe(new(0, .45f, .05f), new Vector3(.42f, .52f, .4f), jade).Globe(new(0, .45f, -.12f), new Vector3(.28f, .38f, .27f), Gold, 8)
            .Globe(new(0, 1.2f, -.08f), new Vector3(.4f, .35f, .36f), jade)
            .Globe(new(0, 1.1f, -.4f), new Vector3(.25f, .17f, .22f), jade, 9)
            .Tube(jade,
                [(new(0, .2f, .3f), .2f), (new(-.45f, .14f, .5f), .14f), (new(-.64f, .2f, .05f), .09f), (new(-.6f, .45f, -.2f), 0)], 6, 3)
            .Mirrored(half => half
                .Globe(new(.3f, .13f, -.22f), new Vector3(.17f, .14f, .26f), jade, 7)
                .Rod(new(.33f, .72f, -.1f), new(.22f, .5f, -.38f), .1f, jade, .08f, 6)
                .Globe(new(.2f, 1.3f, -.35f), .07f, Coat.Glossy(Hollow), 6)
                .Tube(Gold, [(new(.2f, 1.45f, 0), .09f), (new(.3f, 1.7f, .08f), .06f), (new(.26f, 1.9f, .2f), 0)], 5, 2)
                .Extrude(new(.25f, .7f, .3f), jade, .07f,
                    [(0, 0), (.25f, .75f), (.8f, .55f), (.6f, .35f), (.65f, .1f), (.4f, .1f), (.3f, -.12f)], new(0, -20, 0)));
    }
}
