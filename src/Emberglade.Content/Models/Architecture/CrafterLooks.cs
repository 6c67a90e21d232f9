/*
 * Describes the workshop and the smithy, each at three levels, as a body drawn on a Shape with
 * turning parts or effects fitted to it. Heights that depend on the level are worked out first and
 * shared by body and fittings, so that roof, gears, chimney and smoke move together. The bodies
 * capture the level and run again for the coarse mesh, so they must not change anything they
 * capture. Some tests ask for level 3 exactly, so callers must keep the level from 1 to 3, as
 * Buildings does by clamping.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>Where materials and equipment are made.</summary>
static class CrafterLooks
{
    public static BuildingLook Workshop(int level)
    {
        // Where the roof starts: on the ground storey's 1.7, or from level 2 on the upper storey,
        // which adds 1.
        float height = level == 1 ? 1.7f : 2.7f;
        // The two gears seem to mesh because teeth times speed is equal and the signs differ: 8 x
        // 24 and 6 x 36 are both 192 teeth-degrees a second. Their centres lie about .98 apart, a
        // little less than the radii's sum of 1.04, so the teeth overlap. A change to one gear
        // needs a matching change to the other.
        return new BuildingLook(s =>
        {
            // The side windows go at level 3, when the kiln, .7 in radius at its foot about x
            // -1.2, reaches into the wall at x -.7.
            s.Yard(4, 4, Sand)
                .Storey(new(.5f, 0, .45f), new(2.4f, 1.7f, 2.5f), Walling.Masonry, Brick,
                    front => front.Door(-.55f, .7f, 1.25f, Teal)
                        .Window(.55f, .75f, .42f), level < 3 ? side => side.Window(0, .65f, .5f, Teal) : null)
                .GableRoof(new(.5f, height, .45f), new(level == 1 ? 2.4f : 2.6f, 1.45f, 2.6f), Teal, Plaster)
                .Trestle(new(1.1f, 0, -1.4f), new(1.3f, .6f, .6f))
                .Times(2, (coil, i) => coil.Torus(new(.8f, .66f + i * .1f, -1.4f), .16f, .06f, Rope, 8))
                .Lathe(new(1.4f, .6f, -1.4f), Pool, [(.08f, 0), (.16f, .14f), (.05f, .3f), (.07f, .42f)], 7)
                .BlockStack(new(-1.3f, 0, -1.45f), 3, new(.3f, .17f, .38f), Brick);
            if (level >= 2)
                s.Storey(new(.5f, 1.7f, .45f), new(2.6f, 1, 2.6f), Walling.HalfTimber, Plaster, side: side =>
                    side.Mirrored(half => half.Porthole(.5f, .48f, .18f)))
                    .Awning(new(1.1f, 1.68f, -.85f), 1.3f, .55f, Amber);
            // The planks, 4 at level 1 and 8 at level 2, give up their place to the kiln at level
            // 3.
            if (level < 3) s.PlankStack(new(-1.35f, 0, .6f), level * 4, 1.6f, 90);
            else s.At(new(-1.2f, 0, .55f), Kiln).Pennant(new(.5f, 4.2f, 1.3f), .9f, Amber);
        })
        .Turning(new(.5f, height + .55f, -1.22f), 24, gear => Gear(gear, 8, .62f, Steel))
        .Turning(new(-.33f, height + .02f, -1.22f), -36, gear => Gear(gear, 6, .42f, Gold), when: level >= 2)
        .With(Sparks.Smoke, new(-1.3f, 3.1f, .75f), when: level == 3);
    }

    public static BuildingLook Smithy(int level)
    {
        // The stack comes to 3.2, 3.8 and 4.4 for levels 1 to 3, which clears the roof's ridge at
        // 2.8, 2.8 and 3.8. The smoke is fitted .2 above it.
        float height = level == 3 ? 2.6f : 1.6f, stack = 2.6f + level * .6f;
        return new BuildingLook(s =>
        {
            s.Yard(4, 4, 0xC4B4A4)
                .Storey(new(.65f, 0, .65f), new(2.1f, 1.6f, 2.1f), Walling.Masonry, Stone, front => front.Door(.3f, .75f, 1.25f, Timber))
                .GableRoof(new(.65f, height, .65f), new(2.2f, 1.2f, 2.2f), Slate.Darker(.15f), Plaster, gable =>
                    gable.At(new(0, .42f, -.06f), Horseshoe))
                .At(new(-1.05f, 0, .3f), forge => Forge(forge, stack))
                .Stump(new(-.45f, 0, -1.3f), .32f, .35f).At(new(-.45f, .35f, -1.3f), Anvil, new(0, 20, 0), .85f + level * .1f)
                .Barrel(new(-1.5f, 0, -1.15f), .6f, Pool);
            if (level >= 2)
                s.Trestle(new(1.25f, 0, -1.45f), new(.9f, .35f, .4f))
                    .BlockStack(new(1.25f, .35f, -1.45f), level, new(.26f, .12f, .32f), Amber)
                    .LeanToRoof(new(.85f, 1.75f, -.45f), 1.7f, .65f, .25f, Ember);
            if (level == 3)
                s.Storey(new(.65f, 1.6f, .65f), new(2.2f, 1, 2.2f), Walling.HalfTimber, Plaster, front =>
                    front.Mirrored(half => half.Porthole(.45f, .52f, .16f)))
                    .Pennant(new(.65f, 3.9f, 1.3f), .9f, Ember);
        })
        .With(Sparks.Smoke.Scaled(1.3f), new(-1.05f, stack + .2f, .3f))
        .With(Sparks.Embers.Scaled(.7f), new(-1.05f, .7f, -.55f));
    }

    /// <summary>
    /// The hub's decal lies at -.075, just in front of the gear's face at half its .14 depth; in
    /// the same plane the two would flicker.
    /// </summary>
    static void Gear(Shape s, int teeth, float radius, Coat coat) => s
        .Extrude(default, coat, .14f, Flatwork.Toothed(teeth, radius, .16f))
        .Decal(new(0, 0, -.075f), Teal.Darker(.2f), Flatwork.Circle(radius * .42f)).Rod(new(0, 0, -.13f), new(0, 0, .4f), .11f, Iron);

    /// <summary>
    /// The profile's last point turns inward to radius 0 at 2.85, which closes the mouth a little
    /// below its lip at 2.9.
    /// </summary>
    static void Kiln(Shape s) => s
        .Lathe(default, Shaded(Brick),
            [(.7f, 0), (.72f, .6f), (.55f, 1.2f), (.26f, 1.7f), (.2f, 2.7f), (.28f, 2.72f), (.28f, 2.9f), (0, 2.85f)], 10)
        .OnDrum(.68f, 55, wall => wall.Extrude(default, PaleStone, .2f, Outline.Arch(.7f, .8f, 5))
            .Decal(new(0, .1f, -.105f), Coals, Outline.Arch(.46f, .58f, 5)));

    /// <summary>
    /// Height is the chimney's top above the ground and must be over 2, where the chimney starts.
    /// That is .05 inside the hood, which ends at 2.05, so no gap shows.
    /// </summary>
    static void Forge(Shape s, float height) => s
        .Storey(default, new(1.35f, 1.35f, 1.4f), Walling.Masonry, DarkStone, front => front
            .Extrude(new(0, .3f, 0), Brick, .2f, Outline.Arch(1, .95f, 6)).Decal(new(0, .4f, -.105f), Coals, Outline.Arch(.74f, .73f, 6))
            .Block(new(0, 0, -.12f), new(1.05f, .4f, .4f), Shaded(Stone)))
        .Pyramid(new(0, 1.35f, 0), new(1.35f, .7f, 1.4f), Shaded(Brick), new(.72f))
        .Chimney(new(0, 2, 0), height - 2, .66f);

    /// <summary>
    /// The horn narrows to nothing on the -x side, and the glowing bar rests on the face at .44.
    /// </summary>
    static void Anvil(Shape s) => s
        .Extrude(default, Iron, .3f, [(-.26f, 0), (-.12f, .12f), (-.12f, .22f), (-.3f, .3f), (-.3f, .44f), (.36f, .44f), (.36f, .32f),
            (.12f, .22f), (.12f, .12f), (.26f, 0)])
        .Rod(new(-.3f, .36f, 0), new(-.62f, .42f, 0), .09f, Iron, 0, 6).Block(new(.05f, .44f, 0), new(.36f, .05f, .09f), Coals);

    /// <summary>
    /// The ends stand at the top, .34 apart, so the shoe hangs open upwards.
    /// </summary>
    static void Horseshoe(Shape s) => s.Tube(Gold,
        [(new(-.17f, .24f, 0), .06f), (new(-.23f, -.02f, 0), .065f), (new(0, -.22f, 0), .07f), (new(.23f, -.02f, 0), .065f),
            (new(.17f, .24f, 0), .06f)], 5, 2);
}
