/*
 * Lays a dungeon floor by walking a grid of spots and adding low stone pieces to the given shape.
 * A pattern method picks the pitch, loops over Spots, colours a piece from theme and dice, and
 * hands it to Slab or Plate. Spots sets the foot at minus Depth and both helpers build Depth high,
 * so the tops meet at height 0. The methods keep no state between calls.
 */
using static Emberglade.Content.Dungeons.RoomPlan;
using static Emberglade.Content.Dungeons.Scenery.DungeonTheme;

namespace Emberglade.Content.Dungeons.Scenery;

/// <summary>The floors. All are quiet and nearly flat, so that shots and warnings stand out on them.</summary>
static class Pavings
{
    /// <summary>The stones rise from this far below the walking surface.</summary>
    public const float Depth = 0.08f;

    public static void Cobbles(Shape shape, DungeonTheme theme, Dice dice)
    {
        foreach (var spot in Spots(1.35f, 1.2f, isStaggered: true))
        {
            // A trodden path runs up the middle, and the moss wins towards the walls.
            var wear = 1.15f - MathF.Abs(spot.X - 1.5f * MathF.Sin(spot.Z * 0.35f)) / 6.5f;
            var color = Weathered(Color.Lerp(theme.Seams.Lighter(0.12f), theme.Floor, wear + 0.15f), dice);
            var jog = dice.InUnitCircle().OnGround(0) * 0.12f;
            // On the path wear is 1.15 and the limit 1.5, so no stone is left out there or within
            // 3.25 units of it. At 6.5 units wear is 0.15 and about half are dropped.
            if (dice.Value < wear + 0.35f)
                Plate(shape, spot + jog, dice.Range(0.45f, 0.64f), dice.Range(5, 8), dice.Range(0, 360f), color);
        }
    }

    public static void Checkers(Shape shape, DungeonTheme theme, Dice dice)
    {
        foreach (var spot in Spots(2, 2))
        {
            // Rounding down keeps the pattern going across the axes: x of -1 and 1 give -1 and 0,
            // where cutting off the fraction would give 0 twice and a double column. Testing for 0
            // also suits negative sums, as -1 % 2 is -1.
            var isDark = (Maths.FloorToInt(spot.X / 2) + Maths.FloorToInt(spot.Z / 2)) % 2 == 0;
            var isBorder = MathF.Abs(spot.X) > HalfWidth - 2 || spot.Z < Near + 2 || spot.Z > Far - 2;
            var color = Color.Lerp(theme.Floor, theme.Accent, isBorder ? 0.3f : 0).Darker(isDark ? 0.07f : 0);
            Slab(shape, spot, new(1.94f), Weathered(color, dice, 0.03f));
        }

        var inlay = Color.Lerp(theme.Floor, theme.Accent, 0.2f).Darker(0.06f);
        shape.Disc(Vectors.Up * 0.01f, 3, theme.Floor.Lighter(0.04f), 32).Disc(Vectors.Up * 0.02f, 3, inlay, 32, hole: 2.7f);
        // The dots overlap into a spiral band. Their distance from the middle grows from 0.2 to
        // 2.06 and their radius from 0.12 to 0.33, so the last reaches about 2.39 and stays inside
        // the ring, which begins at 2.7.
        shape.Times(70, (coil, i) =>
            coil.Disc((Vectors.Forward * (0.2f + i * 0.027f)).Rotated(Rotations.Yaw(MathF.Sqrt(i + 1) * 100))
                .WithY(0.02f), 0.12f + i * 0.003f, inlay, 10));
    }

    public static void BrokenSlabs(Shape shape, DungeonTheme theme, Dice dice)
    {
        foreach (var spot in Spots(2.25f, 1.43f, isStaggered: true))
        {
            var color = Weathered(theme.Floor, dice, 0.08f);
            // The share of broken slabs grows from 6% in the middle to 21% at x = 5. A turn of 1.5
            // degrees moves a slab's end by about 0.03, which the 0.08 joint between rows can
            // take.
            if (dice.Value > 0.06f + 0.03f * MathF.Abs(spot.X))
                Slab(shape, spot, new(2.16f, 1.35f), color, dice.Range(-1.5f, 1.5f));
            else
                shape.Times(2, (pieces, i) =>
                    Plate(pieces, spot + Vectors.Right * (i - 0.5f), dice.Range(0.35f, 0.55f), 5, dice.Range(0, 360f), color));
        }
    }

    public static void Hexagons(Shape shape, DungeonTheme theme, Dice dice)
    {
        // Hexagons of radius 1 tile at √3 across and 1.5 along with odd rows shifted by half. The
        // radius of 0.975 leaves the joints, and a yaw other than 0 would break the fit. IcePlates
        // uses the same grid, 1.5 times as large.
        foreach (var spot in Spots(1.732f, 1.5f, isStaggered: true))
            Plate(shape, spot, 0.975f, 6, 0, Weathered(theme.Floor, dice, 0.09f));
    }

    public static void IcePlates(Shape shape, DungeonTheme theme, Dice dice)
    {
        foreach (var spot in Spots(2.6f, 2.25f, isStaggered: true))
        {
            var ice = Weathered(Color.Lerp(theme.Floor, theme.Accent, dice.Range(0, 0.2f)), dice, 0.1f);
            Plate(shape, spot, 1.46f, 6, 0, Coat.Glossy(ice, 0.5f));
            if (dice.Value < 0.6f)
                shape.At(spot, glint => glint.Box(new(0.3f, 0, 0), new(0.07f, 0.02f, 1.1f), ice.Lighter(0.4f))
                    .Box(new(0.55f, 0, 0), new(0.07f, 0.02f, 0.6f), ice.Lighter(0.4f)), new(0, 40, 0));
        }
    }

    /// <summary>
    /// Yields centres row by row. Plain rows start half a pitch inside the wall, and odd staggered
    /// rows start on it. The limits lie past the edges so that no wide strip stays bare: at most a
    /// sixth of a pitch at the far end and a quarter at the side. Both pitches must be above 0, or
    /// the loops never end.
    /// </summary>
    static IEnumerable<Vector3> Spots(float across, float along, bool isStaggered = false)
    {
        var row = 0;
        for (var z = Near + along / 2; z < Far + along / 3; z += along, row++)
        {
            for (var x = -HalfWidth + (isStaggered && row % 2 == 1 ? 0 : across / 2); x < HalfWidth + across / 4; x += across)
                yield return new Vector3(x, -Depth, z);
        }
    }

    /// <summary>
    /// The top is 0.06 smaller on each side, which bevels the edges, so both sizes must stay above
    /// 0.12.
    /// </summary>
    static void Slab(Shape shape, Vector3 foot, Vector2 size, Coat coat, float yaw = 0) =>
        shape.Pyramid(foot, new(size.X, Depth, size.Y), coat, size - new Vector2(0.12f), new(0, yaw, 0));

    static void Plate(Shape shape, Vector3 foot, float radius, int sides, float yaw, Coat coat) =>
        shape.At(foot, plate => plate.Cylinder(default, radius, Depth, coat.Faceted, sides, radius - 0.07f), new(0, yaw, 0));
}
