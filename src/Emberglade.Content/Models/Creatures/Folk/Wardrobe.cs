using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Folk;

/// <summary>Clothes, hair and tools for a <see cref="Biped"/>.</summary>
static class Wardrobe
{
    public static readonly Color Leather = 0x7A4A30, Timber = 0xA9713F;
    public static readonly Coat Gold = new(0xF0A22A, 0xFFE070, Gloss: 0.7f), Steel = new(0x8C96AE, 0xDDE6F2, Gloss: 0.6f);

    /// <summary>Hair over the crown and the back of the head, to which locks are added.</summary>
    public static Sculpt HairCap(Coat hair) => new Sculpt()
        .Ball(new(0, 0.075f, -0.055f), new Vector3(0.405f, 0.365f, 0.385f), hair)
        .Ball(new(0, -0.1f, -0.13f), new Vector3(0.33f, 0.23f, 0.26f), hair.Start)
        .Carve(new(0, -0.1f, 0.3f), new(0.4f, 0.33f, 0.33f));

    /// <summary>Short hair that shows under a hat, painted on the back of the head.</summary>
    public static Shape Cropped(this Shape head, Color hair) => head.Dipped(point => MathF.Max(point.Z + 0.05f, -0.2f - point.Y), hair);

    public static Shape Hair(this Shape shape, Sculpt hair) => shape.Add(hair, shape.IsFine ? 0.044f : 0.055f);

    public static Shape Belt(this Shape shape, Biped wearer, Coat coat) => shape.Bone(Torso)
        .Round(wearer, belt => belt.Cylinder(wearer.Waist, 0.225f, 0.07f, coat))
        .Box(wearer.Waist + new Vector3(0, 0.035f, 0.19f * wearer.Girth), new(0.1f, 0.09f, 0.03f), Gold, bevel: shape.IsFine ? 0.012f : 0);

    /// <summary>
    /// From the waist down to a height, with a band at its hem. It gives way to the thighs, so that no knee pokes through.
    /// </summary>
    public static Shape Skirt(this Shape shape, Biped wearer, float hemHeight, float flare, Coat cloth, Coat hem) =>
        shape.Bone(Torso).Round(wearer, skirt => skirt
        .Lathe(default, cloth,
            [(0, hemHeight + 0.05f), (flare, hemHeight), (flare * 0.55f + 0.13f, (hemHeight + wearer.Waist.Y) / 2 + 0.03f),
                (0.21f, wearer.Waist.Y + 0.03f)], shape.IsFine ? 32 : 10)
        .Torus(new(0, hemHeight + 0.01f, 0), flare - 0.005f, 0.026f, hem, shape.IsFine ? 32 : 10)
        .Change(vertex => vertex with { Skin = Draped(shape, wearer, vertex.Position) }));

    public static Shape Scarf(this Shape shape, Biped wearer, Coat cloth) => shape.Bone(Chest)
        .Torus(wearer.Collar - new Vector3(0, 0.025f, 0), 0.125f * wearer.Girth, 0.055f, cloth, turn: new(8, 0, 0))
        .Leaf(wearer.Collar + new Vector3(0.04f, -0.02f, 0.16f * wearer.Girth),
            wearer.Collar + new Vector3(0.1f, -0.28f, 0.19f * wearer.Girth), 0.06f, cloth, Vectors.Forward);

    /// <summary>Straps over both shoulders, down to the waist in front and behind.</summary>
    public static Shape Braces(this Shape shape, Biped wearer, Coat strap) => shape.Bone(Chest).Mirrored(side =>
    {
        Vector3 At(float y, float z) => new(0.1f * wearer.Girth, y, z * wearer.Girth);
        (float waist, float top) = (wearer.Waist.Y + 0.05f, wearer.Collar.Y);
        side.Tube(strap, 0.026f, At(waist, 0.15f), At(top - 0.2f, 0.145f), At(top - 0.035f, 0.05f), At(top - 0.035f, -0.05f),
            At(top - 0.2f, -0.145f), At(waist, -0.15f));
    });

    public static Shape Cape(this Shape shape, Biped wearer, float hemHeight, Coat cloth) => shape.Bone(Chest).At(default, cape => cape
        .Sheet(shape.IsFine ? 20 : 6, shape.IsFine ? 6 : 2, cloth, (across, up) =>
        {
            float radius = (0.17f + 0.24f * MathF.Sqrt(1.02f - up) + 0.02f * (1 - up) * MathF.Sin(across * 22)) * wearer.Girth;
            return Vectors.Back.Rotated(Rotations.Yaw(75 - 150 * across)) * new Vector3(radius, 0,
                radius * 0.9f) + Vectors.Up * float.Lerp(hemHeight, wearer.Collar.Y, up);
        })
        .TwoSided());

    /// <summary>Stands on the origin, and fits a head.</summary>
    public static Shape Crown(this Shape shape) => shape
        .Cylinder(default, 0.25f, 0.14f, Gold, topRadius: 0.29f).Dome(new(0, 0.13f, 0), new(0.24f, 0.13f, 0.24f), 0xD6283C)
        .Around(6, point => point.Pyramid(new(0, 0.12f, 0.26f), new(0.22f, 0.2f, 0.05f), Gold, turn: new(12, 0, 0))
            .Globe(new(0, 0.33f, 0.305f), 0.04f, Coat.Glowing(0x6FE6FF, 0.5f)));

    /// <summary>Builds something in the right hand, about the origin, with its handle along +y and its edge towards +z.</summary>
    public static Shape Held(this Shape shape, Biped holder, string bone, Action<Shape> build, float tilt = 90) =>
        shape.Bone(bone).At(holder.Palm, build, new(tilt, 0, 0));

    public static Shape Tools(this Shape shape, Biped holder) => shape
        .Held(holder, Axe, axe => axe
            .Rod(new(0, -0.16f, 0), new(0, 0.66f, 0), 0.03f, Timber)
            .Extrude(new(0, 0.52f, 0), Steel, 0.05f,
                [(-0.08f, -0.06f), (0.1f, -0.06f), (0.24f, -0.16f), (0.29f, 0), (0.24f, 0.16f), (0.1f, 0.06f), (-0.08f, 0.06f)],
                new(0, -90, 0)))
        .Held(holder, Hammer, hammer => hammer.Rod(new(0, -0.12f, 0), new(0, 0.42f, 0), 0.028f, Timber)
            .Box(new(0, 0.42f, 0), new(0.16f, 0.16f, 0.3f), Steel, bevel: shape.IsFine ? 0.03f : 0));

    static BoneWeights Draped(Shape shape, Biped wearer, Vector3 point)
    {
        float belowWaist = Maths.Clamp01((wearer.Waist.Y - point.Y) / 0.25f), inFront = Maths.Clamp01(0.6f + point.Z * 3);
        (float thighs, float right) = (belowWaist * inFront, Maths.Clamp01(0.5f + point.X * 3));
        return new((byte)shape.BoneIndex(Torso), (byte)shape.BoneIndex(LegR), (byte)shape.BoneIndex(LegL), 0,
            new(1 - thighs, thighs * right, thighs * (1 - right), 0));
    }

    /// <summary>Fits something that is round about the y axis to the wearer's trunk.</summary>
    static Shape Round(this Shape shape, Biped wearer, Action<Shape> build) =>
        shape.Transformed(Matrix4x4.CreateScale(wearer.Girth, 1, wearer.Girth * 0.86f), build);
}
