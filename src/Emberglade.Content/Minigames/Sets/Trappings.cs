/*
 * Adds a rug and a bunch of balloons to Shape as extension methods. Both return the shape, so they
 * can be chained with its own methods inside a mesh.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Minigames.Sets;

/// <summary>Pieces that several minigames' sets share.</summary>
static class Trappings
{
    extension(Shape shape)
    {
        /// <summary>Braided rings, just high enough to cover the paths.</summary>
        public Shape RoundRug(float radius, Color field, Color band, Color trim) => shape
            .Disc(new(0, .05f, 0), radius * .7f, Coat.Gradient(field.Lighter(.25f), field), 36)
            .Disc(new(0, .05f, 0), radius * .8f, band, 36, hole: radius * .7f)
            .Disc(new(0, .05f, 0), radius, field, 36, hole: radius * .8f)
            .Torus(new(0, .03f, 0), radius, .05f, trim, 36)
            .Around(18, dot => dot.Disc(new(0, .056f, radius * .9f), radius * .035f, band, 8));

        // The height is that of the middle knot, less .06: the left knot hangs at height - .3 and
        // the right at height - .18. Each balloon's centre is .3 above its knot and its
        // half-height .31, so it just covers the string's end.
        public Shape Balloons(Vector3 foot, float height) => shape.At(foot, bunch => bunch.Boulder(default, .14f, Stone).Times(3, (_, i) =>
        {
            var knot = new Vector3((i - 1) * .33f, height - .3f * Math.Abs(i - 1) + .06f * i, .12f * (i % 2));
            bunch.Rod(default, knot, .008f, Linen, sides: 4)
                .Globe(knot + Vectors.Up * .3f, new Vector3(.25f, .31f, .25f), Coat.Glossy(((Color[])[Sky, Amber, Rose])[i]), 14);
        }));
    }
}
