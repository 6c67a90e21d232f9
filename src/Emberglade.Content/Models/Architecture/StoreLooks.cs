/*
 * Builds the looks of four storage buildings, with the level choosing sizes, roofs and extra
 * props. Each works out its wall height first and stacks roofs and upper rooms on sums of it, so a
 * changed height carries through, while a changed part needs the sums above it adjusted too.
 * Private methods draw doors, tools and moving parts round their own origin. The granary's sails
 * and the treasury's coin are added through Turning, outside the shape, and have to line up with
 * what the shape draws.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>Where things are kept.</summary>
static class StoreLooks
{
    public static BuildingLook Warehouse(int level) => new(s =>
    {
        Color boards = 0xD2573F;
        float height = 1.25f + level * .35f;
        // Inside the gable y counts from the top of the wall: the hoist's rope drops from 1.1 to
        // .4, the top of a .4 crate standing at 0. A count of 0 leaves the hoist out at level 1
        // without breaking the chain.
        s.Yard(4, 4, Sand)
            .Storey(new(.4f, 0, .4f), new(2.6f, height, 2.7f), Walling.Boards, boards, front => front.Mirrored(BarnDoor),
                level == 1 ? side => side.Mirrored(half => half.Porthole(.6f, .95f, .2f, Linen)) : null)
            .GableRoof(new(.4f, height, .4f), new(2.6f, 1.35f, 2.7f), Slate, boards, curve: Roofwork.Bulging, face: gable => gable
                .Extrude(new(0, .12f, 0), Linen, .1f, Outline.Arch(.82f, .85f, 4))
                .Decal(new(0, .19f, -.055f), Hollow, Outline.Arch(.64f, .7f, 4))
                .Times(level >= 2 ? 1 : 0, (hoist, _) => hoist.Beam(new(0, 1.12f, 0), new(0, 1.12f, -.8f), .13f, .13f, Pine)
                    .Rod(new(0, 1.1f, -.7f), new(0, .4f, -.7f), .02f, Rope, sides: 4).Crate(new(0, 0, -.7f), .4f, 25)))
            .Crate(new(-1.35f, 0, -1.4f), .62f, 12).Barrel(new(1.55f, 0, -1.45f));
        if (level == 1) s.Sack(new(-1.4f, 0, -.5f)).Crate(new(-1.4f, 0, 1.2f), .5f);
        else s.LeanToRoof(new(-.9f, height - .25f, .45f), 2.5f, 1, .45f, Slate, 90)
            .Times(2, (posts, i) => posts.Post(new(-1.75f, 0, i * 2.2f - .65f), height - .65f))
            .Barrel(new(-1.45f, 0, -.15f)).Barrel(new(-1.45f, 0, .5f)).Crate(new(-1.4f, 0, 1.15f)).Sack(new(-.7f, 0, -1.55f), .5f);
        // The upper crate stands on the .62 one below. The small room starts at height + 1.25, .1
        // under the ridge so that no gap shows, and its .75 walls end at height + 2, where the
        // spire begins.
        if (level == 3)
            s.Crate(new(-1.35f, .62f, -1.4f), .48f, -15)
                .Storey(new(.4f, height + 1.25f, .6f), new(.8f, .75f, .8f), Walling.Boards, Linen,
                    front => front.Porthole(0, .42f, .12f), side => side.Porthole(0, .42f, .12f))
                .SpireRoof(new(.4f, height + 2, .6f), .7f, .75f, boards);
    });

    public static BuildingLook WoodShed(int level) => new(s =>
    {
        float height = 1.15f + level * .3f, width = level == 1 ? 1.8f : 2.2f;
        // Posts stand at z -.4 and 1.1. At level 1 the rear ones are .5 taller to suit the lean-to
        // roof; later both end at height, since the gable roof needs an even top.
        s.Yard(3, 3, Sand)
            .Mirrored(half => half.Times(2, (posts, i) =>
                posts.Post(new(width / 2, 0, i * 1.5f - .4f), height + (level == 1 ? i * .5f : 0), .18f))
                .Times(level + 1, (rails, i) => rails.Box(new(width / 2, .3f + i * .36f, .35f), new(.08f, .2f, 1.5f), Varied(Pine, i))))
            .Block(new(0, 0, 1.1f), new(width, height, .08f), Shaded(Timber))
            .LogPile(new(0, 0, .1f), level == 1 ? 4 : 5, level + 2, 1.7f, .2f)
            .Stump(new(-1, 0, -1.05f), .24f, .34f).At(new(-1, .3f, -1.05f), Axe, new(0, 40, -25));
        if (level == 1) s.LeanToRoof(new(0, height + .6f, 1.25f), 2.2f, 1.7f, .55f, Leaf);
        else s.GableRoof(new(0, height, .4f), new(width, .6f + level * .15f, 1.6f), Leaf, Pine, gable =>
            gable.Log(new(0, .32f, -.1f), new(0, .32f, 0), .22f))
            .PlankStack(new(.65f, 0, -1.12f), level * 3 - 2, 1.1f);
        // The loft's floor at height + .7 is sunk below the level 3 ridge at height + 1.05, and
        // its walls end at height + 1.45, where its own roof starts.
        if (level == 3)
            s.Storey(new(0, height + .7f, .5f), new(.9f, .75f, .9f), Walling.Boards, Pine, front => front.Porthole(0, .42f, .13f))
                .GableRoof(new(0, height + 1.45f, .5f), new(.9f, .5f, .9f), Leaf, Pine).Lantern(new(-1.15f, height - .45f, -.6f), .24f);
    });

    public static BuildingLook Granary(int level)
    {
        // Worked out before the shape because Turning needs it as well, to hang the sails at the
        // shaft's end.
        float height = .75f + level * .6f;
        return new BuildingLook(s =>
        {
            s.Yard(3, 3, Sand).At(new(.15f, 0, .2f), silo => silo
                .Around(4, leg => leg.Lathe(new(.6f, 0, 0), Shaded(Stone), [(.2f, 0), (.12f, .3f), (.26f, .34f), (.2f, .45f)], 6), 20)
                .Drum(new(0, .42f, 0), .85f, height, level == 1 ? Pine : Plaster, Timber)
                .OnDrum(.92f, 0, wall => wall.At(new(0, .55f, 0), hatch => hatch.Door(0, .5f, .75f, Leaf, Timber))
                    .Ladder(new(0, 0, -.5f), new(0, .62f, -.08f)))
                .OnDrum(.88f, 85, wall => wall.Porthole(0, height - .15f, .15f))
                .ThatchRoof(new(0, height + .42f, 0), .88f, 1.25f))
                .Sack(new(-.7f, 0, -1.05f), .55f, Coat.Glossy(0xE8405A, .3f)).Sack(new(-1.12f, 0, -.65f), .48f);
            if (level >= 2) s.Drum(new(-.92f, 0, .8f), .42f, 1.1f, Pine, Timber).ThatchRoof(new(-.92f, 1.1f, .8f), .3f, .7f)
                .Barrel(new(1.05f, 0, -.95f), .6f, Ember);
            // The shaft is in plot coordinates, not the silo's. It starts inside the drum, which
            // spans z -.65 to 1.05, and ends at the very point given to Turning, so change both
            // together.
            if (level == 3) s.Rod(new(.15f, height + .3f, 0), new(.15f, height + .3f, -1.1f), .08f, DarkWood);
        }).Turning(new(.15f, height + .3f, -1.1f), -25, Sails, when: level == 3);
    }

    public static BuildingLook Treasury(int level) => new BuildingLook(s =>
    {
        // The walls stand on a .2 plinth, so top is where they end: 1.75 at level 1. The slab adds
        // .2 and the roof starts at 1.95.
        float height = 1.3f + level * .25f, top = height + .2f;
        s.Yard(3, 3, PaleStone).Plinth(new(0, 0, .15f), new(2.4f, .2f, 2.4f), Stone)
            .Storey(new(0, .2f, .2f), new(1.9f, height, 1.9f), Walling.Masonry, level == 1 ? Stone : PaleStone,
                front => front.At(new(0, .72f, 0), VaultDoor), side => side.Banner(0, height - .25f, .9f, Plum))
            .Block(new(0, top, .2f), new(2.2f, .2f, 2.2f), level == 3 ? Gold : PaleStone)
            .At(new(0, top + .2f, .2f), roof =>
            {
                // The level 1 roof ends at 2.5, and the coin, centred at 2.76 with radius .42,
                // reaches down to 2.34, so it looks rooted there. A taller or lower roof needs the
                // coin's height checked.
                if (level == 1) roof.Pyramid(default, new(2, .55f, 2), Shaded(Plum), new(.6f));
                else roof.Dome(default, new(.92f, .45f + level * .17f, .92f), level == 3 ? Gold : Shaded(Plum) with { Gloss = .4f })
                    .Torus(new(0, .04f, 0), .92f, .08f, level == 3 ? Plum : Gold, 14)
                    .Around(4, corner => corner.Finial(new(.92f, .04f, .92f)));
            })
            .CoinStack(new(-1.2f, 0, -1.2f), level * 2 + 1).CoinStack(new(-.85f, 0, -1.25f), level + 1)
            .Sack(new(1.1f, 0, -1.15f), .55f, Gold);
        // The last profile height equals the wall's, so the columns fill the space from plinth to
        // slab exactly.
        if (level >= 2) s.Mirrored(half =>
            half.Lathe(new(.85f, .2f, -.9f), Shaded(Linen), [(.18f, 0), (.12f, .14f), (.11f, height - .14f), (.19f, height)], 8));
        if (level == 3) s.ShardCluster(new(-1.25f, 0, 1), .7f, 0xE45BD0).CoinStack(new(-1.3f, 0, -.7f), 4);
    }).Turning(new(0, 2.3f + level * .46f, .2f), 60, GreatCoin, heading: 45, axis: Vectors.Up)
        .With(Sparks.Twinkles, new(0, 2.8f, 0), when: level == 3);

    /// <summary>
    /// Draws one leaf, and Mirrored supplies the other; starting at x .01 leaves a .02 gap between
    /// them. The decal lies .005 in front of the leaf, as faces in one plane would flicker. The
    /// braces differ in thickness for the same reason, since they cross.
    /// </summary>
    static void BarnDoor(Shape s) => s
        .Block(new(.38f, 0, 0), new(.74f, 1.35f, .12f), Linen).Decal(new(.38f, .68f, -.065f), .54f, 1.13f, Shaded(0xA63F33))
        .Beam(new(.12f, .12f, -.06f), new(.64f, 1.24f, -.06f), .03f, .09f, Linen)
        .Beam(new(.64f, .12f, -.06f), new(.12f, 1.24f, -.06f), .035f, .09f, Linen);

    /// <summary>
    /// The head sits low on the handle, so in the stump the handle points up and the -25 tilt sinks
    /// the wide edge into the wood.
    /// </summary>
    static void Axe(Shape s) => s.Cylinder(default, .035f, .75f, Heartwood, 5)
        .Extrude(new(0, .14f, 0), Steel, .07f, [(-.08f, .08f), (.26f, .16f), (.26f, -.16f), (-.08f, -.06f)]);

    /// <summary>
    /// The slats at z 0 lie just in front of the cloth, whose near face is at .02 - .015 = .005.
    /// </summary>
    static void Sails(Shape s) => s.Globe(default, .15f, Ember, 7).Times(4, (sails, i) => sails.At(default, sail => sail
        .Block(default, new(.07f, 1.4f, .07f), Timber)
        .Block(new(.21f, .35f, .02f), new(.38f, 1, .03f), Linen)
        .Times(3, (slats, j) => slats.Decal(new(.21f, .55f + j * .3f, 0), .38f, .04f, Pine)), new(0, 0, 90 * i + 20)));

    /// <summary>
    /// The smaller iron disc is thicker, .26 against .2, so it stands out and leaves the gold as a
    /// rim. Three bars through the centre, 60 degrees apart, read as six spokes.
    /// </summary>
    static void VaultDoor(Shape s) => s
        .Extrude(default, Gold, .2f, Flatwork.Circle(.62f, 14)).Extrude(default, Iron, .26f, Flatwork.Circle(.5f, 14))
        .Torus(new(0, 0, -.19f), .22f, .035f, Gold, 10, new(90, 0, 0))
        .Times(3, (spokes, i) => spokes.Box(new(0, 0, -.18f), new(.66f, .055f, .06f), Gold, turn: new(0, 0, 60 * i)));

    /// <summary>
    /// The layers thicken as they go, .13, .14 and .18, so each shows on both faces while the coin
    /// turns.
    /// </summary>
    static void GreatCoin(Shape s) => s
        .Extrude(default, Gold with { Glow = .5f }, .13f, Flatwork.Circle(.42f, 14))
        .Extrude(default, Coat.Glowing(0xF09E20, .5f), .14f, Flatwork.Circle(.32f, 14))
        .Extrude(default, Lamplight, .18f, Flatwork.FlameOutline(.42f));
}
