namespace Emberglade.Engine.Graphics.Looks;

/// <summary>Indexed triangles. The front of a triangle (a, b, c) is the side to which Cross(b - a, c - a) points.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Enclose(Vertices);

    static Bounds Enclose(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new((min + max) / 2, max - min);
    }
}
