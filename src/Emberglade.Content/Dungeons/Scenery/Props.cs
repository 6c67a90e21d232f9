/*
 * Builds the stone, metal and crystal pieces of a dungeon by chaining solids onto the shape passed
 * in. Most public methods share one signature of shape, theme and dice, so a theme can swap them
 * freely; Rock is a building block with its own. Walls are stacked from Course, the capped
 * boulders come from Rock, and several monuments start on Plinth, which hands the shape back for
 * the chain to go on. Sizes and tints that vary come from the dice, and the only shared state is a
 * few fixed colours.
 */
using static Emberglade.Content.Dungeons.Scenery.DungeonTheme;

namespace Emberglade.Content.Dungeons.Scenery;

/// <summary>The recipes that themes choose from. This part holds what is built or hewn.</summary>
static partial class Props
{
    static readonly Color Snow = 0xEAF4FF, Iron = 0x3E3A50;

    public static void Ashlar(Shape shape, DungeonTheme theme, Dice dice)
    {
        // Two blocks meet at x = 0 and three at a third of a unit either side, so the joints of
        // the courses don't line up.
        Course(shape, theme, dice, 0, 2);
        Course(shape, theme, dice, 0.5f, 3);
        // The glowing band spans heights 1 to 1.12 and the capstone starts at 1.1, so a strip of
        // 0.1 shows. The capstone is 0.1 deeper on both faces and overhangs it.
        shape.Block(new(0, 1, 0), new(2, 0.12f, 0.96f), Coat.Glowing(theme.Accent, 0.3f))
            .Block(new(0, 1.1f, 0), new(1.96f, 0.26f, 1.16f), Weathered(theme.Stone.Lighter(0.15f), dice), bevel: 0.06f);
    }

    public static void Ruined(Shape shape, DungeonTheme theme, Dice dice)
    {
        Course(shape, theme, dice, 0, 2);
        Course(shape, theme, dice, 0.5f, 3, missing: 0.12f);
        // Set at 0.9 rather than 1, so the top blocks sink 0.1 into the course below. About half
        // of them are missing, while the bottom course is always whole.
        Course(shape, theme, dice, 0.9f, 2, missing: 0.5f);
    }

    public static void MossyBoulders(Shape shape, DungeonTheme theme, Dice dice) => CappedBoulders(shape, theme, dice, theme.Accent);

    public static void SnowyBoulders(Shape shape, DungeonTheme theme, Dice dice) => CappedBoulders(shape, theme, dice, Snow);

    /// <summary>
    /// Dividing by 1, 1.5 and 2 makes the rocks shrink as they move out from the middle.
    /// </summary>
    public static void Boulders(Shape shape, DungeonTheme theme, Dice dice) => shape.Around(3, (part, i) =>
        Rock(part, new(0, 0.2f, i * 0.5f), new Vector3(1.2f, 1, 1.1f) / (1 + i * 0.5f), theme.Stone.Darker(0.22f), dice));

    public static void SerpentColumn(Shape shape, DungeonTheme theme, Dice dice)
    {
        Plinth(shape, theme).Cylinder(default, 0.55f, 2.1f, Theme.Cream, 12, bevel: 0.1f)
            .Block(new(0, 2.05f, 0), new(1.2f, 0.25f, 1.2f), Theme.Cream, 0.05f)
            .Pyramid(new(0, 2.3f, 0), new(0.7f, 0.35f, 0.7f), Coat.Glossy(theme.Accent));
        // Eleven points 72 degrees apart make two full turns, climbing from 0.45 to 1.85 while the
        // body thickens from 0.08 to 0.19. The last point is back on the side where it began,
        // under the head, and the neck added below keeps the 0.19, so the tube runs on without a
        // step.
        var coil = Enumerable.Range(0, 11)
            .Select(i => ((Vectors.Back * 0.62f).Rotated(Rotations.Yaw(i * 72)).WithY(0.45f + i * 0.14f), 0.08f + i * 0.011f));

        // Gilded, or it would be taken for a live one.
        var carving = Coat.Glossy(Theme.Gold);
        shape.Tube(carving, [.. coil, (new(0, 2.35f, -0.7f), 0.19f)], sides: 7, steps: 3)
            .Globe(new(0, 2.45f, -0.78f), new Vector3(0.3f, 0.2f, 0.36f), carving)
            .Mirrored(eye => eye.Globe(new(0.17f, 2.58f, -0.9f), 0.07f, Coat.Glossy(theme.Accent), 6));
    }

    /// <summary>
    /// The shaft narrows to 0.8 at height 2.2, just where the glowing tip starts with the same
    /// width. Its sides lean about 4.5 degrees, so the sign is tilted by 4 to lie along the face;
    /// change the taper and the tilt together.
    /// </summary>
    public static void Obelisk(Shape shape, DungeonTheme theme, Dice dice) => Plinth(shape, theme)
        .Pyramid(new(0, 0.3f, 0), new(1.1f, 1.9f, 1.1f), theme.Stone, new(0.8f))
        .Pyramid(new(0, 2.2f, 0), new(0.8f, 0.6f, 0.8f), Coat.Glowing(theme.Accent, 0.5f))
        .Extrude(new(0, 1.25f, -0.5f), Coat.Glowing(theme.Accent), 0.1f,
            [(0.15f, 0.55f), (-0.25f, -0.05f), (-0.02f, -0.05f), (-0.15f, -0.55f), (0.25f, 0.1f), (0.02f, 0.1f)], new(4, 0, 0));

    /// <summary>
    /// The body starts at 0.3, slightly inside the plinth's top at 0.32, so no gap shows. The slits
    /// reach out to -0.86, just past the widest radius of 0.85; a wider body would swallow them.
    /// </summary>
    public static void Furnace(Shape shape, DungeonTheme theme, Dice dice) => Plinth(shape, theme)
        .Lathe(default, Iron.Lighter(0.12f),
            [(0.6f, 0.3f), (0.85f, 0.8f), (0.8f, 1.4f), (0.5f, 1.8f), (0.5f, 2.1f), (0.62f, 2.1f), (0.62f, 2.3f), (0, 2.3f)], 12)
        .Disc(new(0, 2.31f, 0), 0.46f, Coat.Glowing(theme.Accent), 12)
        .Along(3, new(-0.28f, 0.8f, -0.79f), new(0.28f, 0.8f, -0.79f), (slit, _) =>
            slit.Block(default, new(0.15f, 0.5f, 0.14f), Coat.Glowing(0xFFC23A)));

    public static void BrokenColumn(Shape shape, DungeonTheme theme, Dice dice)
    {
        var stone = Coat.Flat(theme.Stone.Darker(0.15f));
        // The fallen drum has a radius of 0.5 but its axis is at 0.45, so it settles 0.05 into the
        // floor.
        shape.Block(default, new(1.5f, 0.35f, 1.5f), stone).Cylinder(default, 0.55f, dice.Range(1.4f, 3.4f), stone, 10)
            .Rod(new(1, 0.45f, -0.3f), new(1.6f, 0.45f, 0.7f), 0.5f, stone, sides: 10);
    }

    /// <summary>
    /// Three steps end at 1.65, so the crystal, whose foot is at 1.6, stands slightly sunk in the
    /// top one. A fourth step ends at 2.2 and covers its lower part, but the tip at 2.9 still
    /// shows.
    /// </summary>
    public static void Shrine(Shape shape, DungeonTheme theme, Dice dice) => shape
        .Times(dice.Range(3, 5), (steps, i) =>
            steps.Block(Vectors.Up * (i * 0.55f), new(2.8f - i * 0.6f, 0.55f, 2.8f - i * 0.6f), theme.Stone.Darker(0.22f - i * 0.05f)))
        .Cone(Vectors.Up * 1.6f, 0.4f, 1.3f, Coat.Glossy(theme.Accent).Faceted, 4);

    /// <summary>
    /// The first column takes the middle and may grow tallest. The other five keep their places in
    /// a ring of six, which leaves one side open. Stalagmites does the same with a ring of four.
    /// </summary>
    public static void Basalt(Shape shape, DungeonTheme theme, Dice dice) => shape.Around(6, (part, i) => part.Cylinder(
        Vectors.Forward * (i == 0 ? 0 : 0.85f), 0.55f, dice.Range(0.8f, i == 0 ? 3.6f : 2.6f),
            Coat.Gradient(theme.Outside, Weathered(theme.Stone, dice)).Faceted, 6));

    /// <summary>
    /// The rocks stand at 1.45 and are at least 0.4 in radius, so they straddle the edge of the
    /// pool at 1.4.
    /// </summary>
    public static void LavaVent(Shape shape, DungeonTheme theme, Dice dice) => shape
        .Disc(Vectors.Up * 0.1f, 1.4f, new Coat(0xFFD84A, theme.Liquid.Darker(0.15f), Glow: 1), 12)
        .Around(9, part => Rock(part, new(0, 0, 1.45f), new(dice.Range(0.4f, 0.62f)), theme.Stone.Darker(0.25f), dice));

    /// <summary>
    /// The parts are stacked by hand: the body starts at 0.5, the top block at 1.1 and the glowing
    /// bar at 1.52, which is 1.1 plus the block's 0.42. Change one height and those above must
    /// follow.
    /// </summary>
    public static void Anvil(Shape shape, DungeonTheme theme, Dice dice) => shape
        .Cylinder(default, 0.9f, 0.5f, theme.Stone, 8).Pyramid(new(0, 0.5f, 0), new(1.2f, 0.6f, 0.8f), Iron, new(0.5f, 0.4f))
        .Block(new(0, 1.1f, 0), new(1.5f, 0.42f, 0.7f), Coat.Glossy(Iron.Lighter(0.25f)))
        .Rod(new(0.7f, 1.32f, 0), new(1.5f, 1.45f, 0), 0.22f, Iron.Lighter(0.25f), 0, 6)
        .Block(new(-0.1f, 1.52f, 0), new(0.8f, 0.1f, 0.2f), Coat.Glowing(theme.Accent));

    public static void Crystals(Shape shape, DungeonTheme theme, Dice dice)
    {
        Rock(shape, default, new(0.95f, 0.4f, 0.95f), theme.Stone, dice);
        Crystal(shape, 0.45f, 2.7f, dice.Range(-6, 6f), dice.Value < 0.5f ? theme.Accent : theme.Flame);
        // Even spikes take the accent and odd ones the flame. With five in the ring, the last and
        // the first are neighbours of one colour.
        shape.Around(5, (part, i) =>
            part.At(new(0, 0, 0.4f), spike => Crystal(spike, 0.25f, dice.Range(1, 1.8f), 24, i % 2 == 0 ? theme.Accent : theme.Flame)));
    }

    public static void Shards(Shape shape, DungeonTheme theme, Dice dice) =>
        shape.Around(3, (part, i) => Crystal(part, 0.1f, dice.Range(0.3f, 0.7f), 25, i == 0 ? theme.Accent : theme.Flame));

    public static void Stalagmites(Shape shape, DungeonTheme theme, Dice dice) => shape.Around(4, (part, i) =>
        part.Cone(Vectors.Forward * (i == 0 ? 0 : 0.8f), i == 0 ? 0.9f : 0.55f, dice.Range(1.2f, 2) * (i == 0 ? 1.9f : 1),
            Coat.Gradient(theme.Outside, theme.Stone.Lighter(0.4f)).Faceted, 6));

    public static void Coals(Shape shape, DungeonTheme theme, Dice dice) => shape.Around(4, (part, i) =>
        part.Globe(new(0, 0.05f, 0.2f), dice.Range(0.12f, 0.22f), (i == 0 ? Coat.Glowing(theme.Accent) : Iron).Faceted, 5));

    /// <summary>
    /// The bumps scale with the width, 14% of the X radius, so a rock of 0.4 gets 0.056 and small
    /// ones keep their form. The rolled seed and yaw keep rocks of equal radii from looking alike.
    /// </summary>
    public static void Rock(Shape shape, Vector3 center, Vector3 radii, Color color, Dice dice) =>
        shape.At(center, rock => rock.Globe(default, radii, Weathered(color, dice, 0.1f), 7)
            .Roughened(radii.X * 0.14f, dice.Range(0, 1000)), new(0, dice.Range(0, 360f), 0));

    /// <summary>
    /// Recolouring comes last because it works on the vertices already built. It tints those whose
    /// normal is within about 44 degrees of straight up, so moss or snow lies on top and the flanks
    /// stay bare.
    /// </summary>
    static void CappedBoulders(Shape shape, DungeonTheme theme, Dice dice, Color cap) =>
        shape.Along(2, new(-0.5f, 0, 0), new(0.5f, 0, 0), (part, _) => part
        .With(stone => Rock(stone, new(0, 0.4f, dice.Range(-0.1f, 0.1f)), new(0.78f, dice.Range(0.7f, 1.05f), 0.7f), theme.Stone, dice))
        .Recolored(vertex => vertex.Normal.Y > 0.72f ? Color.Lerp(vertex.Color, cap, 0.85f) : vertex.Color));

    /// <summary>
    /// Lays one row of blocks, 0.5 high, over a wall 2 units wide and centred on x = 0. The share
    /// given as missing is left out by chance; at 0 no roll falls below it and the row is whole.
    /// </summary>
    static void Course(Shape shape, DungeonTheme theme, Dice dice, float height, int blocks, float missing = 0)
    {
        var length = 2f / blocks;
        // Three blocks are 0.667 long and stand at -0.667, 0 and 0.667. The next would be at
        // 1.333, far enough past the limit that rounding can't add a block.
        for (var x = length / 2 - 1; x < 1; x += length)
        {
            if (dice.Value >= missing)
                shape.Pyramid(new(x, height, dice.Range(-0.03f, 0.03f)), new(length - 0.03f, 0.5f, 1),
                    Weathered(theme.Stone, dice, 0.12f), new(length - 0.12f, 0.92f));
        }
    }

    /// <summary>
    /// The top is at 0.32 with a radius of 0.85. What stands on it should start at or below that
    /// height, or it will float.
    /// </summary>
    static Shape Plinth(Shape shape, DungeonTheme theme) =>
        shape.Cylinder(default, 0.95f, 0.32f, Coat.Flat(theme.Stone.Darker(0.12f)), 8, 0.85f);

    /// <summary>
    /// Widest at 72% of its height, so one 2.7 tall swells until 1.94 and then runs to a point. The
    /// lean turns it about its foot, which therefore stays where the caller put it.
    /// </summary>
    static void Crystal(Shape shape, float radius, float height, float lean, Color color) => shape.At(default, crystal => crystal.Lathe(
        default, new Coat(color.Darker(0.25f), color.Lighter(0.45f), Glow: 0.35f, Gloss: 0.8f, IsFaceted: true),
            [(radius * 0.7f, 0), (radius, height * 0.72f), (0, height)], 5),
        new(lean, 0, 0));
}
