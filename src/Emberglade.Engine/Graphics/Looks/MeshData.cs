namespace Emberglade.Engine.Graphics.Looks;

/// <summary>Indexed triangles. The front of a triangle (a, b, c) is the side to which Cross(b - a, c - a) points.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Enclose(Vertices);

    /// <summary>
    /// The indices with each corner replaced by the first that shares its place and its skin, whatever its normal and colour: the same
    /// surface, all that a shadow needs, with the corners along hard edges and seams of colour moved once instead of two or three times.
    /// </summary>
    public int[] WeldedIndices()
    {
        var first = new Dictionary<(Vector3, BoneWeights), int>(Vertices.Length);
        var welded = new int[Vertices.Length];
        for (int i = 0; i < welded.Length; i++)
        {
            var corner = (Vertices[i].Position, Vertices[i].Skin);
            welded[i] = first.TryAdd(corner, i) ? i : first[corner];
        }
        return Array.ConvertAll(Indices, index => welded[index]);
    }

    static Bounds Enclose(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new((min + max) / 2, max - min);
    }
}
