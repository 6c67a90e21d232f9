/*
 * Builds the looks of four producing buildings, each as a chain of shape calls held by a
 * BuildingLook and steered by the level passed in. Tests such as level == 1 and level >= 2 swap
 * materials, raise walls and add props, so a changed size has to be followed through the branches
 * that use it. Private methods draw one part round its own origin, and the caller places and turns
 * it with At. The spinning saw and the smoke are chained on after the shape, in coordinates of the
 * whole plot.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>Where wood, food, coins and stone come from.</summary>
static class ProducerLooks
{
    /// <summary>
    /// From level 2 on BerryPatch picks a colour by row and has three rows, so this needs an entry
    /// for each; the barrel and the level 1 beds use the first.
    /// </summary>
    static readonly Color[] Berries = [0xE8405A, 0x6A62E8, 0xFFA53A];

    /// <summary>
    /// The saw cuts at z -1.05. The whole log ends at x -.6, and past the blade its halves lie at z
    /// -1.22 and -.88, turned 5 and -5 degrees so that they part. The blade is added by Turning at
    /// the same z, so all of these have to move together.
    /// </summary>
    public static BuildingLook LumberMill(int level) => new BuildingLook(s =>
    {
        float height = level == 3 ? 2.6f : 1.6f;
        s.Yard(4, 4, Sand)
            .Storey(new(.55f, 0, .85f), new(2.3f, height, 1.7f), Walling.Boards, Pine,
                front => front.Door(.5f, .7f, 1.2f, Teal, Timber).Times(level == 3 ? 2 : 0, (wall, i) => wall.Window(i - .5f, 1.6f, .42f)),
                level == 1 ? side => side.Window(0, .6f, .45f, Teal) : null)
            .GableRoof(new(.55f, height, .85f), new(2.3f, 1.05f, 1.7f), Leaf, Pine, gable => gable.Porthole(0, .36f, .16f), across: true)
            .Trestle(new(-.3f, 0, -1.05f), new(2.9f, .55f, .75f))
            .Log(new(-1.8f, .8f, -1.05f), new(-.6f, .8f, -1.05f), .27f)
            .Times(2, (halves, i) => halves.Box(new(.75f, .62f, i * .34f - 1.22f), new(.9f, .12f, .24f), Heartwood,
                turn: new(0, 5 - i * 10, 0)))
            .Dome(new(0, 0, -1.55f), new(.42f, .24f, .3f), Heartwood, 7)
            .PlankStack(new(1.55f, 0, -1), level * 3, 1.3f, 90);
        if (level == 1) s.LogPile(new(-1.3f, 0, .9f), 3, 2, 1.4f);
        else s.LogPile(new(-1.3f, 0, .5f), 3, 3, 1.3f, .2f)
            .Crane(new(-1.3f, 0, 1.55f), 2.3f + level * .3f, 1.5f, 5, load => load.Log(new(-.55f, -.15f, 0), new(.55f, -.15f, 0)));
        // These heights are fixed because they occur only with 2.6 walls: the roof adds 1.05 and
        // ends at 3.65, just under the pennant. The smoke shares the chimney's x and z and must
        // follow it.
        if (level == 3) s.Chimney(new(1.15f, 2.9f, 1.1f), 1.2f, .42f).Pennant(new(-.4f, 3.7f, .85f), .9f, Amber);
    })
    .Turning(new(-.1f, .7f, -1.05f), 160, blade => blade
        .Extrude(default, Steel with { Glow = .25f }, .05f, Outline.Star(14, .5f + level * .08f, .39f + level * .08f))
        .Extrude(default, Ember, .12f, Flatwork.Circle(.14f, 8)))
    .With(Sparks.Smoke, new(1.15f, 4.3f, 1.1f), when: level == 3);

    public static BuildingLook BerryPatch(int level) => new(s =>
    {
        int rows = level == 1 ? 2 : 3;
        s.Yard(3, 3, Soil.Lighter(.2f))
            .Along(rows, new(0, 0, level == 1 ? -.65f : -.9f), new(0, 0, level == 1 ? .5f : .75f), (bed, row) => bed
                .Pyramid(default, new(2.4f, .17f, .68f), Shaded(Soil), new(2.2f, .45f))
                .Along(3, new(-.78f, .1f, 0), new(.78f, .1f, 0), (plant, _) =>
                    plant.Shrub(default, .42f - level * .02f, Berries[level == 1 ? 0 : row])))
            .Fence(new(-1.35f, 0, 1.38f), new(1.35f, 0, 1.38f), level == 1 ? Pine : Linen)
            .Fence(new(1.38f, 0, -1.3f), new(1.38f, 0, 1.1f), level == 1 ? Pine : Linen)
            .Barrel(new(-1.25f, 0, -1.25f), .42f, Coat.Glossy(Berries[0]));
        if (level >= 2) s.At(new(1.1f, 0, 1.15f), Scarecrow, new(0, 35, 0));
        // Shrubs follow the arch of the vine: an offset of .75 is turned by i * 42 - 84, so by
        // -84, -42, 0, 42 and 84 degrees, and the middle one sits at y 1.1 + .75 = 1.85.
        if (level == 3)
            s.Tube(Linen, .06f, new(-1.3f, 0, 1.25f), new(-1.25f, 1.5f, 1.25f), new(-.6f, 2.1f, 1.25f), new(.05f, 1.5f, 1.25f),
                new(.1f, 0, 1.25f))
                .Times(5, (vine, i) => vine.Shrub(new Vector3(-.6f, 1.1f, 1.25f) + new Vector3(0, .75f, 0)
                    .Rotated(Rotations.Euler(0, 0, i * 42 - 84)), .24f, i % 2 == 0 ? Plum : null));
    });

    public static BuildingLook MarketStall(int level) => new(s =>
    {
        float height = 1.9f + level * .12f, half = level == 1 ? .9f : 1.1f;
        // Below level 3 the posts at z 1 are taller than those at z -.3 (2.32 against 1.66 at
        // level 1) to suit the sloping awning; at level 3 they differ by only .05, because a
        // pavilion rests on them. The fruit colours are indexed by tray, so they must match the
        // count of three.
        s.Yard(3, 3, Sand)
            .Storey(new(0, 0, -.6f), new(half * 2, .72f, .7f), Walling.Boards, level == 1 ? Pine : Teal)
            .Mirrored(side => side.Post(new(half - .1f, 0, -.3f), height - (level < 3 ? .36f : .05f), .12f)
                .Post(new(half - .1f, 0, 1), height + (level < 3 ? .3f : -.1f), .12f))
            .Along(3, new(-half * .62f, .76f, -.68f), new(half * .62f, .76f, -.68f), (tray, i) => tray.At(default, fruit => fruit
                .Block(default, new(.5f, .1f, .5f), Heartwood)
                .Around(4, heap => heap.Globe(new(.11f, .16f, .11f), .115f, Coat.Glossy(((Color[])[Ember, Moss, Amber])[i], .3f), 6)),
                new(-14, 0, 0)))
            .Crate(new(-.55f, 0, .65f), .55f).Sack(new(-1.2f, 0, -1.2f), .45f, Gold);
        if (level < 3) s.Awning(new(0, height + .45f, 1.15f), half * 2 + .35f, 1.55f, Ember, level == 1 ? 5 : 7);
        else s.At(new(0, height, .35f), Pavilion).CoinStack(new(.7f, 0, -1.25f), 4).Lantern(new(-1.25f, 1.45f, -.45f), .24f);
        if (level >= 2) s.Barrel(new(1.2f, 0, -1.2f), .55f, Moss).Wheel(new(-1.22f, .42f, -.55f), .42f, 90);
        if (level == 2)
            s.Mirrored(side => side.Cylinder(new(half, height, 1.1f), .04f, 1.2f, DarkWood, 5))
                .Bunting(new(-half, height + 1.15f, 1.1f), new(half, height + 1.15f, 1.1f));
    });

    public static BuildingLook Quarry(int level) => new(s =>
    {
        // The pickaxe hangs head down: a roll of 150 degrees takes its head from .38 above its
        // origin to about .33 below, near y .57, just over the lower step's top at .45.
        s.Yard(3, 3, 0xCFC6C4)
            .Boulder(new(.55f, 0, .65f), new Vector3(.9f, .85f + level * .22f, .8f), Stone, Lichen)
            .Boulder(new(-.6f, 0, .9f), new Vector3(.65f, .5f + level * .14f, .55f), DarkStone.Lighter(.2f), Lichen)
            .Boulder(new(1.05f, 0, -.3f), .42f, Stone)
            .Plinth(new(.2f, 0, .1f), new(1.1f, .9f, .9f), PaleStone).Plinth(new(-.15f, 0, -.15f), new(1.2f, .45f, .9f), PaleStone)
            .At(new(-.45f, .9f, -.3f), Pickaxe, new(0, 45, 150))
            .BlockStack(new(.7f, 0, -1.1f), level == 1 ? 2 : 3, new(.4f, .28f, .42f), PaleStone)
            .Boulder(new(-1.2f, 0, .1f), .18f, Stone).Boulder(new(-.2f, 0, -1.2f), .14f, Stone);
        if (level >= 2) s.Crane(new(1.2f, 0, 1.2f), 2.4f + level * .35f, 1.5f, 5, load =>
            load.Box(new(0, -.18f, 0), new(.5f, .36f, .42f), Shaded(PaleStone)));
        if (level == 3) s.At(new(-.95f, 0, -.85f), MineCart).ShardCluster(new(-.7f, 1.15f, .85f), .6f, 0x7FD8F5)
            .Lantern(new(.2f, 1.1f, -.15f), .26f);
    });

    /// <summary>
    /// The face looks towards -z. The hat's profile gives radius and height, and starts and ends at
    /// radius 0 to close it; its brim at 1.72 lies below the head's top at 1.79, so no gap shows.
    /// </summary>
    static void Scarecrow(Shape s) => s
        .Post(default, 1.4f, .08f).Box(new(0, 1.25f, 0), new(1, .15f, .15f), Sky)
        .Mirrored(half => half.Rod(new(.48f, 1.25f, 0), new(.68f, 1.22f, 0), .04f, Straw, .11f, 5))
        .Pyramid(new(0, .75f, 0), new(.52f, .6f, .3f), Shaded(Sky), new(.36f, .22f))
        .Globe(new(0, 1.57f, 0), new Vector3(.26f, .22f, .24f), Shaded(Amber), 8)
        .Mirrored(half => half.Globe(new(.09f, 1.57f, -.215f), .035f, Hollow, 4))
        .Lathe(new(0, 1.72f, .04f), Shaded(Straw), [(0, 0), (.38f, 0), (.18f, .08f), (.1f, .3f), (0, .33f)], 8);

    /// <summary>
    /// Each side's seven triangles share one apex and cut the edge into strips of .314: i = 0 runs
    /// from x -1.1 to -.79, i = 6 from .79 to 1.1. The edge also lies at z -1.1, so neighbouring
    /// sides meet at the corners; count, strip width and depth must change together.
    /// </summary>
    static void Pavilion(Shape s) => s
        .Around(4, side => side.Awning(new(0, -.02f, -1.02f), 2.2f, .1f, Ember, 7)
            .Times(7, (roof, i) => roof.Polygon(Vectors.Up, i % 2 == 0 ? Ember : Linen,
            (new(0, 1.15f, 0), 0), (new((i - 3.5f) * .314f, -.06f, -1.1f), 0), (new((i - 2.5f) * .314f, -.06f, -1.1f), 0))))
        .Finial(new(0, 1.05f, 0)).Pennant(new(0, 1.2f, 0), .8f, Amber);

    static void Pickaxe(Shape s) => s
        .Cylinder(new(0, -.45f, 0), .04f, .85f, Timber, 5)
        .Tube(Steel, [(new(-.38f, .24f, 0), 0), (new(0, .38f, 0), .07f), (new(.38f, .24f, 0), 0)], 5, 2);

    /// <summary>
    /// Wheels of radius .13 centred at y .2 reach down to .07, just into the rails, whose top is at
    /// .09.
    /// </summary>
    static void MineCart(Shape s) => s
        .Mirrored(half => half.Block(new(.22f, 0, .1f), new(.05f, .09f, 1.35f), Iron)
            .Times(2, (axles, i) => axles.Rod(new(.2f, .2f, i * .44f - .22f), new(.32f, .2f, i * .44f - .22f), .13f, Iron)))
        .Pyramid(new(0, .2f, 0), new(.45f, .42f, .65f), Shaded(Ember), new(.66f, .88f))
        .Boulder(new(0, .55f, -.16f), .22f, PaleStone).Boulder(new(.02f, .55f, .18f), .2f, Stone);
}
