namespace Emberglade.Engine.Modelling;

// Cuts through what is already there. A field is the distance to the edge of a region, and negative inside it.
public sealed partial class Shape
{
    /// <summary>Coats whatever lies inside a field, with an edge that is sharp however coarse the triangles are.</summary>
    public Shape Dipped(Func<Vector3, float> field, Coat coat)
    {
        Split(field, vertex => vertex with { Color = coat.Start, Glow = coat.Glow, Gloss = MathF.Max(vertex.Gloss, coat.Gloss) });
        return this;
    }

    /// <summary>
    /// Cuts everything so far along a field's edge and changes the vertices inside. Answers the pieces of the seam, as they were before the
    /// change.
    /// </summary>
    public List<(Vertex From, Vertex To)> Split(Func<Vector3, float> field, Func<Vertex, Vertex> changeInside)
    {
        float[] depths = [.. vertices.Select(vertex => field(vertex.Position))];
        int[] triangles = [.. indices];
        Dictionary<(int, int), int> crossings = [];
        List<(Vertex, Vertex)> seam = [];
        indices.Clear();
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (IsInside(a) == IsInside(b) && IsInside(b) == IsInside(c))
            {
                AddTriangle(a, b, c);
                continue;
            }
            while (IsInside(b) != IsInside(c)) (a, b, c) = (b, c, a);
            (int toB, int toC, int lone, int pair) = (Crossing(a, b), Crossing(a, c), IsInside(a) ? 1 : 0, IsInside(a) ? 0 : 1);
            AddTriangle(a, toB + lone, toC + lone);
            AddTriangle(toB + pair, b, c);
            AddTriangle(toB + pair, c, toC + pair);
            seam.Add((vertices[toB], vertices[toC]));
        }
        for (int i = 0; i < depths.Length; i++)
            if (IsInside(i)) vertices[i] = changeInside(vertices[i]);
        return seam;

        bool IsInside(int vertex) => depths[vertex] < 0;

        // The index of the outer of two vertices on the seam; the inner one follows it.
        int Crossing(int from, int to)
        {
            var edge = (Math.Min(from, to), Math.Max(from, to));
            if (crossings.TryGetValue(edge, out int known)) return known;
            var between = Between(vertices[from], vertices[to], depths[from] / (depths[from] - depths[to]));
            crossings[edge] = AddVertex(between);
            return AddVertex(changeInside(between)) - 1;
        }
    }

    static Vertex Between(Vertex from, Vertex to, float share) => (share < 0.5f ? from : to) with
    {
        Position = Vector3.Lerp(from.Position, to.Position, share),
        Normal = Vector3.Lerp(from.Normal, to.Normal, share).Normalized(),
        Color = Color.Lerp(from.Color, to.Color, share),
    };
}
