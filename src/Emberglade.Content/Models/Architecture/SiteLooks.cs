/*
 * Draws plots without a finished building: a scaffold sized to the plot, and a heap of rubble on a
 * fixed 4 by 4 yard, tinted by the old structure's name. The scaffold derives its half extents and
 * height once, then walks the corners in order while ScaffoldSide draws one pole and the rails to
 * the next. The rubble gets its tint from AccentOf and uses it for the shards and the flag.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture;

/// <summary>What stands on a plot before its building does.</summary>
static class SiteLooks
{
    public static BuildingLook Scaffolding(int width, int length)
    {
        // Half extents, drawn in by .2 from the plot's edge. Dividing by 2f keeps odd sizes right:
        // a width of 3 gives 1.3, where whole-number division would give .8.
        var (x, z) = (width / 2f - .2f, length / 2f - .2f);
        int span = Math.Min(width, length);
        float height = .7f + span * .42f;
        return new BuildingLook(s =>
        {
            Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
            s.Yard(width, length, Soil.Lighter(.35f)).Pennant(corners[2] + Vectors.Up * height, .8f, Amber);
            // Each call stands only the pole at its first corner, so four calls give four poles,
            // and the remainder leads the last side back to corner 0. Sides 1 and 2 lie along +x
            // and +z, where the raised planks rest.
            for (int i = 0; i < corners.Length; i++) ScaffoldSide(s, corners[i], corners[(i + 1) % corners.Length], height,
                isBehind: i is 1 or 2);
            // The second pair of planks lies .07 higher than the first, which is one plank's
            // thickness, so the pairs cross without cutting into each other.
            if (span < 3) s.Crate(default, .25f * span, 20);
            else s.Times(2, (planks, i) =>
                planks.Box(new(0, height * .62f + .08f, z - .15f - i * .3f), new(2 * x + .3f, .07f, .27f), Varied(Heartwood, i))
                    .Box(new(x - .15f - i * .3f, height * .62f + .15f, 0), new(.27f, .07f, 2 * z + .3f), Varied(Heartwood, i + 2)))
                .Ladder(new(-x * .4f, 0, z - 1.1f), new(-x * .4f, height * .62f + .4f, z - .5f))
                .BlockStack(new(x * .4f, 0, -z * .45f), 3, new(.36f, .24f, .42f), PaleStone)
                .PlankStack(new(-x * .5f, 0, -z * .2f), 6, 1.2f, 70)
                .Crane(corners[1], height + .7f, 1.2f, 135, load => load.Crate(new(0, -.4f, 0), .4f));
        }).With(Sparks.WorkDust.Varied(layer => layer with { Volume = new(x, 0, z), Rate = span }), default);
    }

    /// <summary>Broken walls round a heap, with enough of the old colour among them to hint at what stood there.</summary>
    public static BuildingLook Rubble(string structureName) => new(s =>
    {
        var accent = AccentOf(structureName);
        // Rings come from turning a z offset in equal steps: 8 boulders at 45 degrees close the
        // circle. Adding 9 or 4 gives Scatter different arguments, so a boulder's size does not
        // follow its distance.
        s.Yard(4, 4, 0xBFAE8E)
            .BlockStack(new(.3f, 0, 1.45f), 4, new(.55f, .36f, .45f), Stone)
            .BlockStack(new(1.45f, 0, -.1f), 3, new(.55f, .36f, .45f), Stone, 90)
            .Cylinder(new(-1.35f, 0, 1.2f), .27f, 1.1f, Shaded(PaleStone).Faceted, 7).Boulder(new(-1.35f, 1, 1.2f), .25f, PaleStone, Lichen)
            .Rod(new(-1.5f, .22f, -.2f), new(-.9f, .22f, -.95f), .25f, Coat.Flat(PaleStone), sides: 7)
            .Boulder(new(.15f, 0, .15f), new Vector3(.8f, .5f, .7f), DarkStone.Lighter(.2f), Lichen)
            .Times(8, (heap, i) => heap.Boulder(new Vector3(0, 0, 1.1f + .4f * Scatter(i))
                .Rotated(Rotations.Yaw(i * 45 + 10)), .22f + .08f * Scatter(i + 9), Stone))
            .Times(7, (shards, i) => shards.Box(new Vector3(0, .2f, .95f + .3f * Scatter(i + 4))
                .Rotated(Rotations.Yaw(i * 51 + 35)), new(.42f, .09f, .34f), Varied(accent, i), turn: new(25, i * 70, 15)))
            .Beam(new(-.7f, 0, .4f), new(.6f, 1.15f, 1.1f), .18f, .18f, Timber)
            .Beam(new(1.1f, .05f, -1.3f), new(.2f, .7f, -.1f), .26f, .09f, Pine)
            .At(new(1.4f, 0, 1.35f), pole => pole.Post(default, 2, .09f)
                .Fan(accent, new(0, 1.95f, 0), new(-.55f, 1.8f, .55f), new(-.3f, 1.65f, .3f),
                    new(-.45f, 1.35f, .45f), new(0, 1.4f, 0)), new(6, 0, -8))
            .Times(6, (weeds, i) => weeds.Tuft(new Vector3(0, 0, 1.7f).Rotated(Rotations.Yaw(i * 60 + 40)), .4f));
    });

    /// <summary>
    /// Only the first word counts and it must match exactly, case included: "Lava" before a space
    /// gives Ember, while "Lavafall" or "lava" ends at Amber.
    /// </summary>
    static Color AccentOf(string structureName) => structureName.Split(' ')[0] switch
    {
        "Fire" or "Lava" or "Cinder" => Ember,
        "Leaf" or "Garden" or "Mossy" or "Snake" => Leaf,
        "Water" or "Bubble" => Sky,
        "Storm" or "Thunder" or "Crystal" => Plum,
        _ => Amber,
    };

    static void ScaffoldSide(Shape s, Vector3 from, Vector3 to, float height, bool isBehind)
    {
        // On a 4 by 4 plot height is 2.38, so the rail is at 1.48 behind or .71 in front, and top
        // is at 2.19.
        var (rail, top) = (Vectors.Up * height * (isBehind ? .62f : .3f), Vectors.Up * height * .92f);
        s.Cylinder(from, .075f, height, Shaded(Pine), 6).Cylinder(from + rail - Vectors.Up * .08f, .1f, .16f, Rope, 6)
            .Beam(from + rail, to + rail, .08f, .1f, Timber);
        if (isBehind) s.Beam(from + top, to + top, .08f, .1f, Timber).Beam(from, to + rail, .07f, .07f, Pine);
        else s.Bunting(from + top, to + top);
    }
}
