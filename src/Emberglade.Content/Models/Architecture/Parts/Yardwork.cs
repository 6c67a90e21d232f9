/*
 * Adds yard furniture to a Shape, each method returning the shape for chaining. Most pieces are
 * modelled in a local frame opened by At, some at unit size and then scaled; pieces that span two
 * points, such as Log and Ladder, use Facing, which lays local z along the line between them.
 * Larger pieces are assembled from smaller ones: LogPile places Logs and Crane stands on a Post,
 * then opens a frame at its rope's end for the caller's load. Variation in colour and position
 * comes from seeds made of indices or coordinates.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture.Parts;

/// <summary>The things that stand about a yard, each on a point of the ground.</summary>
static class Yardwork
{
    /// <summary>
    /// A foot is the lowest middle point of a piece. Block, too, is placed by its base, whereas Box
    /// is placed by its centre, so swapping one for the other moves a part by half its height.
    /// </summary>
    extension(Shape shape)
    {
        // Modelled as a unit cube and scaled by size. Its faces lie at .5, so the panel at .505
        // and the brace at .515 stay visible in front, and the lid's panel lies at 1.01 for the
        // same reason.
        public Shape Crate(Vector3 foot, float size = .6f, float heading = 0) => shape.At(foot, crate => crate
            .Block(default, Vector3.One, Shaded(Pine))
            .Polygon(Vectors.Up, Pine.Darker(.14f), (new(-.36f, 1.01f, -.36f), 0), (new(-.36f, 1.01f, .36f), 0),
                (new(.36f, 1.01f, .36f), 0), (new(.36f, 1.01f, -.36f), 0))
            .Around(4, side => side.Decal(new(0, .5f, -.505f), .72f, .72f, Timber)
                .Decal(new(0, .5f, -.515f), Pine,
                    [(-.36f, -.24f), (.24f, .36f), (.36f, .36f), (.36f, .24f), (-.24f, -.36f), (-.36f, -.36f)])),
            new(0, heading, 0), size);

        // Modelled 1 high and scaled. The lid or contents lie at .96, a little below the rim. The
        // hoops have a radius of .44 against the belly's .43, so they would vanish into a fatter
        // barrel.
        public Shape Barrel(Vector3 foot, float height = .7f, Coat? contents = null) => shape.At(foot, barrel => barrel
            .Lathe(default, Shaded(0xB47A48).Faceted, [(.33f, 0), (.43f, .3f), (.43f, .7f), (.34f, 1)], 9)
            .Disc(new(0, .96f, 0), .36f, contents ?? Pine, 9)
            .Times(2, (s, i) => s.Lathe(new(0, .24f + i * .42f, 0), Iron, [(.44f, 0), (.44f, .1f)], 9)), scale: height);

        // The neck is narrowest at .8 and flares to .4 at .92. At .86 the profile is .35 wide, the
        // same as the dome of contents, which therefore fills the mouth without a gap.
        public Shape Sack(Vector3 foot, float height = .6f, Coat? contents = null) => shape.At(foot, sack => sack
            .Lathe(default, Shaded(0xF0DDB0), [(.3f, 0), (.46f, .22f), (.44f, .55f), (.3f, .8f), (.4f, .92f)], 8)
            .Dome(new(0, .86f, 0), new(.35f, .2f, .35f), contents ?? Straw, 7), scale: height);

        // Local z runs from the first point to the second, and the end grain is drawn only at the
        // first. Pass the end that will be seen as from. The bark's shade depends on from's x and
        // y but not on its z.
        public Shape Log(Vector3 from, Vector3 to, float radius = .17f) => shape.Facing(from, to - from, log => log
            .Rod(default, new(0, 0, Vector3.Distance(from, to)), radius,
                Coat.Flat(Varied(0x9A6540, (int)(from.X * 31 + from.Y * 17))), sides: 7)
            .Decal(new(0, 0, -.006f), Heartwood, Flatwork.Circle(radius * .78f, 8))
            .Decal(new(0, 0, -.012f), Pine, Flatwork.Circle(radius * .34f, 6)));

        /// <summary>Logs that lie along z, each row one shorter than the one below.</summary>
        public Shape LogPile(Vector3 foot, int across, int rows, float length, float radius = .18f, float heading = 0) =>
            shape.At(foot, pile =>
            pile.Times(rows, (_, row) => pile.Times(across - row, (s, i) =>
            {
                // Centres each row: with across = 3 the bottom logs lie at -2, 0 and 2 radii, the
                // next row at -1 and 1. Rows rise by 1.7 radii, slightly less than the 1.73 at
                // which round logs would just touch, so they look settled. Rows should not exceed
                // across, or the count of logs turns negative.
                var middle = new Vector3((i - (across - row - 1) / 2f) * radius * 2, radius + row * radius * 1.7f,
                    .08f * Scatter(row * 9 + i));
                s.Log(middle + Vectors.Back * length / 2, middle + Vectors.Forward * length / 2, radius);
            })), new(0, heading, 0));

        // Planks lie in pairs: i / 2 is the layer and i % 2 the side, so five planks make two full
        // layers and a single one on top. Layers are .1 apart and planks .085 thick, which leaves
        // a thin gap.
        public Shape PlankStack(Vector3 foot, int planks, float length, float heading = 0) =>
            shape.At(foot, stack => stack.Times(planks, (s, i) =>
            s.Block(new(.05f * Scatter(i), .05f + i / 2 * .1f, i % 2 * .27f - .13f), new(length, .085f, .24f), Varied(Heartwood, i, .14f),
                turn: new(0, 4 * Scatter(i + 3), 0))),
            new(0, heading, 0));

        /// <summary>Squared blocks, each row one shorter than the one below.</summary>
        public Shape BlockStack(Vector3 foot, int across, Vector3 size, Color color, float heading = 0) => shape.At(foot, stack =>
            stack.Times(across, (_, row) => stack.Times(across - row, (s, i) =>
                s.Pyramid(new((i - (across - row - 1) / 2f) * (size.X + .03f), row * size.Y, 0), size, Shaded(Varied(color, row * 5 + i)),
                    size.XZ() * .9f))),
            new(0, heading, 0));

        // Built straight in the caller's frame, so foot is added to each part. The disc lies .005
        // above the lathe's flat top to keep the two from coinciding.
        public Shape Stump(Vector3 foot, float radius = .3f, float height = .4f) => shape
            .Lathe(foot, Shaded(Timber).Faceted, [(radius * 1.3f, 0), (radius, height * .35f), (radius, height), (0, height)], 8)
            .Disc(foot + Vectors.Up * (height + .005f), radius * .82f, Coat.Gradient(Pine, Heartwood), 8);

        public Shape Post(Vector3 foot, float height, float width = .16f, Color? color = null) =>
            shape.Block(foot, new(width, height, width), Shaded(color ?? Timber));

        // A run of 2 gets five whole gaps of .36 and so six pickets, which Along spreads from end
        // to end at .4. Crossing the run with Up gives a level direction, so pickets stay upright
        // even where the fence climbs. The run must not be vertical or empty, since that cross
        // product is zero.
        public Shape Fence(Vector3 from, Vector3 to, Color color) => shape
            .Along((int)(Vector3.Distance(from, to) / .36f) + 1, from, to, (s, i) =>
                s.Facing(default, Vector3.Cross(to - from, Vectors.Up), picket => picket.Extrude(default, Shaded(color), .06f,
                    [(-.08f, 0), (-.08f, .5f), (0, .62f + .03f * Scatter(i)), (.08f, .5f), (.08f, 0)])))
            .Beam(from + Vectors.Up * .34f, to + Vectors.Up * .34f, .04f, .09f, color.Darker(.15f));

        public Shape Ladder(Vector3 foot, Vector3 top) => shape.Facing(foot, top - foot, ladder =>
        {
            // The length is needed because Facing only turns the frame: inside it the ladder runs
            // along z from 0 to length.
            float length = Vector3.Distance(foot, top);
            // The rails stand .2 either side and the rungs are .4 wide, so they meet. A ladder of
            // 3 has nine rungs, from .25 to 2.8, about .32 apart.
            ladder.Mirrored(s => s.Beam(new(.2f, 0, 0), new(.2f, 0, length), .07f, .07f, Pine))
                .Along((int)(length / .32f), new(0, 0, .25f), new(0, 0, length - .2f), (s, _) =>
                    s.Box(default, new(.4f, .05f, .06f), Heartwood));
        });

        // Both the ripple and the droop are zero at u = 0, which keeps the cloth on its pole. It
        // narrows from .46 there to .046 at the tip.
        public Shape Pennant(Vector3 foot, float height, Color color) => shape.At(foot, flag => flag
            .Cylinder(default, .04f, height, DarkWood, 5)
            .Globe(new(0, height, 0), .08f, Gold, 5)
            .At(new(0, height - .3f, 0), cloth => cloth
                .Sheet(5, 1, color, (u, v) => new(u * .9f, (v - .5f) * .46f * (1 - u * .9f) - u * u * .08f, .09f * MathF.Sin(u * 7)))
                .TwoSided(), new(0, 45, 0)));

        /// <summary>A sagging string of little flags.</summary>
        public Shape Bunting(Vector3 from, Vector3 to)
        {
            // Rounds down, so a string of 3.1 carries ten flags and one shorter than .3 carries
            // none.
            int flags = (int)(Vector3.Distance(from, to) / .3f);
            // The sag is greatest in the middle, at .25, whatever the span.
            Vector3 At(float share) => Vector3.Lerp(from, to, share) + Vectors.Down * (share * (1 - share));
            // The rope is a smooth tube through three points, while the flags read the curve
            // directly. Each flag uses the middle .8 of its slot, which leaves a gap to its
            // neighbours, and hangs .28 below the curve.
            return shape.Tube(Rope, [(from, .015f), (At(.5f), .015f), (to, .015f)], sides: 3, steps: 3).Times(flags, (s, i) =>
                s.Fan(((Color[])[Ember, Amber, Sky, Linen])[i % 4], At((i + .1f) / flags), At((i + .9f) / flags),
                    At((i + .5f) / flags) + Vectors.Down * .28f));
        }

        /// <summary>A lantern whose middle is at the given point.</summary>
        public Shape Lantern(Vector3 center, float size = .3f) => shape.At(center, lantern => lantern
            .Pyramid(new(0, -.5f, 0), new(.6f, .9f, .6f), Lamplight, new(.85f))
            .Around(4, s => s.Beam(new(.3f, -.5f, .3f), new(.43f, .4f, .43f), .1f, .1f, Iron))
            .Pyramid(new(0, .4f, 0), new(1.2f, .5f, 1.2f), Iron, new(.15f))
            .Block(new(0, -.62f, 0), new(.75f, .14f, .75f), Iron), scale: size);

        /// <summary>A bowl of coals on a pillar. Its fire is a fitting, at the given height.</summary>
        public Shape Brazier(Vector3 foot, float height, Color stone) => shape
            .Lathe(foot, Shaded(stone).Faceted,
                [(.26f, 0), (.26f, .12f), (.15f, .2f), (.13f, height - .26f), (.32f, height - .08f), (.32f, height), (0, height - .05f)], 7)
            .Dome(foot + Vectors.Up * (height - .04f), new(.24f, .13f, .24f), Coals.Faceted, 6);

        // Coins are .075 thick but .085 apart, so their edges read separately. The sideways seed
        // includes the number of coins, so stacks of different heights lean differently.
        public Shape CoinStack(Vector3 foot, int coins) => shape.Times(coins, (s, i) =>
            s.Cylinder(foot + new Vector3(.03f * Scatter(i + coins), i * .085f, .03f * Scatter(i + 20)), .17f, .075f, Gold, 8));

        /// <summary>An upright wheel that faces -z.</summary>
        public Shape Wheel(Vector3 hub, float radius, float heading = 0) => shape.At(hub, wheel => wheel
            .Lathe(default, Shaded(Timber),
                [(radius * .78f, -.05f), (radius, -.05f), (radius, .05f), (radius * .78f, .05f), (radius * .78f, -.05f)], 10)
            .Around(3, s => s.Box(default, new(radius * 1.7f, .05f, .06f), Pine))
            .Cylinder(new(0, -.08f, 0), radius * .2f, .16f, Iron, 6), new(90, heading, 0));

        /// <summary>A mast with a jib that reaches towards -z and lowers a rope; the load hangs from the origin of its callback.</summary>
        public Shape Crane(Vector3 foot, float height, float reach, float heading, Action<Shape> load) => shape.At(foot, crane => crane
            .Post(default, height, .22f)
            .Beam(new(0, height - .3f, .45f), new(0, height + .1f, -reach), .16f, .18f, Pine)
            .Beam(new(0, height - 1.1f, 0), new(0, height - .1f, -reach * .6f), .1f, .1f, Timber)
            .Rod(new(0, height, .1f - reach), new(0, height - .8f, .1f - reach), .025f, Rope, sides: 4)
            .At(new(0, height - .8f, .1f - reach), load), new(0, heading, 0));

        /// <summary>A table or a counter.</summary>
        public Shape Trestle(Vector3 foot, Vector3 size) => shape.At(foot, table => table
            .Block(new(0, size.Y - .1f, 0), size.WithY(.1f), Pine)
            .Mirrored(s => s.Block(new(size.X / 2 - .16f, 0, 0), new(.12f, size.Y - .1f, size.Z * .8f), Shaded(Timber))));
    }
}
