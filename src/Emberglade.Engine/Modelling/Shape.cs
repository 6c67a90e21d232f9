using System.Runtime.InteropServices;

namespace Emberglade.Engine.Modelling;

/// <summary>
/// A mesh in the making: coloured solids merged into one. Build it inside a mesh's recipe, so that it is only made when drawn.
/// <code>Shape.Mesh("Toadstool", s => s.Cylinder(default, .1f, .4f, Cream).Dome(new(0, .4f, 0), new(.3f, .2f, .3f), Red))</code>
/// Turns are pitch, yaw and roll in degrees.
/// </summary>
public sealed partial class Shape(Skeleton? skeleton = null)
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    BoneWeights skin;

    // A model has hundreds of short-lived parts, which share a few lists between them. All its parts share this.
    Stack<Shape>? spareParts;

    /// <summary>Scales the number of sides of round solids that do not name their own: lower it for a mesh seen from afar.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>
    /// Whether <see cref="Detail"/> also scales the sides that round solids name, down to six, for a mesh whose parts all name theirs.
    /// Solids of six sides or fewer keep them, since those are drawn as prisms rather than as round.
    /// </summary>
    public bool ScalesNamedSides { get; init; }

    /// <summary>Whether small things, which nobody would see from afar, are worth their triangles.</summary>
    public bool IsFine => Detail >= 1;

    public static Mesh Mesh(string name, Action<Shape> build) => new(name, () => new Shape().With(build).ToData());

    public MeshData ToData() => new([.. vertices], [.. indices]);

    /// <summary>Lets a method add its solids in the middle of a chain.</summary>
    public Shape With(Action<Shape> build)
    {
        build(this);
        return this;
    }

    /// <summary>Binds the solids that follow to a bone.</summary>
    public Shape Bone(string name) => Skin(BoneWeights.Rigid(BoneIndex(name)));

    public int BoneIndex(string name) => (skeleton ?? throw new InvalidOperationException("The shape has no skeleton."))[name];

    public Shape Skin(BoneWeights weights)
    {
        skin = weights;
        return this;
    }

    /// <summary>Builds a part about its own origin, and then scales, turns and moves it into place.</summary>
    public Shape At(Vector3 position, Action<Shape> build, Vector3 turn = default, float scale = 1) =>
        Transformed(Placement(position, turn, new(scale)), build);

    public Shape Transformed(Matrix4x4 placement, Action<Shape> build) => AddAndRecycle(Part(build), placement);

    /// <summary>Builds a part with its +z along a direction, such as a surface's normal.</summary>
    public Shape Facing(Vector3 position, Vector3 forward, Action<Shape> build) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Looking(forward)) * Matrix4x4.CreateTranslation(position), build);

    public Shape Add(Shape part, Vector3 position = default, Vector3 turn = default, float scale = 1) =>
        Add(part, Placement(position, turn, new(scale)));

    /// <summary>Meshes a sculpt. The cell is the size of its triangles at full <see cref="Detail"/>; no thinner part survives.</summary>
    public Shape Add(Sculpt sculpt, float cell) => Add(SculptMesher.Mesh(sculpt, cell / Detail));

    public Shape Add(Shape part, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        vertices.EnsureCapacity(first + part.vertices.Count);
        foreach (var vertex in part.vertices)
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                Skin = vertex.Skin.Weights == Vector4.Zero ? skin : vertex.Skin,
            });
        int flip = placement.GetDeterminant() < 0 ? 1 : 0;
        for (int i = 0; i < part.indices.Count; i += 3)
            AddTriangle(first + part.indices[i], first + part.indices[i + 1 + flip], first + part.indices[i + 2 - flip]);
        return this;
    }

    /// <summary>Adds a part and its mirror image across x = 0, which is bound to the opposite bones.</summary>
    public Shape Mirrored(Action<Shape> build)
    {
        var part = Part(build);
        Add(part);
        if (skeleton is { Bones: var bones })
        {
            byte Opposite(byte bone) => (byte)bones[bone].Opposite;
            BoneWeights Swapped(BoneWeights own) => new(Opposite(own.A), Opposite(own.B), Opposite(own.C), Opposite(own.D), own.Weights);
            part.Change(vertex => vertex with { Skin = Swapped(vertex.Skin) });
        }
        return AddAndRecycle(part, Matrix4x4.CreateScale(-1, 1, 1));
    }

    /// <summary>Repeats a part evenly around the y axis.</summary>
    public Shape Around(int count, Action<Shape> build, float firstYaw = 0) => Around(count, (part, _) => build(part), firstYaw);

    public Shape Around(int count, Action<Shape, int> build, float firstYaw = 0) =>
        Times(count, (_, i) => At(default, part => build(part, i), new(0, firstYaw + 360f * i / count, 0)));

    /// <summary>Repeats a part evenly from one point to another.</summary>
    public Shape Along(int count, Vector3 first, Vector3 last, Action<Shape, int> build) =>
        Times(count, (_, i) => At(Vector3.Lerp(first, last, count > 1 ? i / (count - 1f) : 0.5f), part => build(part, i)));

    public Shape Times(int count, Action<Shape, int> build)
    {
        for (int i = 0; i < count; i++) build(this, i);
        return this;
    }

    /// <summary>
    /// Changes every vertex so far. Inside <see cref="At(Vector3, Action{Shape}, Vector3, float)"/> that is only the part's.
    /// </summary>
    public Shape Change(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)) vertex = change(vertex);
        return this;
    }

    public Shape Recolored(Func<Vertex, Color> color) => Change(vertex => vertex with { Color = color(vertex) });

    /// <summary>Moves every point so far, keeping its normal: for gentle bends and leans.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Change(vertex => vertex with { Position = warp(vertex.Position) });

    /// <summary>Jogs every point so far by up to a distance and shades it face by face: a globe becomes a rock.</summary>
    public Shape Roughened(float distance, int seed = 0) =>
        Warped(point => point + new Dice(seed + HashOf(point)).InUnitSphere() * distance).Faceted();

    /// <summary>Shades everything so far face by face.</summary>
    public Shape Faceted()
    {
        Vertex[] corners = [.. indices.Select(index => vertices[index])];
        vertices.Clear();
        indices.Clear();
        for (int i = 0; i < corners.Length; i += 3) AddFacet(corners[i], corners[i + 1], corners[i + 2]);
        return this;
    }

    /// <summary>Gives everything so far a back, so that a sheet is seen from both sides.</summary>
    public Shape TwoSided()
    {
        (int first, int count) = (vertices.Count, indices.Count);
        for (int i = 0; i < first; i++) vertices.Add(vertices[i] with { Normal = -vertices[i].Normal });
        for (int i = 0; i < count; i += 3) AddTriangle(first + indices[i], first + indices[i + 2], first + indices[i + 1]);
        return this;
    }

    /// <summary>Answers the vertex's index.</summary>
    public int AddVertex(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>The front is the side from which the corners run clockwise.</summary>
    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    static Matrix4x4 Placement(Vector3 position, Vector3 turn, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(position);

    // Alike for the copies of one corner, so that they move together.
    static int HashOf(Vector3 point) => (int)Vector3.Dot(Vector3.Round(point * 97.3f), new(7, 1013, 20011));

    Shape Part(Action<Shape> build)
    {
        spareParts ??= [];
        if (!spareParts.TryPop(out var part))
            part = new(skeleton) { Detail = Detail, ScalesNamedSides = ScalesNamedSides, spareParts = spareParts };
        part.skin = skin;
        return part.With(build);
    }

    Shape AddAndRecycle(Shape part, Matrix4x4 placement)
    {
        Add(part, placement);
        part.vertices.Clear();
        part.indices.Clear();
        spareParts!.Push(part);
        return this;
    }

    int Sides(int asked, int usual) =>
        asked <= 0 ? Math.Max(4, (int)MathF.Round(usual * Detail))
        : ScalesNamedSides && asked > 6 ? Math.Max(6, (int)MathF.Round(asked * Math.Min(Detail, 1))) : asked;

    Vertex Corner(Vector3 position, Vector3 normal, Coat coat, float share) =>
        new(position, normal, coat.At(share), coat.Glow, coat.Gloss, skin);

    void AddFacet(Vertex a, Vertex b, Vertex c)
    {
        var cross = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (cross.LengthSquared() < 1e-16f) return;
        var normal = Vector3.Normalize(cross);
        AddTriangle(AddVertex(a with { Normal = normal }), AddVertex(b with { Normal = normal }), AddVertex(c with { Normal = normal }));
    }
}
