/*
 * Builds plants out of simple solids on the shape it is given. The public recipes share one
 * signature, whether or not they use the theme or the dice, so they can stand in for one another.
 * They roll sizes and colours, then leave the common forms to Toadstool, Tree and Fronds, which
 * build round their own origin or a given heart and are placed, tilted and scaled by the caller.
 */
using static Emberglade.Content.Dungeons.Scenery.DungeonTheme;

namespace Emberglade.Content.Dungeons.Scenery;

// What grows.
static partial class Props
{
    static readonly Color Bark = 0x7A5238, Stalk = 0xF3E6C4, Leaf = 0x3FA05A;

    /// <summary>
    /// The profile runs as radius and height from the roots up and closes at radius 0. The discs
    /// lie 0.01 and 0.02 above that cut, so that they don't flicker against it or each other.
    /// </summary>
    public static void Stump(Shape shape, DungeonTheme theme, Dice dice) => shape
        .Lathe(default, Coat.Flat(Bark), [(0.95f, 0), (0.74f, 0.4f), (0.68f, 1.5f), (0, 1.5f)], 10)
        .Disc(new(0, 1.51f, 0), 0.6f, 0xE2B878, 10).Disc(new(0, 1.52f, 0), 0.38f, 0xC79558, 10, hole: 0.31f)
        .Around(5, root => root.Rod(new(0, 0.45f, 0.55f), new(0, 0, 1.15f), 0.26f, Bark, 0.08f, 6))
        .Dome(new(0.35f, 1.42f, 0.3f), new(0.45f, 0.22f, 0.42f), theme.Accent, 8)
        .At(new(-0.4f, 0.7f, -0.55f), shelf => Toadstool(shelf, 0xF2694B), new(-25, 0, 20), 0.3f);

    public static void Toadstools(Shape shape, DungeonTheme theme, Dice dice)
    {
        Tufts(shape, theme, dice);
        // Rolled once, outside the loop, so that a cluster has caps of one colour.
        Color cap = dice.Value < 0.5f ? 0xF2A04B : 0x6FD8E8;
        // The count can come out as 0, which leaves only the tufts.
        shape.Around(dice.Range(0, 3), part => part.At(new(0, 0, 0.3f), small => Toadstool(small, cap), scale: dice.Range(0.16f, 0.3f)));
    }

    public static void GiantToadstool(Shape shape, DungeonTheme theme, Dice dice) =>
        shape.At(default,
            giant => Toadstool(giant, dice.Value < 0.6f ? 0xD8584B : 0x4FA8D8), new(dice.Range(-10, 10f), 0, 8), dice.Range(0.9f, 1.3f));

    /// <summary>
    /// Blades start 0.1 below the ground, so no gap shows at the foot.
    /// </summary>
    public static void Tufts(Shape shape, DungeonTheme theme, Dice dice) =>
        shape.Around(5, blade =>
            blade.Rod(new(0, -0.1f, 0.05f), new(0, dice.Range(0.3f, 0.55f), 0.25f), 0.07f, Coat.Gradient(Leaf, Leaf.Lighter(0.3f)), 0, 3));

    public static void Ferns(Shape shape, DungeonTheme theme, Dice dice) => Fronds(shape, Vectors.Up * 0.3f, 1.6f, dice);

    public static void OldTree(Shape shape, DungeonTheme theme, Dice dice) => Tree(shape, Leaf.Darker(0.15f), dice);

    public static void BlossomTree(Shape shape, DungeonTheme theme, Dice dice) =>
        Tree(shape, dice.Value < 0.5f ? 0xD88CC0 : 0x9C7CD0, dice);

    public static void Palm(Shape shape, DungeonTheme theme, Dice dice)
    {
        // The trunk and the fronds share this point, so the crown stays on the trunk whatever is
        // rolled. The trunk's middle leans only 0.1, less than half of the top's lean, which bends
        // it.
        var top = new Vector3(dice.Range(0.3f, 0.8f), dice.Range(2.6f, 3.4f), 0);
        shape.Dome(default, new(1.4f, 0.35f, 1.2f), theme.Floor.Darker(0.12f), 9)
            .Tube(Bark.Lighter(0.2f), [(default, 0.26f), (new(0.1f, top.Y / 2, 0), 0.19f), (top, 0.15f)], sides: 6, steps: 2);
        Fronds(shape, top, 1.8f, dice);
    }

    public static void Lilies(Shape shape, DungeonTheme theme, Dice dice) => shape
        .Around(4, pad => pad.Disc(new(0, 0.05f, dice.Range(0.8f, 1.3f)), dice.Range(0.35f, 0.65f),
            Weathered(Leaf.Lighter(0.15f), dice, 0.15f), 9))
        .At(new(0, 0.06f, 1), flower => flower.Around(6, petal => petal.Rod(default, new(0, 0.25f, 0.28f), 0.13f, 0xFFB0D8, 0, 4)));

    /// <summary>
    /// The spots are centred just under the cap's surface, so only shallow blisters show. Even ones
    /// sit low and wide, odd ones near the crown.
    /// </summary>
    static void Toadstool(Shape shape, Color cap) => shape
        .Cylinder(default, 0.38f, 1.4f, Stalk, 7, 0.28f).Dome(new(0, 1.3f, 0), new(1.15f, 0.8f, 1.15f), Coat.Glowing(cap, 0.2f), 10)
        .Around(5, (spots, i) =>
            spots.Globe(i % 2 == 0 ? new(0, 1.76f, 0.85f) : new(0, 1.98f, 0.45f), new Vector3(0.2f, 0.11f, 0.2f), Stalk, 5));

    /// <summary>
    /// The trunk is open at its top, 2.2 up. The middle globe hides that, since even at its
    /// smallest radius, 0.95, it reaches down to 2.15.
    /// </summary>
    static void Tree(Shape shape, Color leaves, Dice dice) => shape
        .Lathe(default, Bark.Darker(0.15f), [(0.7f, 0), (0.36f, 0.6f), (0.3f, 2.2f)], 7)
        .Around(4, (crown, i) => crown.Globe(i == 0 ? new(0, 3.1f, 0) : new(0, dice.Range(2.1f, 2.6f), 0.9f), dice.Range(0.95f, 1.25f),
            Coat.Gradient(leaves.Darker(0.3f), Weathered(leaves, dice, 0.12f)), 8));

    static void Fronds(Shape shape, Vector3 heart, float length, Dice dice) => shape.At(heart, plant => plant.Around(7, frond =>
    {
        var rise = dice.Range(0.3f, 0.6f);
        // The rim starts and ends at the heart to close the leaf. The hub lies 0.12 above the side
        // points for a ridge, and the tip hangs 0.5 below them: a rise of 0.4 puts it at -0.1.
        frond.Fan(Weathered(Leaf, dice, 0.18f), new(0, rise + 0.12f, length / 2), default, new(-0.36f, rise, length / 2),
            new(0, rise - 0.5f, length), new(0.36f, rise, length / 2), default);
    }));
}
