/*
 * Builds walls on a Shape and the fittings that go on them. Storey sets a solid block, then for
 * the front and the left side opens a frame at the middle of the wall's foot, dresses it through
 * Dress and runs the caller's callback there; Frame adds posts and bands last. Drum is the round
 * counterpart, and OnDrum opens the same kind of frame on its surface. Fittings such as Door,
 * Window and Banner are meant to be called inside such a frame. Flat layers are kept apart by
 * small steps towards -z, so their order in depth matters more than the order of calls.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture.Parts;

/// <summary>Walls and what is set in them. Fittings face -z, with the wall's surface at z = 0.</summary>
static class Wallwork
{
    /// <summary>
    /// An upper limit: Frame uses an eighth of the storey's x size when that is less, so a storey 1
    /// wide gets posts of .125.
    /// </summary>
    const float PostWidth = .2f;

    /// <summary>
    /// In a wall's frame x runs along the wall from its middle, y up from its foot, and negative z
    /// comes out towards the viewer. A fitting with a positive z would be buried in the wall.
    /// </summary>
    extension(Shape shape)
    {
        /// <summary>Four walls. The two callbacks furnish those that the village camera sees, from the middle of the wall's foot.</summary>
        public Shape Storey(Vector3 foot, Vector3 size, Walling walling, Color color, Action<Shape>? front = null,
            Action<Shape>? side = null) =>
            shape.At(foot, storey => storey
                .Block(default, size, Shaded(color))
                .At(new(0, 0, -size.Z / 2), wall => wall.Dress(size.X, size.Y, walling, color).With(front ?? delegate { }))
                .At(new(-size.X / 2, 0, 0), wall => wall.Dress(size.Z, size.Y, walling, color)
                    .With(side ?? delegate { }), turn: new(0, 90, 0))
                .Frame(size, walling, color));

        /// <summary>A round storey of stone or plaster, with a band at its foot and at its top.</summary>
        public Shape Drum(Vector3 foot, float radius, float height, Color color, Color band) => shape.At(foot, drum => drum
            .Cylinder(default, radius * 1.04f, height, Shaded(color), 14, topRadius: radius)
            .Cylinder(default, radius * 1.04f + .08f, .26f, Shaded(band), 14, bevel: .06f)
            .Cylinder(new(0, height - .14f, 0), radius + .06f, .14f, band, 14)
            .Times((int)(radius * height * 5), (s, i) => s.OnDrum(radius * 1.02f, 45 + 110 * Scatter(i * 3), wall =>
                wall.Box(new(0, height * (.52f + .3f * Scatter(i * 7 + 2)), 0), new(.26f, .14f, .09f), Varied(color.Darker(.1f), i)))));

        /// <summary>Furnishes a round wall at a heading: 0 is its front and 90 its left.</summary>
        public Shape OnDrum(float radius, float heading, Action<Shape> build) =>
            shape.At(default, around => around.At(new(0, 0, -radius), build), turn: new(0, heading, 0));

        /// <summary>A low base with sloping sides.</summary>
        public Shape Plinth(Vector3 foot, Vector3 size, Color color) =>
            shape.Pyramid(foot, size, Shaded(color), size.XZ() - new Vector2(.12f));

        // The steps are nested blocks, not separate treads. All backs lie .05 inside the wall, and
        // each later block is lower and reaches .24 further out. With count = 3 the heights are
        // .45, .3 and .15 and the fronts stand at -.29, -.53 and -.77.
        public Shape Steps(Vector3 foot, float width, int count, Color color) => shape.Times(count, (s, i) =>
            s.Plinth(foot + new Vector3(0, 0, -.12f * (i + 1)), new(width + .16f * i, .15f * (count - i), .24f * (i + 1) + .1f),
                Varied(color, i)));

        // The frame is .16 thick and centred on the wall, so its face is at -.08. The leaf at
        // -.085 and the board joints at -.09 must stay in front of it in that order. The frame
        // shows .13 beyond the leaf at each side and above.
        public Shape Door(float x, float width, float height, Color color, Color? frame = null) => shape.At(new(x, 0, 0), door => door
            .Extrude(default, Shaded(frame ?? PaleStone), .16f, Outline.Arch(width + .26f, height + .13f, 6))
            .Decal(new(0, 0, -.085f), Coat.Gradient(color, color.Darker(.25f)), Outline.Arch(width, height, 6))
            .Along(3, new(-width / 4, 0, -.09f), new(width / 4, 0, -.09f), (s, _) =>
                s.Decal(new(0, height * .46f, 0), .025f, height * .92f, color.Darker(.35f)))
            .Globe(new(width * .32f, height * .42f, -.11f), .055f, Gold, 5));

        /// <summary>A lit, round-topped window whose sill is at the given place.</summary>
        public Shape Window(float x, float y, float size = .5f, Color? shutters = null, bool hasFlowers = false) =>
            shape.At(new(x, y, 0), window =>
        {
            // Sizes here are for a pane 1 wide and are scaled by size at the end. The frame's face
            // is at -.1, the lit pane at -.11 and the bars at -.12; a thicker frame would swallow
            // the pane. The frame begins .1 below the sill line so that it also shows under the
            // pane.
            window.Extrude(new(0, -.1f, 0), DarkWood, .2f, Outline.Arch(1.24f, 1.5f, 4))
                .Decal(new(0, 0, -.11f), Lamplight, Outline.Arch(1, 1.28f, 4))
                .Decal(new(0, .64f, -.12f), .1f, 1.28f, DarkWood).Decal(new(0, .6f, -.12f), 1, .1f, DarkWood);
            // A shutter spans .63 to 1.07 from the middle, which just clears the frame's half
            // width of .62.
            if (shutters is { } paint) window.Mirrored(s => s.Block(new(.85f, 0, -.06f), new(.44f, 1.15f, .12f), Shaded(paint)));
            // A flower box takes the place of the plain sill. Of its four globes, 0 and 2 take
            // Blooms[0] and Blooms[1], and the two between are leaves, so Blooms must hold at
            // least two colours.
            if (!hasFlowers) window.Box(new(0, -.12f, -.1f), new(1.5f, .16f, .3f), Timber);
            else window.Box(new(0, -.24f, -.22f), new(1.5f, .36f, .44f), Shaded(Timber))
                .Along(4, new(-.54f, 0, -.3f), new(.54f, 0, -.3f), (s, i) => s.Globe(default, .24f, i % 2 == 0 ? Blooms[i / 2] : Leaf, 5));
        }, scale: size);

        // Depths follow the window's pattern: the rim's face at -.06, the pane at -.065, the bars
        // at -.07. The rim's outline is .07 larger than the pane.
        public Shape Porthole(float x, float y, float radius, Coat? rim = null) => shape.At(new(x, y, 0), window => window
            .Extrude(default, rim ?? DarkWood, .12f, Flatwork.Circle(radius + .07f, 10))
            .Decal(new(0, 0, -.065f), Lamplight, Flatwork.Circle(radius, 10))
            .Decal(new(0, 0, -.07f), .045f, radius * 2, DarkWood).Decal(new(0, 0, -.07f), radius * 2, .045f, DarkWood));

        /// <summary>A striped canopy that slopes out from a wall, with a scalloped edge.</summary>
        public Shape Awning(Vector3 top, float width, float depth, Color color, int stripes = 5) => shape.At(top, awning => awning
            .Along(stripes, new(-width / 2 * (1 - 1f / stripes), 0, 0), new(width / 2 * (1 - 1f / stripes), 0, 0), (s, i) =>
            {
                (float half, var cloth) = (width / stripes / 2, i % 2 == 0 ? color : Linen);
                // The cloth meets the wall at v = 1 and ends at v = 0, where the two terms add up
                // to a fall of .57 of the depth. The scalloped decal below hangs from exactly that
                // height, so the .45, .12 and .57 must change together. Each stripe is drawn about
                // its own middle, half a stripe to either side.
                s.Sheet(1, 3, cloth, (u, v) =>
                    new((u * 2 - 1) * half, -depth * .45f * (1 - v) * (1 - v) - depth * .12f * (1 - v), -depth * (1 - v)))
                    .Decal(new(0, -depth * .57f, -depth), cloth,
                        [(-half, 0), (half, 0), (half, -.1f), (half / 2, -.2f), (-half / 2, -.2f), (-half, -.1f)]);
            }).TwoSided());

        /// <summary>A cloth that hangs from a rod and bears the village's flame.</summary>
        public Shape Banner(float x, float top, float length, Color color) => shape.At(new(x, top, -.13f), banner => banner
            .Box(default, new(.56f, .07f, .1f), Gold)
            .Decal(default, Shaded(color), [(-.22f, 0), (.22f, 0), (.22f, .18f - length), (0, -length), (-.22f, .18f - length)])
            .Extrude(new(0, -length * .42f, 0), Gold, .03f, Flatwork.FlameOutline(.32f)));

        // The cap slab starts .05 inside the shaft and ends .13 above it. The hollow block ends at
        // .14, and that last .01 is what shows as a dark opening on top.
        public Shape Chimney(Vector3 foot, float height, float width = .5f) => shape.At(foot, chimney => chimney
            .Pyramid(default, new(width * 1.15f, height, width * 1.15f), Shaded(Stone), new(width * .9f))
            .Block(new(0, height - .05f, 0), new(width * 1.2f, .18f, width * 1.2f), PaleStone)
            .Block(new(0, height, 0), new(width * .7f, .14f, width * .7f), Hollow));

        // Draws the surface pattern on one wall as thin decals in front of the block. Boards and
        // half-timber return early; any other value falls through to the stonework.
        Shape Dress(float width, float height, Walling walling, Color color)
        {
            if (walling == Walling.Boards)
            {
                // Rounding down makes boards at least .3 wide: a wall of 1 gets three at a pitch
                // of .333, each drawn .035 narrower so the wall shows as a joint.
                int boards = (int)(width / .3f);
                return shape.Times(boards, (s, i) => s.Decal(new((i + .5f) * width / boards - width / 2, height / 2, -.012f),
                    width / boards - .035f, height, Shaded(Varied(color.Lighter(.1f), i))));
            }
            // The corner braces reach .55 in from each side, so a wall under 1.5 goes without them
            // and keeps only its posts and bands.
            if (walling == Walling.HalfTimber && width < 1.5f) return shape;
            if (walling == Walling.HalfTimber)
                return shape.Mirrored(s => s.Decal(new(width / 2, height, -.015f), Timber, [(0, -.55f), (-.55f, 0), (-.4f, 0), (0, -.4f)]));

            // Both counts round down: a wall 2.5 wide and 2.8 high has 5 stones in each of 10
            // courses. If either count is zero the product is zero too, and the divisions by
            // stones below are not reached.
            int courses = (int)(height / .27f), stones = (int)(width / .48f);
            return shape.Times(courses * stones, (s, i) =>
            {
                // The index is split into a place in the course, i % stones, and a course, i /
                // stones. Every other course moves by .4 of a stone to break the joints: in a wall
                // 2.5 wide, the first stones lie at -1.1 and -.9.
                float x = (i % stones + .3f + i / stones % 2 * .4f) * width / stones - width / 2;
                // Leaves some stones out, so that plain wall shows between them.
                if (Scatter(i) > -.25f)
                    s.Decal(new(x, (i / stones + .5f) * height / courses, -.012f), width / stones * .6f + .1f, .2f,
                        Varied(color.Darker(.1f), i * 5, .22f));
            });
        }

        Shape Frame(Vector3 size, Walling walling, Color color)
        {
            bool isStone = walling == Walling.Masonry;
            Color trim = isStone ? color.Lighter(.4f) : Timber;
            // Posts are centred .04 inside the wall's corners. At the full width of .2 they stand
            // out by .06, more than the bands' .04 and .05, and so stay in front of them.
            foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
                shape.Block((corner * (size.XZ() - new Vector2(.08f)) / 2).OnGround(0), new Vector3(Math.Min(PostWidth, size.X / 8))
                    .WithY(size.Y), Shaded(trim));
            // The upper band ends .01 above the storey's top so that the two surfaces don't
            // coincide.
            return shape.Block(new(0, size.Y - .14f, 0), size.WithY(.15f) + new Vector3(.08f, 0, .08f), trim)
                .Block(default, size.WithY(.16f) + new Vector3(.1f, 0, .1f), isStone ? color.Darker(.15f) : trim);
        }
    }
}
