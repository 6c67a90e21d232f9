/*
 * Builds roofs on a Shape, each in a local frame whose origin is the foot or upper edge given. The
 * gable, spire, cone and lean-to describe a slope as a function of u, across it, and v, from 0 at
 * the ridge to 1 at the eaves. They work out a number of rows and hand both to Tiles, which cuts
 * the surface into staggered cells and has Tile draw each one. ThatchRoof takes another path and
 * stacks lathed skirts. Drop gives the curved slopes their profile, so a change there moves
 * gables, spires and cones alike.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture.Parts;

/// <summary>Tiled and thatched roofs. Each stands on the top of its walls and overhangs them.</summary>
static class Roofwork
{
    /// <summary>The curve of a slope: below 1 it sweeps out at the eaves, above 1 it bulges like a barn's.</summary>
    public const float Swept = .78f, Bulging = 2.1f;

    /// <summary>
    /// Tile width and length are targets: counts are whole numbers, so tiles stretch or shrink to
    /// fill the slope. TileLift is how far a tile's lower end rises off the surface.
    /// </summary>
    const float Overhang = .28f, TileWidth = .42f, TileLength = .44f, TileLift = .075f;

    /// <summary>
    /// Gives the share of the height lost at a share of the run. Halfway out, Swept has lost about
    /// 58 percent and Bulging about 23. Max guards against a negative base, which would give NaN
    /// with a fractional power.
    /// </summary>
    static float Drop(float share, float curve) => MathF.Pow(Math.Max(share, 0), curve);

    extension(Shape shape)
    {
        /// <summary>
        /// Two slopes with the ridge along z, or along x when it lies across. The callback furnishes the gable that is seen.
        /// </summary>
        public Shape GableRoof(Vector3 foot, Vector3 size, Color tiles, Color gable, Action<Shape>? face = null, bool across = false,
            float curve = Swept)
        {
            // Half is measured at right angles to the ridge and length along it. A roof that lies
            // across swaps the two here and is turned by 90 degrees at the end, gable furnishings
            // included.
            var (half, length) = across ? (size.Z / 2, size.X) : (size.X / 2, size.Z);
            // Reach is a factor on half: with half = 2 it is 1.14, which puts the eaves at 2.28,
            // or half plus Overhang.
            float reach = 1 + Overhang / half, end = length / 2 + Overhang * .8f, lift = .1f;
            // A bulging curve is steepest at its edge, so it gets half the overhang. With half = 2
            // it ends at 1.07 and falls to 1.15 of the height; at 1.14 it would fall to 1.32.
            float eaves = curve > 1 ? 1 + .14f / half : reach;
            // Beyond the wall the drop exceeds 1, so the eaves hang below the wall's top. The lift
            // keeps the tiles clear of the gable wall, which follows the same curve without it.
            Vector3 Slope(float v, float z) => new(half * eaves * v, size.Y * (1 - Drop(v * eaves, curve)) + lift, z);
            int rows = Math.Max(3, (int)MathF.Round(Vector3.Distance(Slope(0, 0), Slope(1, 0)) / TileLength));
            (float, float)[] wall = [.. Enumerable.Range(-4, 9).Select(i => (half * i / 4, size.Y * (1 - Drop(Math.Abs(i) / 4f, curve))))];
            // The gable wall stops at the walls' own length, while tiles and verge boards run on
            // to end. The boards take their points from the same rows as the tiles, so both bend
            // at the same places, and the rod covers the seam where the slopes meet.
            return shape.At(foot, roof => roof
                .Extrude(default, Coat.Gradient(gable, gable.Darker(.18f)), length, wall)
                .At(new(0, 0, -length / 2), face ?? delegate { })
                .Mirrored(side => side
                    .Tiles((u, v) => Slope(v, (u * 2 - 1) * end), Vectors.Right, rows, _ => 2 * end, tiles)
                    .Times(2, (s, i) => s.Tube(Coat.Flat(DarkWood),
                        [.. Enumerable.Range(0, rows + 1).Select(row => (Slope((float)row / rows, i == 0 ? -end : end), .105f))],
                        sides: 4, steps: 1)))
                .Rod(new(0, size.Y + lift + .02f, -end - .14f), new(0, size.Y + lift + .02f, end + .14f),
                    .13f, tiles.Darker(.22f), sides: 6),
                turn: new(0, across ? 90 : 0, 0));
        }

        /// <summary>Four slopes that meet in a point, over square walls.</summary>
        public Shape SpireRoof(Vector3 foot, float width, float height, Color tiles) => shape.At(foot, roof =>
        {
            float half = width / 2 + Overhang;
            // One side of four: its width shrinks with v until every u meets at the peak. The
            // overhang is already in half, so the eaves end level with the foot.
            Vector3 Slope(float u, float v) => new(half * v, height * (1 - Drop(v, Swept * .9f)), (u * 2 - 1) * half * v);
            int rows = Math.Max(3, (int)(new Vector2(half, height).Length() / TileLength));
            // Each side brings only the hip at its u = 0 edge; four turns supply all four.
            roof.Block(new(0, -.1f, 0), new(half * 2, .1f, half * 2), DarkWood)
                .Around(4, side => side.Tiles(Slope, Vectors.Right, rows, v => 2 * half * v, tiles)
                    .Tube(tiles.Darker(.22f), [.. Enumerable.Range(0, 4).Select(i => (Slope(0, i / 3f) + Vectors.Up * .04f, .08f))],
                        sides: 4, steps: 1))
                .Finial(new(0, height - .05f, 0));
        });

        public Shape ConeRoof(Vector3 foot, float radius, float height, Color tiles, float curve = Swept, float lean = 0) =>
            shape.At(foot, roof =>
        {
            float rim = radius + Overhang;
            // Here u is an angle, and u = 0 and u = 1 are the same line. That is why Tiles is
            // given no side and lets its cells run past the ends.
            Vector3 Slope(float u, float v) => new Vector3(rim * v, height * (1 - Drop(v, curve)), 0).Rotated(Rotations.Yaw(u * 360));
            int rows = Math.Max(3, (int)MathF.Round(new Vector2(rim, height).Length() / TileLength));
            // The extra 1.2 of width keeps several tiles in the rows near the point. Warped comes
            // last so that base, tiles and finial bend together. The cubic leaves the eaves still
            // and moves mid-height by an eighth of lean; Max keeps the base, below zero, from
            // shifting the other way.
            roof.Cylinder(new(0, -.09f, 0), rim - .04f, .1f, DarkWood, 14)
                .Tiles(Slope, default, rows, v => MathF.Tau * rim * v + 1.2f, tiles)
                .Finial(new(0, height - .12f, 0))
                .Warped(point => point + Vectors.Right * (lean * MathF.Pow(Math.Max(point.Y / height, 0), 3)));
        });

        /// <summary>Three shaggy skirts of straw, tied at the top.</summary>
        public Shape ThatchRoof(Vector3 foot, float radius, float height) => shape.At(foot, roof => roof
            .Times(3, (s, i) => s.At(new(0, height * i * .29f - .12f, 0), skirt =>
            {
                // The rims shrink to 1, .71 and .42 of the full radius. Skirts rise by .29 of the
                // height but are .5 tall, so each overlaps the next.
                float rim = (radius + Overhang) * (1 - i * .29f);
                skirt.Lathe(default, Coat.Gradient(Straw.Lighter(.12f), 0xD19A3A).Faceted,
                    [(0, .05f), (rim, 0), (rim, .12f), (rim * .45f - i * .06f, height * .5f)], 16)
                    .Warped(point => point + Vectors.Up * (point.Y < .2f ? .035f * MathF.Sin(8 * MathF.Atan2(point.X, point.Z)) : 0));
            }))
            .Cylinder(new(0, height * .92f, 0), .1f, .36f, Shaded(Straw), 7, topRadius: .2f)
            .Cylinder(new(0, height * .96f, 0), .17f, .1f, Ember, 7));

        /// <summary>One slope that falls towards -z from its upper edge.</summary>
        public Shape LeanToRoof(Vector3 top, float width, float depth, float fall, Color tiles, float heading = 0) =>
            shape.At(top, roof => roof
            .Tiles((u, v) => new((u - .5f) * width, -fall * v, -depth * v), Vectors.Back,
                Math.Max(2, (int)(depth / TileLength + .5f)), _ => width, tiles)
            .Mirrored(s => s.Beam(new(width / 2, 0, 0), new(width / 2, -fall, -depth), .12f, .18f, DarkWood))
            .Box(default, new(width + .2f, .18f, .16f), DarkWood), turn: new(0, heading, 0));

        // The profile begins .05 below the foot, which sinks it into the roof's peak.
        public Shape Finial(Vector3 foot) =>
            shape.Lathe(foot, Gold, [(.16f, -.05f), (.06f, .12f), (.12f, .22f), (.05f, .33f), (0, .55f)], 6);

        // Rows of round-ended tiles over a surface whose v runs from the ridge to the eaves. With no given side it is round.
        Shape Tiles(Func<float, float, Vector3> surface, Vector3 side, int rows, Func<float, float> widthAt, Color color)
        {
            // Each row runs 12 percent of a row past its end to cover the next one's start. The
            // last row therefore asks for v above 1, at 4 rows 1.03, and a surface must accept
            // that.
            for (int row = 0; row < rows; row++)
            {
                (float top, float bottom) = ((float)row / rows, (row + 1.12f) / rows);
                int count = Math.Max(1, (int)MathF.Round(widthAt(bottom) / TileWidth));
                float shift = row % 2 * .5f;
                // Odd rows shift by half a tile. On a flat side that takes one more tile: with a
                // count of 4, five tiles, of which the first spans -.125 to .125 and is cut to 0
                // to .125 below. A round surface closes on itself and needs neither.
                for (int i = 0; i < count + (shift > 0 && side != default ? 1 : 0); i++)
                {
                    (float left, float right) = ((i - shift) / count, (i + 1 - shift) / count);
                    if (side != default) (left, right) = (Math.Max(left, 0), Math.Min(right, 1));
                    // Round roofs need a direction for each tile, taken from its own place; a flat
                    // side shares one. Adding Up tilts it to 45 degrees.
                    var outward = (side == default ? surface((left + right) / 2, bottom).Flat().Normalized() : side) + Vectors.Up;
                    shape.Tile((u, v) => surface(float.Lerp(left, right, u), float.Lerp(top, bottom, v)), outward.Normalized(),
                        Varied(color, row * 31 + i));
                }
            }
            return shape;
        }

        void Tile(Func<float, float, Vector3> at, Vector3 outward, Color color)
        {
            (float U, float V)[] edge = [(0, .74f), (.24f, 1), (.76f, 1), (1, .74f)];
            // The lift grows with V, so the upper edge lies on the surface and the lower end
            // stands over the row beneath. V is also passed on as the place in the gradient.
            var raised = Array.ConvertAll(edge, point => (at(point.U, point.V) + outward * (TileLift * point.V), point.V));
            shape.Polygon(outward, Coat.Gradient(color.Darker(.16f), color.Lighter(.08f)), [(at(0, 0), 0), .. raised, (at(1, 0), 0)]);
            // The tile's thickness: a dark strip from the raised end down to the surface, facing
            // down the slope.
            shape.Polygon(at(.5f, 1) - at(.5f, 0), color.Darker(.38f), raised[1], raised[2], (at(1, .97f), 0), (at(0, .97f), 0));
            // A dark strip on the surface itself, which shows where the tile's lower corners are
            // cut away.
            shape.Polygon(outward, color.Darker(.38f), (at(0, .6f), 0), (at(0, .97f), 0), (at(1, .97f), 0), (at(1, .6f), 0));
        }
    }
}
