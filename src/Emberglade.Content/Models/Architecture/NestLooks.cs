/*
 * Models the dragons' nests, one method per breed, at level 1 or a richer level 2. A method passes
 * Nest the ground, the bedding and a build action; Nest lays yard and bed, runs the build turned
 * towards the camera, then warps the whole shape so that it keeps to its plot. Builds place low
 * parts in front, at -z, and tall ones at +z, often through Behind, which fans copies along an
 * arc. Sparks are added after the turn and the warp, so off-centre ones go through Turned and
 * repeat the height formulas of the solids they mark.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>The dragons' nests: a low bed with room for one, and the breed's element rising behind it.</summary>
static class NestLooks
{
    /// <summary>
    /// The rims, the bedding and the arc in Behind are all measured from this radius, so a change
    /// moves them together. Fixed positions, such as the braziers at x 1.85, do not follow.
    /// </summary>
    const float BedRadius = 1.3f;

    // A nest is laid out facing -z, then turned to face the village camera.
    static readonly Vector3 TowardsCamera = new(0, 45, 0);

    /// <summary>
    /// The fires repeat the braziers' height, .6 + level * .25, which gives .85 and then 1.1;
    /// change them together.
    /// </summary>
    public static BuildingLook Fire(int level) => Nest(Sand, Coat.Gradient(0xD9993A, Straw), s =>
    {
        // Math.Abs(i - 2) makes the middle one of five rocks the tallest: at level 1 the heights
        // run .5, .7, .9, .7, .5. The bright inner flame is .3 thick against .25 for the outer, so
        // it stands proud of it on both faces instead of vanishing inside.
        s.With(bed => Wicker(bed, 0xB9793F))
            .With(rim => Behind(rim, 5, 130, (rock, i) =>
                rock.Boulder(default, new Vector3(.5f, (level * .25f + .65f) - Math.Abs(i - 2) * .2f, .42f), 0xD9825A)))
            .Mirrored(half => half.Brazier(new(1.85f, 0, -.1f), .6f + level * .25f, Brick))
            .Extrude(new(0, 1.25f + level * .5f, 1.8f), new Coat(Ember, Amber, .6f), .25f, Flatwork.FlameOutline(.8f + level * .4f))
            .Extrude(new(0, 1.15f + level * .45f, 1.78f), Lamplight, .3f, Flatwork.FlameOutline(.4f + level * .2f));
        if (level == 2)
            s.Mirrored(half => half.Tube(Coat.Gradient(Heartwood, Linen),
                [(new(1.3f, 0, 1.3f), .3f), (new(1.6f, 1.3f, 1.4f), .24f), (new(1.05f, 2.6f, 1.3f), 0)])
                .CoinStack(new(1.05f, 0, -1.35f), 3));
    }).With(Sparks.Fire(Ember).Scaled(.7f), Turned(1.85f, .6f + level * .25f, -.1f))
        .With(Sparks.Fire(Ember).Scaled(.7f), Turned(-1.85f, .6f + level * .25f, -.1f));

    /// <summary>
    /// The fireflies come with the tree at level 2 and hover over the middle of the bed, a point
    /// that no turn moves, so it needs no Turned.
    /// </summary>
    public static BuildingLook Leafy(int level) => Nest(Lichen, Coat.Gradient(Moss, 0xD6EA8A), s =>
    {
        // The fronds fall away from the middle, at level 1 from 2.05 to 1.75 and 1.45. They are
        // turned by 180 degrees within the arc.
        s.With(bed => Wicker(bed, Timber))
            .With(rim => Behind(rim, 5, 140, (plant, i) =>
                plant.Frond(default, 1.7f + level * .35f - Math.Abs(i - 2) * .3f, 180, i % 2 == 0 ? Leaf : Moss)))
            .Toadstool(new(-1.85f, 0, -.1f), .75f, Ember).Toadstool(new(-1.55f, 0, -.7f), .42f, Ember)
            .Shrub(new(1.85f, 0, -.1f), .4f, Blooms[0])
            .Posies((1.3f, -1.15f), (.6f, -1.7f), (-.8f, -1.6f));
        // The trunk's foot is at z 2.05, behind the arc of fronds at 1.75, and bends forward as it
        // rises, so the blossom hangs over the nest.
        if (level == 2)
            s.Tube(Shaded(Timber), [(new(0, 0, 2.05f), .42f), (new(.1f, 1.2f, 2), .27f), (new(0, 2.7f, 1.6f), .2f)])
                .Shrub(new(0, 2.5f, 1.5f), .85f, Rose).Mirrored(half => half.Shrub(new(.95f, 2.3f, 1.5f), .55f));
    }).With(Sparks.Fireflies.Scaled(.6f), new(0, .6f, 0), when: level == 2);

    /// <summary>
    /// The bedding is the glossy Pool finish, so the bed reads as water, with the leaf and the
    /// bloom set on it.
    /// </summary>
    public static BuildingLook Water(int level) => Nest(0xF5E3B0, Pool, s =>
    {
        // The corals grow through their scale, to .9 and .8 at level 1 and 1.2 and 1.1 at level 2.
        s.Around(14, (rim, i) => rim.Globe(new(0, .1f, BedRadius + .1f), new Vector3(.32f, .2f + .03f * Scatter(i), .24f),
            Shaded(Varied(0xCFDDEA, i)), 7))
            .Scallop(new(0, .05f, 1.35f), 1.25f + level * .45f, level == 1 ? 0x8ED8F0 : 0xFFA8C4, new(8, 0, 0))
            .At(new(-1.85f, 0, 0), coral => Coral(coral, 0xFF7A70), scale: .6f + level * .3f)
            .At(new(1.85f, 0, 0), coral => Coral(coral, 0xB98CFF), scale: .5f + level * .3f)
            .Starfish(new(-.7f, 0, -1.8f), .26f, Amber).Disc(new(.7f, .12f, .5f), .24f, Leaf, 8).Bloom(new(.7f, 0, .5f), Rose, .25f);
        // Five pearls fan over the shell at -52, -26, 0, 26 and 52 degrees. Rotated applies to the
        // arm of 2.2 alone, before the sum, so they circle the point (0, .1, 1.7) and not the
        // nest's centre.
        if (level == 2) s.Times(5, (crown, i) => crown.Globe(new Vector3(0, .1f, 1.7f) + new Vector3(0, 2.2f, 0)
            .Rotated(Rotations.Euler(0, 0, i * 26 - 52)), .16f, Coat.Glossy(Linen), 8));
    }).With(Sparks.Bubbles.Scaled(.7f), Turned(0, .2f, .7f));

    /// <summary>
    /// The rim's clouds are smaller for i from 3 to 5, the front of the ring, so that they don't
    /// hide the bed.
    /// </summary>
    public static BuildingLook Storm(int level) => Nest(0xC9C2DE, 0xE4DEFA, s =>
    {
        // The orb's centre is .2 above the rod's tip and its radius is .22, so the two just touch
        // at either level: 1.45 and 1.65, then 2 and 2.2. Each level adds a coil .4 higher and .03
        // narrower.
        s.Around(8, (rim, i) => rim.At(new(0, .14f, BedRadius + .12f),
            puff => puff.Billow(default, i is < 3 or > 5 ? .4f : .28f, 0xA8A2DC), new(0, -45, 0)))
            .Mirrored(half => half.Pyramid(new(1.35f, 0, 1.3f), new(.55f, .9f + level * .55f, .55f), Shaded(Slate), new(.28f))
                .Times(level + 1, (coil, i) => coil.Torus(new(1.35f, .7f + i * .4f, 1.3f), .3f - i * .03f, .05f, Gold, 8))
                .Globe(new(1.35f, 1.1f + level * .55f, 1.3f), .22f, Coat.Glowing(0xBDF2FF), 8))
            .Extrude(new(0, .6f + level * .35f, 1.9f), new Coat(Amber, 0xFFF07A, .8f), .2f, Flatwork.BoltOutline(1 + level * .6f))
            .Billow(new(0, 1.3f + level * .75f, 1.9f), .35f + level * .17f, 0x7772B8);
    }).With(Sparks.Twinkles.Colored(0xBDF2FF), Turned(0, 1.6f, 1.5f));

    /// <summary>
    /// The embers rise from the crater, so their height repeats the formula of the volcano's height
    /// inside the build.
    /// </summary>
    public static BuildingLook Lava(int level) => Nest(Basalt.Lighter(.15f), Coat.Gradient(Basalt.Lighter(.2f), Basalt), s =>
    {
        // Comes to 1.6 at level 1 and 2.3 at level 2.
        float height = .9f + level * .7f;
        // Of the 13 columns, 4 to 9 face the front and stay near .22, while the others rise to
        // about .7 or .85. The flows number 1 or 3, and their yaw runs 0, 55, -55, so the single
        // flow of level 1 comes straight down the front.
        s.Disc(new(0, .11f, 0), BedRadius + .25f, Coals, 16, hole: BedRadius - .2f)
            .Around(13, (rim, i) => rim.Cylinder(new(0, 0, BedRadius + .35f), .3f,
                i is < 4 or > 9 ? .55f + level * .15f + .2f * Scatter(i) : .22f + .05f * Scatter(i), Shaded(Varied(Basalt, i)).Faceted, 6))
            .At(new(0, 0, 1.75f), volcano => volcano
                .Lathe(default, Shaded(Basalt).Faceted,
                    [(.95f, 0), (.65f, height * .55f), (.45f, height), (.33f, height), (.3f, height - .1f)], 8)
                .Disc(new(0, height - .04f, 0), .38f, Coals, 8)
                .Times(level * 2 - 1, (flows, i) => flows.At(default, flow => flow.Tube(Coals,
                    [(new(0, height, -.34f), .13f), (new(.05f, height * .55f, -.6f), .1f), (new(0, .1f, -.9f), .17f)], 5, 2),
                        new(0, (i + 1) % 3 * 55 - 55, 0))));
        // These shards stand at x 1.95, outside the column ring at 1.65.
        if (level == 2) s.Mirrored(half => half.ShardCluster(new(1.95f, 0, 0), 1, 0xFF6A2A));
    }).With(Sparks.Embers, Turned(0, .9f + level * .7f, 1.75f));

    /// <summary>
    /// The spires number 3 over 105 degrees at level 1 and 5 over 150 at level 2.
    /// </summary>
    public static BuildingLook Crystal(int level) => Nest(0xE4EEFA, Coat.Gradient(0xF4E8FF, 0xB9C8F5), s =>
    {
        // The middle spire has the index i == level, so it is the tallest, and the parity test
        // always gives it the violet 0xC08CF5. At level 2 the heights run 1.5, 2.15, 2.8, 2.15,
        // 1.5.
        s.Around(12, (rim, i) => rim.Boulder(new(0, 0, BedRadius + .15f), .27f + .04f * Scatter(i), 0x9C98CC, Linen)
            .Shard(new(.36f, 0, BedRadius + .15f), .42f, i % 2 == 0 ? 0x7FD8F5 : 0xE49BF0, new(25, 0, 0)))
            .With(rim => Behind(rim, level * 2 + 1, 60 + level * 45, (spire, i) =>
                spire.ShardCluster(default, 1.3f + level * .75f - Math.Abs(i - level) * .65f, i % 2 == level % 2 ? 0xC08CF5 : 0x6FCFF2)));
    }).With(Sparks.Twinkles.Colored(0xE8F4FF), Turned(0, 1.4f, 1.4f));

    /// <summary>
    /// Gives a spark position the turn that Nest gives the solids.
    /// </summary>
    static Vector3 Turned(float x, float y, float z) => new Vector3(x, y, z).Rotated(Rotations.Euler(TowardsCamera));

    /// <summary>
    /// The warp comes last, so it works along the plot's own axes and also catches the turned
    /// parts. Up to 1.85 from the centre nothing moves; beyond that .4 of the excess remains, so
    /// 2.35 becomes 2.05. Heights are left alone.
    /// </summary>
    static BuildingLook Nest(Color ground, Coat bedding, Action<Shape> build) =>
        new(s => s.Yard(4, 4, ground).Disc(new(0, .09f, 0), BedRadius + .1f, bedding, 16).At(default, build, TowardsCamera)
            .Warped(point => new(Tucked(point.X), point.Y, Tucked(point.Z))));

    // Leaves and spires lean outwards; this keeps them off the neighbours' plots.
    static float Tucked(float offset) => float.Lerp(Math.Clamp(offset, -1.85f, 1.85f), offset, .4f);

    /// <summary>
    /// Spreads the parts evenly from -degrees / 2 to degrees / 2 about +z: 5 over 130 gives -65,
    /// -32.5, 0, 32.5 and 65. The count must be at least 2, since with 1 the share is 0 / 0 and the
    /// angle is not a number.
    /// </summary>
    static void Behind(Shape s, int count, float degrees, Action<Shape, int> build) =>
        s.Times(count, (_, i) => s.At(default,
            arm => arm.At(new(0, 0, BedRadius + .45f), part => build(part, i)), new(0, degrees * (i / (count - 1f) - .5f), 0)));

    /// <summary>
    /// Steps of 137.5 degrees, the golden angle, with a radius growing from .2 to 1.1 scatter the
    /// straw without visible rows. Each wisp lies .001 above the last, so that crossing ones don't
    /// share a plane and flicker. The rim twigs run from outside the ring to inside it and are
    /// longer than their spacing, which makes them look woven.
    /// </summary>
    static void Wicker(Shape s, Color twigs) => s
        .Torus(new(0, .1f, 0), BedRadius + .05f, .19f, Shaded(twigs.Darker(.1f)))
        .Times(26, (bed, i) => bed.At(new Vector3(0, .1f + i * .001f, .2f + i * .036f).Rotated(Rotations.Yaw(i * 137.5f)),
            wisp => wisp.Decal(default, .5f, .05f, Varied(Straw, i, .35f)), new(90, i * 137.5f + 25 * Scatter(i), 0)))
        .Around(14, (rim, i) => rim.Tube(Varied(i % 3 == 0 ? Straw : twigs.Lighter(.15f), i, .15f),
            [(new(-.5f, .08f, BedRadius + .2f), .055f), (new(0, .3f, BedRadius + .12f), .075f),
                (new(.5f, .2f, BedRadius - .22f), .05f)], 4, 2));

    /// <summary>
    /// The branches grow by .14 each, from .7 to 1.12, and the globe sits on the tube's last point
    /// to round off its end. Keep those two positions equal.
    /// </summary>
    static void Coral(Shape s, Color color) => s.Around(4, (branch, i) => branch
        .Tube(Coat.Gradient(color, color.Lighter(.4f)),
            [(default, .11f), (new(.22f, .4f, 0), .09f), (new(.25f, .7f + i * .14f, 0), .08f)], 5, 2)
        .Globe(new(.25f, .7f + i * .14f, 0), .1f, color.Lighter(.45f), 5));
}
