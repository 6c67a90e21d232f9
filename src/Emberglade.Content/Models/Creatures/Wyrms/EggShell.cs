/*
 * Describes each breed's egg and turns it into a figure that can break apart along a zigzag seam.
 * ToFigure sets up bones for the pieces and the cracks, and Model fills them. Model sculpts one
 * smooth egg and uses it as a surface to sample: shell, spots, emblem and cracks all take their
 * places from it. SeamAt gives the seam's height for a heading, and both the pieces and the cracks
 * ask it, so changing it moves them together.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>A breed's egg: four pieces of shell that meet in a zigzag, and the cracks that run along it.</summary>
/// <param name="Emblem">The outline that is painted on it, about 1 across.</param>
sealed record EggShell(string Breed, Coat Shell, Coat Paint, Vector2[] Emblem)
{
    /// <summary>The pairs of upper and lower pieces.</summary>
    public const string Cap = "Cap", Cup = "Cup";

    /// <summary>
    /// One slope of the zigzag spans ToothDegrees, so half the egg holds 180 / 22.5 = 8 slopes. The
    /// count must stay even for the seam to be at the same height, -6 degrees, at heading 0 and at
    /// 180.
    /// </summary>
    const float Height = 1.4f, ToothDegrees = 22.5f;

    public static readonly string[] Cracks = ["Crack1", "Crack2", "Crack3"];

    static readonly Vector3 Middle = new(0, 0.6f, 0);

    /// <summary>
    /// Headings stay between 0 and 180 because Model mirrors the spots. The low ones lie near peaks
    /// of the seam, where the lower piece has room: heading 68 is about 3 slopes round, so the seam
    /// there is near 10 degrees.
    /// </summary>
    static readonly (float Heading, float Elevation, float Radius)[] Spots =
    [
        (25, -14, 0.06f), (68, -12, 0.085f), (113, -14, 0.06f), (158, -12, 0.085f),
        (68, 36, 0.075f), (112, 30, 0.1f), (152, 46, 0.07f), (62, 64, 0.045f),
    ];

    /// <summary>
    /// Builds new eggs at each read. Records compare their arrays by reference, so the same breed's
    /// egg from two reads is not equal; compare by Breed instead.
    /// </summary>
    public static EggShell[] All =>
    [
        new(Breeds.Fire, Coat.Gradient(0xE8463C, 0xFFA850), new(0xFFB53C, 0xFFF3A0, Glow: 0.6f),
            Rounded(new(0.08f, 0.78f), new(0.2f, 0.3f), new(0.42f, 0.4f), new(0.5f, -0.1f), new(0.3f, -0.45f), new(0, -0.55f),
                new(-0.3f, -0.45f), new(-0.5f, -0.1f), new(-0.28f, 0.35f))),
        new(Breeds.Leaf, Coat.Gradient(0x2FC48E, 0xE2FAB0), Coat.Gradient(0x1F8F55, 0x3FB558),
            Rounded(new(0.4f, 0.7f), new(0.5f, 0.15f), new(0.28f, -0.3f), new(-0.15f, -0.45f), new(-0.36f, -0.62f), new(-0.36f, -0.34f),
                new(-0.42f, 0.08f), new(-0.12f, 0.46f))),
        new(Breeds.Water, Coat.Gradient(0x2F86E0, 0x8FE4FA), Coat.Gradient(0xC4FFF4, 0xFFFFFF),
            Rounded(new(0, 0.75f), new(0.3f, 0.25f), new(0.45f, -0.12f), new(0.33f, -0.44f), new(0, -0.57f), new(-0.33f, -0.44f),
                new(-0.45f, -0.12f), new(-0.3f, 0.25f))),
        new(Breeds.Storm, Coat.Gradient(0x5246BE, 0xB3ABFA), new(0xFFB92E, 0xFFF27A, Glow: 0.6f),
            [new(0.25f, 0.75f), new(0.13f, 0.14f), new(0.48f, 0.14f), new(-0.25f, -0.75f), new(-0.13f, -0.14f), new(-0.48f, -0.14f)]),
        new(Breeds.Lava, Coat.Gradient(0x3E3044, 0x80627A), new(0xFF5A24, 0xFFD23C, Glow: 0.9f),
            [.. Outline.Star(7, 0.65f, 0.34f).Select(at => new Vector2(at.X, at.Y))]),
        new(Breeds.Crystal, Coat.Gradient(0xC08CEE, 0xFFEEFF), new(0x3FB4F0, 0xC4F8FF, Glow: 0.5f, Gloss: 0.8f),
            [new(-0.3f, 0.5f), new(0.3f, 0.5f), new(0.56f, 0.16f), new(0, -0.62f), new(-0.56f, 0.16f)]),
    ];

    /// <summary>What flies off when the egg is knocked.</summary>
    public ParticleEffect Chips => Sparks.ShellChips(Shell, Paint.Start) with { Name = $"{Breed} Shell" };

    /// <summary>
    /// The loop drops what Bone returns, so it relies on Bone changing the skeleton itself. Each
    /// crack has its own bone so that it can be hidden apart from the others.
    /// </summary>
    public Figure ToFigure()
    {
        var skeleton = Frame(Middle.Y).Bone(Head, Core, Middle).Pair(Cap, Core, new(0.22f, 1, 0)).Pair(Cup, Core, new(0.25f, 0.33f, 0));
        foreach (string crack in Cracks) skeleton.Bone(crack, Core, Middle);
        return new($"{Breed} Egg", skeleton.Hidden(Cracks), Height, Model);
    }

    /// <summary>A smooth outline that comes to a point at its first corner.</summary>
    static Vector2[] Rounded(params Vector2[] corners) =>
        [.. Spline.Through([.. corners.Append(corners[0]).Select(corner => corner.AsVector4())], steps: 3)[..^1]
            .Select(point => point.AsVector2())];

    /// <summary>Degrees above the middle at which the shell breaks, for a heading in degrees from its front.</summary>
    static float SeamAt(float heading) => -6 + 16 * Maths.PingPong(heading / ToothDegrees, 1);

    /// <summary>
    /// Heading 0 is the front. Elevation is negated because a positive turn about x tips forward
    /// downwards; 90 thus points straight up.
    /// </summary>
    static Vector3 Towards(float heading, float elevation) => Vectors.Forward.Rotated(Rotations.Euler(-elevation, heading, 0));

    void Model(Shape shape)
    {
        var egg = new Sculpt().Limb(new(0, 0.55f, 0), 0.5f, new(0, 0.95f, 0), 0.37f, Color.White, melt: 0)
            .Ball(new(0, 0.64f, 0), new Vector3(0.53f, 0.64f, 0.53f), Color.White, melt: 0.1f)
            .Ball(new(0, 0.85f, 0), new Vector3(0.42f, 0.53f, 0.42f), Color.White, melt: 0.1f);
        shape.Mirrored(side =>
        {
            // The cap runs from the seam up to the top and the cup from the bottom up to the seam,
            // so share 0 of one meets share 1 of the other.
            AddPiece(side.Bone(Cap), egg, (heading, share) => float.Lerp(SeamAt(heading), 90, share));
            AddPiece(side.Bone(Cup), egg, (heading, share) => float.Lerp(-90, SeamAt(heading), share));
            foreach (var (heading, elevation, size) in Spots)
            {
                var spot = egg.SurfaceAt(Middle, Towards(heading, elevation));
                new Decal(side.Bone(elevation > 0 ? Cap : Cup), egg, spot.Position, spot.Normal).Oval(default, new(size), Paint);
            }
        });
        // Made outside Mirrored so that a lopsided outline, such as the storm egg's bolt, is not
        // doubled.
        new Decal(shape.Bone(Cap), egg, new(0, 0.97f, 0.4f), new(0, 0.3f, 1)) { Relief = _ => 0.006f }
            .Polygon(Paint, [.. Emblem.Select(point => point * 0.35f)]);
        // The cracks grow around the front: 3 slopes from -45 to 22.5 degrees, then 7 from -90 to
        // 67.5, then all 16. Each covers the one before.
        AddCrack(shape.Bone(Cracks[0]), egg, -2, 1);
        AddCrack(shape.Bone(Cracks[1]), egg, -4, 3);
        AddCrack(shape.Bone(Cracks[2]), egg, -8, 8);
    }

    void AddPiece(Shape shape, Sculpt egg, Func<float, float, float> elevation)
    {
        const float Thickness = 0.025f;
        // Columns must land on the zigzag's corners or the teeth are cut off: 40 give 5 to a
        // slope, and 16 give 2.
        var (across, along) = shape.IsFine ? (40, 18) : (16, 5);
        Vector3 Point(float heading, float share) => egg.SurfaceAt(Middle, Towards(heading, elevation(heading, share))).Position;
        // Heading runs backwards in u here and forwards in the lining below, so the two sheets
        // face opposite ways. Normals come from the whole egg, which keeps the shading smooth up
        // to the broken edge.
        shape.At(default, outside => outside
            .Sheet(across, along, Shell, (u, v) => Point(180 * (1 - u), v))
            .Change(vertex => vertex with
            {
                Color = Shell.At(vertex.Position.Y / Height),
                Normal = egg.SurfaceAt(Middle, vertex.Position - Middle).Normal,
                Gloss = 0.35f,
            })
            .Dipped(point => point.Y - 0.26f - 0.05f * MathF.Cos(10 * MathF.Atan2(point.X, point.Z)),
                Paint with { Glow = Paint.Glow / 2 }));
        // Thickness is a share of the way to Middle, not a length.
        shape.Sheet(8, 5, Coat.Glowing(Faces.Ivory, 0.3f), (u, v) => Vector3.Lerp(Point(180 * u, v), Middle, Thickness));
    }

    static void AddCrack(Shape shape, Sculpt egg, int firstTooth, int lastTooth)
    {
        Vector3 On(float heading, float rise = 0) => egg.SurfaceAt(Middle, Towards(heading, SeamAt(heading) + rise)).Position;
        for (int tooth = firstTooth; tooth < lastTooth; tooth++)
        {
            var (from, to) = (On(tooth * ToothDegrees), On((tooth + 1) * ToothDegrees));
            // Pushes both ends out along the direction of the slope's middle. The dark rod reaches
            // 0.004 + 0.022 = 0.026 and the thin bright one 0.02 + 0.011 = 0.031, so the glow
            // shows through the ink.
            var outward = ((from + to) / 2 - Middle).Normalized();
            shape.Rod(from + outward * 0.004f, to + outward * 0.004f, 0.022f, Faces.Ink)
                .Rod(from + outward * 0.02f, to + outward * 0.02f, 0.011f, Coat.Glowing(0xFFF3A0));
            // Side branches start at teeth -6, -3, -1, 0, 3 and 6 on the full ring; even ones run
            // down and odd ones up.
            if (tooth % 3 == 0 || tooth == -1)
                shape.Rod(from, On(tooth * ToothDegrees + 7, tooth % 2 == 0 ? -22 : 20), 0.017f, Faces.Ink, endRadius: 0.006f);
        }
    }
}
