/*
 * Adds natural pieces to a Shape as extension methods that return the shape, so calls can be
 * chained. Most open a local frame with At, model the piece at about unit size round the origin,
 * and let At place, turn and scale it, so the numbers inside are shares of the radius, height or
 * length passed in. Several pieces use their own coordinates as seed or heading, so moving one
 * also changes its look. Larger pieces reuse smaller ones: Posies plants Bloom and Tuft, and
 * ShardCluster repeats Shard.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture.Parts;

/// <summary>What grows or lies about a building without having been built.</summary>
static class Greenwork
{
    extension(Shape shape)
    {
        // The centre stands .55 of the vertical radius above the foot, which leaves the lowest .45
        // in the ground. The top colour goes on after the roughening, to vertices whose normal is
        // within about 44 degrees of upright, so moss or snow follows the bumps.
        public Shape Boulder(Vector3 foot, Vector3 radii, Color color, Color? top = null) =>
            shape.At(foot + Vectors.Up * radii.Y * .55f, rock => rock
            .Globe(default, radii, Coat.Gradient(color.Darker(.25f), color.Lighter(.12f)), radii.X > .6f ? 8 : 6)
            .Roughened(Math.Min(radii.X, radii.Y) * .2f, (int)(foot.X * 37 + foot.Z * 11))
            .Recolored(vertex => top is { } cover && vertex.Normal.Y > .72f ? cover : vertex.Color), new(0, foot.X * 130, 0));

        // With radius 1 the height radius is .8, so the centre stands .44 up and the top reaches
        // about 1.24 before roughening.
        public Shape Boulder(Vector3 foot, float radius, Color color, Color? top = null) =>
            shape.Boulder(foot, new Vector3(radius, radius * .8f, radius), color, top);

        /// <summary>A mound of leaves, which may bear berries or blossom.</summary>
        public Shape Shrub(Vector3 foot, float radius, Color? fruit = null, Color? leaves = null) => shape.At(foot, shrub =>
        {
            var green = Coat.Gradient((leaves ?? Leaf) * Color.Hex(0x90B0B8), (leaves ?? Leaf).Lighter(.12f));
            shrub.Globe(new(0, .75f, 0), new Vector3(.9f, .85f, .9f), green, 8)
                .Mirrored(s => s.Dome(new(.55f, 0, -.2f), new(.62f, .9f, .62f), green, 6));
            // Headings run from -110 to 110 degrees in steps of 44 while the pitch alternates
            // between 18 and 58, so the fruit keeps to the side facing -z. The offset of .88 is
            // just inside the globe's radius of .9, which leaves each fruit half sunk in the
            // leaves.
            if (fruit is { } color)
                shrub.Times(6, (s, i) => s.Globe(new Vector3(0, .75f, 0) + new Vector3(0, 0, -.88f)
                    .Rotated(Rotations.Euler(18 + i % 2 * 40, i * 44 - 110, 0)), .27f, Coat.Glossy(color, .4f), 5));
        }, new(0, 45, 0), radius);

        // The stem is built in the caller's frame and only the head is scaled. Up to a height of
        // .625 the head grows with the stem; beyond that it grows at a fifth of the rate, so a
        // stem of 2 carries a head scaled by .9.
        public Shape Bloom(Vector3 foot, Color color, float height = .35f) => shape
            .Fan(DeepLeaf, foot + new Vector3(-.03f, 0, .03f), foot + new Vector3(.03f, 0, -.03f), foot + Vectors.Up * height)
            .At(foot + Vectors.Up * height, head => head
                .Around(5, s => s.Disc(new(.24f, 0, 0), .19f, Coat.Gradient(color.Lighter(.25f), color), 6))
                .Disc(new(0, .03f, 0), .15f, color == Blooms[1] ? Timber : Amber, 6), new(-28, 45 + 30 * Scatter((int)(foot.X * 50)), 0),
                    Math.Min(height, .5f + height * .2f));

        /// <summary>Flowers of mixed colours, each in a tuft of grass.</summary>
        public Shape Posies(params (float X, float Z)[] places) => shape.Times(places.Length, (s, i) =>
            s.Bloom(new(places[i].X, 0, places[i].Z), Blooms[i % Blooms.Length], .34f + .05f * Scatter(i))
                .Tuft(new(places[i].X, 0, places[i].Z), .26f));

        // Each blade leans outward from a base shared at the centre. A given color replaces both
        // Leaf at the base and Moss at the tip.
        public Shape Tuft(Vector3 foot, float height = .35f, Color? color = null) => shape.At(foot, tuft => tuft.Around(5, (s, i) =>
            s.Fan(Coat.Gradient(color ?? Leaf, (color ?? Moss).Lighter(.1f)), new(.55f, .9f + .2f * Scatter(i), 0), new(0, 0, -.2f),
                new(0, 0, .2f))), scale: height);

        // The spots are placed by hand on the cap's profile: their radii lie about .015 outside
        // it, and their tilts of 58 and 30 match its two slopes. Change the profile and the spots
        // must move too.
        public Shape Toadstool(Vector3 foot, float height, Color cap) => shape.At(foot, toadstool => toadstool
            .Lathe(default, Shaded(Linen), [(.2f, 0), (.21f, .2f), (.14f, .66f)], 7)
            .Lathe(new(0, .58f, 0), Coat.Gradient(cap.Darker(.1f), cap.Lighter(.12f)),
                [(0, .04f), (.5f, 0), (.52f, .1f), (.4f, .3f), (.2f, .42f), (0, .45f)], 10)
            .Around(5, (s, i) => s.At(i % 2 == 0 ? new(0, .8f, .465f) : new(0, .955f, .29f),
                spot => spot.Disc(default, .09f, Linen, 6), new(i % 2 == 0 ? 58 : 30, 0, 0))),
            new(8 * Scatter((int)(foot.X * 40)), foot.Z * 90, 0), height);

        // The profile starts at -.1, below the foot, so that a tilted shard still reaches into the
        // ground.
        public Shape Shard(Vector3 foot, float height, Color color, Vector3 turn = default) => shape.At(foot, shard =>
            shard.Lathe(default, new Coat(color, color.Lighter(.45f), .55f, .7f, IsFaceted: true),
                [(.13f, -.1f), (.2f, .72f), (0, 1)], 5), turn, height);

        // The three side shards have .62, .52 and .42 of the main one's height and lean by 32
        // degrees.
        public Shape ShardCluster(Vector3 foot, float height, Color color) => shape.Shard(foot, height, color).At(foot, cluster =>
            cluster.Around(3, (s, i) =>
                s.Shard(new(0, 0, height * .12f), height * (.62f - .1f * i), Varied(color, i, .2f), new(32, 0, 0)), foot.X * 70));

        /// <summary>A broad leaf that rises from a point and arches over towards -z.</summary>
        public Shape Frond(Vector3 foot, float length, float heading, Color color) => shape.At(foot, frond => frond
            .Mirrored(half => half.Sheet(1, 6, Coat.Gradient(color.Darker(.2f), color.Lighter(.2f)), (u, v) =>
            {
                // Zero at both ends and widest near v = .59. The clamp matters because a negative
                // base with a fractional power gives NaN.
                float width = u * .24f * MathF.Sin(MathF.PI * MathF.Pow(Math.Clamp(v, 0, 1), 1.3f));
                // The height peaks near v = .83 and then falls, which droops the tip. The width
                // term lifts the edges above the midrib.
                return new(width, MathF.Sin(v * 1.9f) * .85f + width * .35f, -v * v * .62f);
            })).TwoSided(), new(0, heading, 0), length);

        /// <summary>A scallop that stands on its hinge and opens towards -z.</summary>
        public Shape Scallop(Vector3 foot, float radius, Color color, Vector3 turn = default) => shape.At(foot, shell => shell
            .Sheet(radius > .6f ? 18 : 10, radius > .6f ? 4 : 2, Coat.Gradient(color.Lighter(.75f), color) with { Gloss = .3f, Glow = .2f },
                (u, v) =>
            {
                var (sin, cos) = MathF.SinCos((u - .5f) * 2.7f);
                // The cosine's factor must equal the sheet's column count: neighbouring column
                // lines then fall on +1 and -1, a ridge and a groove. The .05 keeps the hinge from
                // shrinking to one point.
                float rib = MathF.Cos(u * MathF.PI * (radius > .6f ? 18 : 10)), reach = (v * .95f + .05f) * (1 - .04f * rib);
                return new(sin * reach, cos * reach, .3f * MathF.Sin(v * 2.6f) * cos - rib * .045f * v);
            }).TwoSided().Faceted(), turn, radius);

        // The star is drawn upright, so a pitch of 80 degrees lays it almost flat.
        public Shape Starfish(Vector3 foot, float radius, Color color) =>
            shape.Extrude(foot + Vectors.Up * .08f, color, .08f, Outline.Star(5, radius, radius * .45f), new(80, foot.X * 90, 0));

        /// <summary>A heap of foam or of cloud.</summary>
        public Shape Billow(Vector3 center, float radius, Color shade) => shape.At(center, cloud =>
        {
            // The green channel stands in for brightness: a pale shade is lightened fully, a dark
            // one by .45.
            var coat = Coat.Gradient(shade, shade.Lighter(shade.G > .6f ? 1 : .45f)) with { Glow = .3f };
            cloud.Globe(default, 1, coat, 8).Globe(new(.95f, -.25f, .1f), .7f, coat, 7).Globe(new(-.9f, -.3f, -.15f), .62f, coat, 7);
        }, new(0, 45 + 40 * Scatter((int)(center.X * 30)), 0), radius);
    }
}
