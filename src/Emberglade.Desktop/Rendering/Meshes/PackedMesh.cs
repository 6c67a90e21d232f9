namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>A built mesh in the form that the graphics card takes.</summary>
sealed class PackedMesh(MeshData data)
{
    const int MostSamples = 2000;

    public readonly record struct Corner(Vector3 Position, uint Normal, uint Color, uint GlowAndGloss, uint Bones, uint Weights);

    public Corner[] Corners { get; } = Array.ConvertAll(data.Vertices, Pack);
    public int[] Indices { get; } = data.Indices;

    /// <summary>
    /// A skin's triangles with its corners welded, for its shadow: see <see cref="MeshData.WeldedIndices"/>. Only skins move every
    /// frame; what holds still casts into a map that is kept, so that welding it would cost memory for little.
    /// </summary>
    public int[]? ShadowIndices { get; } = IsSkinned(data) ? data.WeldedIndices() : null;

    public Bounds Bounds { get; } = data.Bounds;

    /// <summary>Of the ball round the centre of the bounds that holds every vertex.</summary>
    public float Radius { get; } =
        data.Vertices.Select(vertex => Vector3.Distance(vertex.Position, data.Bounds.Center)).DefaultIfEmpty().Max();

    /// <summary>The width of the triangles that make up most of the surface.</summary>
    public float Grain { get; } = GrainOf(data);

    /// <summary>Enough of the vertices to frame the model by.</summary>
    public Vector3[] Samples { get; } = Array.ConvertAll(Sample(data.Vertices), index => data.Vertices[index].Position);

    /// <summary>
    /// The bones that move each of <see cref="Samples"/>, or null if none moves any vertex: the samples of every mesh are kept for as
    /// long as it is on the graphics card, and most are rigid.
    /// </summary>
    public BoneWeights[]? SampleSkins { get; } =
        IsSkinned(data) ? Array.ConvertAll(Sample(data.Vertices), index => data.Vertices[index].Skin) : null;

    static bool IsSkinned(MeshData data) => Array.Exists(data.Vertices, static vertex => vertex.Skin.Weights != Vector4.Zero);

    static Corner Pack(Vertex vertex) => new(vertex.Position, Packing.Signed(new(vertex.Normal, 0)), Packing.Unsigned(vertex.Color.Rgba),
        Packing.Unsigned(new(vertex.Glow, vertex.Gloss, 0, 0)),
            Packing.Bytes(new(vertex.Skin.A, vertex.Skin.B, vertex.Skin.C, vertex.Skin.D)),
        Packing.Unsigned(vertex.Skin.Weights));

    static float GrainOf(MeshData data)
    {
        double total = 0, weighted = 0;
        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            Vector3 At(int corner) => data.Vertices[data.Indices[i + corner]].Position;
            float area = Vector3.Cross(At(1) - At(0), At(2) - At(0)).Length();
            (total, weighted) = (total + area, weighted + area * Math.Sqrt(area));
        }
        return total > 0 ? (float)(weighted / total) : 0;
    }

    static int[] Sample(Vertex[] vertices)
    {
        var places = new HashSet<Vector3>(vertices.Length);
        var distinct = Enumerable.Range(0, vertices.Length).Where(index => places.Add(vertices[index].Position)).ToList();
        int stride = distinct.Count / MostSamples + 1;
        return [.. distinct.Where((_, rank) => rank % stride == 0)];
    }
}
