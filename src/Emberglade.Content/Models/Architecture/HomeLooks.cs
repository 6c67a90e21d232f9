/*
 * Models the village's homes and halls, with a fixed BuilderHut and other buildings that grow with
 * a level. The levelled methods first derive heights from the level, then add parts to one shape
 * and switch some on or off by threshold. Parts are stacked by plain sums, so a storey's top, the
 * roof on it and whatever stands on the roof must be changed together. HallWings, HallTurret and
 * HallTower serve TownHall, while BookRoof and Book serve Library. Nothing is turned as a whole
 * here, so smoke and twinkles use the same coordinates as the solids.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>Where the villagers meet, live and study.</summary>
static class HomeLooks
{
    /// <summary>
    /// The hut's roof starts at 1.7 and is 1.2 high, so its ridge is at 2.9. The giant hammer's
    /// foot is at 2.8, a little inside the ridge, so the tilted handle seems to grow out of the
    /// roof. The hammer's head sits at 1.3 in the tilted frame, the length of the handle.
    /// </summary>
    public static BuildingLook BuilderHut => new(s => s
        .Yard(4, 4, Sand)
        .Storey(new(.35f, 0, .5f), new(2.3f, 1.7f, 2.2f), Walling.Boards, Pine,
            front => front.Door(-.2f, .8f, 1.3f, Sky, Timber)
                .Lantern(new(.7f, 1.15f, -.2f), .26f), side => side.Window(0, .65f, shutters: Sky))
        .GableRoof(new(.35f, 1.7f, .5f), new(2.3f, 1.2f, 2.2f), Amber, Pine, gable => gable.Porthole(0, .4f, .18f))
        .At(new(.35f, 2.8f, .5f), hammer => hammer
            .Cylinder(default, .1f, 1.3f, Shaded(Heartwood), 7).Cylinder(new(0, .45f, 0), .125f, .3f, Ember, 7)
            .Box(new(0, 1.3f, 0), new(1, .5f, .5f), Steel, .08f).Box(new(0, 1.3f, 0), new(.3f, .55f, .55f), Iron), new(0, 35, -20))
        .Trestle(new(-1.15f, 0, -1.3f), new(1.1f, .55f, .4f))
        .Block(new(-1.15f, .55f, -1.3f), new(1.4f, .07f, .24f), Heartwood, turn: new(0, 10, 0))
        .Extrude(new(-1.1f, .8f, -1.3f), Steel, .03f, [(-.35f, -.08f), (-.35f, .03f), (.3f, .14f), (.3f, -.14f)], new(0, 70, 40))
        .PlankStack(new(-1.4f, 0, .6f), 7, 1.6f, 90)
        .BlockStack(new(1.3f, 0, -1.3f), 3, new(.32f, .18f, .4f), Brick)
        .Pavers(PaleStone, (.15f, -1), (.25f, -1.5f)));

    public static BuildingLook TownHall(int level) => new(s =>
    {
        // The height at which the roof sits: a .3 plinth and a 2.1 storey give 2.4, and from level
        // 3 the upper storey of 1.3 raises it to 3.7. The roof and the tower both hang on this
        // value.
        float eaves = level >= 3 ? 3.7f : 2.4f;
        // From level 3 the roof grows from 3 by 3.5 to 3.3 by 3.8, the size of the overhanging
        // upper storey. The side windows belong to level 1, as the wings run through these walls
        // from level 2 on.
        s.Yard(6, 6, Sand)
            .Plinth(new(0, 0, .2f), new(3.5f, .3f, 4), Stone).Steps(new(0, 0, -1.75f), 1.7f, 2, PaleStone)
            .Storey(new(0, .3f, .2f), new(3, 2.1f, 3.5f), level >= 3 ? Walling.Masonry : Walling.HalfTimber,
                level >= 3 ? PaleStone : Plaster,
                front => front.Door(0, 1.05f, 1.6f, Ember, level >= 3 ? Stone : null)
                    .Mirrored(half => half.Banner(1.05f, 1.8f, 1.15f, Sky)),
                level == 1 ? side => side.Mirrored(half => half.Window(.75f, .8f, .55f, Sky, hasFlowers: true)) : null)
            .GableRoof(new(0, eaves, .2f), new(level >= 3 ? 3.3f : 3, 1.7f, level >= 3 ? 3.8f : 3.5f), Sky, Plaster, gable => gable
                .Extrude(new(0, .62f, 0), Gold, .14f, Flatwork.Circle(.44f)).Decal(new(0, .62f, -.075f), Ember, Flatwork.Circle(.35f))
                .Extrude(new(0, .6f, -.08f), Lamplight, .04f, Flatwork.FlameOutline(.48f)))
            .Pavers(PaleStone, (-.3f, -2.6f), (.25f, -2.65f));
        // Takes the frame of the hall itself, so HallWings gives its positions from the centre of
        // the plot.
        if (level >= 2) s.With(HallWings);
        // The upper storey starts at 2.4, where the ground storey ends, and fills the gap up to
        // the raised eaves.
        if (level >= 3)
            s.Storey(new(0, 2.4f, .2f), new(3.3f, 1.3f, 3.8f), Walling.HalfTimber, Plaster,
                front => front.Along(3, new(-1, 0, 0), new(1, 0, 0), (wall, _) => wall.Window(0, .42f, .46f, hasFlowers: true)));
        // The turrets take the place of the shrubs. A shrub at (1.75, -2.2) is about .57 from the
        // turret's centre at (2.1, -1.75), inside its radius of .6, so the two must not appear
        // together. The shrubs bloom from level 2.
        if (level >= 4) s.Mirrored(HallTurret);
        else s.Mirrored(half => half.Shrub(new(1.75f, 0, -2.2f), .38f, level >= 2 ? Blooms[0] : null));
        // The barrel and the crate stand where the wings come at level 2: these reach x -2.6 and
        // span z from -.55 to 1.85, and would swallow both.
        if (level == 1) s.Pennant(new(-2.3f, 0, -1.2f), 2.6f, Ember).Barrel(new(-2.1f, 0, 1.4f)).Crate(new(-2.2f, 0, .6f), .55f, 15)
            .Posies((2.3f, -1.2f), (-2.5f, -2.2f));
        // The foot is 1 above the eaves while the roof is 1.7 high, so the tower's base is hidden
        // in the roof.
        s.At(new(0, eaves + 1, .7f), tower => HallTower(tower, level));
    });

    public static BuildingLook VeskasHouse(int level)
    {
        // Level 3 adds 1.1 to the drum, room for the timber band and the upper portholes.
        float height = level == 3 ? 2.9f : 1.8f;
        // From level 2 the round house moves left to make room for the side wing.
        var center = level == 1 ? new Vector3(.1f, 0, .2f) : new(-.35f, 0, .1f);
        // Worked out once from the centre and the wall height, because the chimney and its smoke
        // both need it. At level 1 it is (-.25, 1.8, 1.05), at level 3 (-.7, 2.9, .95).
        var chimney = center + new Vector3(-.35f, height, .85f);
        return new BuildingLook(s =>
        {
            // Times with a count of 0 leaves a part out without breaking the chain. The two upper
            // portholes sit at 10 and 78 degrees, straight above the door and the window, so those
            // angles belong together. The chimney is added outside the house's frame, as its
            // position already includes the centre.
            s.Yard(4, 4, Lawn).At(center, house => house
                .Drum(default, 1.2f, height, Plaster, Timber)
                .OnDrum(1.27f, 10, wall => wall.Door(0, .8f, 1.3f, Teal, Timber).Steps(default, .9f, 1, PaleStone)
                    .Pavers(PaleStone, (.05f, -.5f)))
                .OnDrum(1.23f, 78, wall => wall.Window(0, .7f, .48f, Teal, hasFlowers: true))
                .Times(level == 3 ? 2 : 0, (drum, i) => drum.OnDrum(1.21f, 10 + i * 68, wall => wall.Porthole(0, 2.15f, .24f)))
                .Times(level == 3 ? 1 : 0, (drum, _) => drum.Cylinder(new(0, 1.6f, 0), 1.3f, .14f, Timber, 14))
                .ConeRoof(new(0, height, 0), 1.25f, 2.1f, Ember, lean: .45f))
                .Chimney(chimney, 1.4f, .42f)
                .Posies((-1.6f, -1.2f), (-1.25f, -1.6f), (1.7f, -1.6f), (-1.75f, 1.3f));
            // The wing covers x from .45 to 1.75 and z from -1.25 to .65. The shrub of level 1 at
            // (1.45, -.85) would be inside it, hence the either-or.
            if (level == 1) s.Fence(new(.6f, 0, -1.75f), new(1.4f, 0, -1.75f), Linen).Shrub(new(1.45f, 0, -.85f), .36f, Blooms[0]);
            else s.Storey(new(1.1f, 0, -.3f), new(1.3f, 1.45f, 1.9f), Walling.HalfTimber, Plaster, front =>
                front.Window(0, .55f, .44f, hasFlowers: true))
                .GableRoof(new(1.1f, 1.45f, -.3f), new(1.3f, .85f, 1.9f), Ember, Plaster)
                .Fence(new(.3f, 0, -1.8f), new(1.4f, 0, -1.8f), Linen);
            // The turret starts on top of the wing's walls, at 1.8, and each part begins where the
            // last ends: 1.8 + 1.9 gives the cone's foot at 3.7, and 1.2 more the pennant's at
            // 4.9.
            if (level == 3) s.Drum(new(.95f, 1.8f, .75f), .55f, 1.9f, Plaster, Timber).ConeRoof(new(.95f, 3.7f, .75f), .5f, 1.2f, Teal)
                .Pennant(new(.95f, 4.9f, .75f), .8f, Amber);
        }).With(Sparks.Smoke, chimney + Vectors.Up * 1.6f);
    }

    public static BuildingLook Library(int level) => new BuildingLook(s =>
    {
        // The tower height matters from level 2 on, when the turret is built.
        float height = level == 1 ? 1.8f : 2.3f, tower = level == 3 ? 4.3f : 3.3f;
        // The pile holds level + 2 books and picks its colours by index, so the five colours last
        // up to level 3; a higher level needs a longer list. Books are .2 thick, the same as the
        // step between them, and start at .04, the surface of the yard. The prism fills the gable
        // under the open book, whose slopes leave a gap above the walls.
        s.Yard(4, 4, PaleStone)
            .Storey(new(-.25f, 0, -.05f), new(2.3f, height, 2.3f), Walling.Masonry, 0xE8D8C0,
                front => front.Door(0, .8f, 1.35f, Plum).Steps(default, 1.1f, 1, Stone)
                    .Mirrored(half => half.Lantern(new(.8f, 1.15f, -.16f), .24f)),
                side => side.Mirrored(half => half.Window(.5f, height - 1.15f, .5f)))
            .Prism(new(-.25f, height, -.05f), new(2.3f, .95f, 2.3f), Plaster)
            .At(new(-.25f, height, -1.2f), gable => gable.Porthole(0, .32f, .17f, Gold))
            .At(new(-.25f, height + 1.25f, -.05f), BookRoof)
            .Times(level + 2, (pile, i) => pile.At(new(1.35f, .04f + i * .2f, -1.35f),
                book => Book(book, ((Color[])[Ember, Teal, Amber, Sky, Rose])[i]), new(0, 30 * Scatter(i), 0)))
            .Shrub(new(-1.55f, 0, -1.55f), .3f, Blooms[3]);
        // The window hangs .85 below the turret's top, at 2.45 or 3.45, which keeps it above the
        // main walls of 2.3.
        if (level >= 2)
            s.At(new(1.1f, 0, 1.1f), turret => turret.Drum(default, .72f, tower, 0xE8D8C0, Stone)
                .OnDrum(.73f, 20, wall => wall.Window(0, tower - .85f, .38f)));
        // An exact match, because level 3 puts the dome on the same spot.
        if (level == 2) s.ConeRoof(new(1.1f, tower, 1.1f), .7f, 1.6f, Plum);
        // The gold ring has the dome's radius of .85 and hides the joint with the drum. The star
        // floats at 1.15, clear of the dome's height of .9.
        if (level == 3)
            s.Dome(new(1.1f, tower, 1.1f), new(.85f, .9f, .85f), Shaded(Plum) with { Gloss = .4f })
                .Torus(new(1.1f, tower, 1.1f), .85f, .08f, Gold, 14)
                .Rod(new(1.1f, tower + .3f, 1.1f), new(.1f, tower + 1.25f, 1.5f), .11f, Gold, .22f)
                .Extrude(new(1.1f, tower + 1.15f, 1.1f), Lamplight, .08f, Outline.Star(5, .3f, .14f), new(0, 45, 0));
    }).With(Sparks.Twinkles, new(0, 3.6f, 0), when: level == 3);

    /// <summary>
    /// A single block 5.2 wide passes through the hall, which is 3 wide, so what shows on either
    /// side reads as two wings. The front windows at 2.03 fall near the middle of the visible
    /// strip, from 1.5 to 2.6. The roof starts at 2, the plinth's .3 plus 1.7 of wall.
    /// </summary>
    static void HallWings(Shape s) => s
        .Plinth(new(0, 0, .65f), new(5.6f, .3f, 2.8f), Stone)
        .Storey(new(0, .3f, .65f), new(5.2f, 1.7f, 2.4f), Walling.HalfTimber, Plaster,
            front => front.Mirrored(half => half.Window(2.03f, .65f, .46f, hasFlowers: true)), side =>
                side.Window(0, .6f, .58f, Sky, hasFlowers: true))
        .GableRoof(new(0, 2, .65f), new(5.2f, 1.25f, 2.4f), Sky, Plaster, gable => gable.Porthole(0, .42f, .2f), across: true);

    /// <summary>
    /// Builds the right-hand turret; TownHall mirrors it for the left. Its windows look 50 degrees
    /// to either side of the front.
    /// </summary>
    static void HallTurret(Shape s) => s.At(new(2.1f, 0, -1.75f), turret => turret
        .Drum(default, .6f, 2.7f, PaleStone, Stone)
        .Times(2, (drum, i) => drum.OnDrum(.61f, i * 100 - 50, wall => wall.Window(0, 1.6f, .36f)))
        .ConeRoof(new(0, 2.7f, 0), .55f, 1.4f, Ember));

    // An open belfry at first; later it stands on a clock tower.
    static void HallTower(Shape s, int level)
    {
        // Shaft and belfry together reach 1.65 up to level 2, 1.9 at level 3 and 3.1 from level 4.
        // At level 3 the belfry is 0, and the spire sits right on the clock shaft.
        float shaft = level switch { <= 2 => .85f, 3 => 1.9f, _ => 2.3f }, width = level <= 2 ? .9f : 1.35f, belfry = level == 3 ? 0 : .8f;
        // Measured down from the top of the shaft, so the face, with a radius of .46, keeps .19 of
        // wall above it at either shaft height.
        Action<Shape>? clock = level <= 2 ? null : wall => wall.At(new(0, shaft - .65f, 0), Clock);
        // The same clock goes on the front and the sides.
        s.Storey(default, new(width, shaft, width), Walling.HalfTimber, Plaster, clock, clock)
            .SpireRoof(new(0, shaft + belfry, 0), width - .1f, width * 1.05f, level == 4 ? Amber : Ember);
        // One corner post is written and repeated in four turns. Without a belfry there is no room
        // for posts or bell.
        if (belfry > 0)
            s.Around(4, corner => corner.Post(new(width / 2 - .08f, shaft, width / 2 - .08f), belfry, .13f))
                .Lathe(new(0, shaft + .1f, 0), Gold, [(.3f, 0), (.2f, .14f), (.17f, .4f), (0, .52f)], 8);
        // The spire is 1.05 widths high and the pole starts at one width, just inside the tip, so
        // it never floats.
        if (level >= 2) s.Pennant(new(0, shaft + belfry + width, 0), 1, Ember);
    }

    /// <summary>
    /// The layers step towards the viewer: the gold disc ends at z -.07, the face lies at -.075 and
    /// the hands at -.08. At equal depths they would flicker through each other.
    /// </summary>
    static void Clock(Shape s) => s
        .Extrude(default, Gold, .14f, Flatwork.Circle(.46f, 14))
        .Decal(new(0, 0, -.075f), Coat.Glowing(Linen, .6f), Flatwork.Circle(.37f, 14))
        .Decal(new(0, .13f, -.08f), .06f, .32f, Hollow).Decal(new(.09f, 0, -.08f), .22f, .06f, Hollow);

    // A great book laid open over the walls, with its spine for a ridge.
    static void BookRoof(Shape s) => s
        .Mirrored(half => half.At(default, cover => cover
            .Box(new(.95f, 0, 0), new(1.9f, .12f, 2.9f), Plum, .04f)
            .Times(3, (pages, i) => pages.Box(new(.9f - i * .03f, -.1f - i * .085f, 0), new(1.75f - i * .06f, .075f, 2.7f),
                i == 1 ? Plaster : Linen))
            .Times(2, (corners, i) => corners.Box(new(1.74f, 0, i * 2.58f - 1.29f), new(.36f, .15f, .36f), Gold))
            .Box(new(1, .05f, 0), new(1.05f, .04f, 1.7f), Plum.Darker(.2f))
            .Extrude(new(1, .08f, 0), Gold, .05f, Outline.Star(5, .44f, .2f), new(90, -90, 0)), new(0, 0, -38)))
        .Rod(new(0, -.04f, -1.46f), new(0, -.04f, 1.46f), .22f, Plum.Darker(.15f))
        .Along(4, new(0, -.04f, -1.1f), new(0, -.04f, 1), (band, _) => band.Rod(default, new(0, 0, .1f), .245f, Gold))
        .Decal(new(.25f, -.3f, -1.4f), Ember, [(-.1f, 0), (.1f, 0), (.1f, -.6f), (0, -.72f), (-.1f, -.6f)]);

    /// <summary>
    /// Spans exactly .2 in height: the boards lie at 0 and .16, each .04 thick, with the spine
    /// closing one side. Library stacks its books by that figure.
    /// </summary>
    static void Book(Shape s, Color cover) => s
        .Block(new(0, .03f, 0), new(.62f, .14f, .46f), Linen)
        .Times(2, (boards, i) => boards.Block(new(0, i * .16f, 0), new(.68f, .04f, .52f), cover))
        .Block(new(0, 0, -.25f), new(.68f, .2f, .05f), cover);
}
