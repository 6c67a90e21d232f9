namespace Emberglade.Engine.Modelling;

// Large flat meshes cut into squares of ground.
public sealed partial class Shape
{
    /// <summary>
    /// One mesh cut into squares of ground (x and z), so that the squares out of view are not drawn. Each triangle goes whole to
    /// the square that holds its middle, or to the nearest one if it lies outside the area, so together they are the same mesh.
    /// The mesh is built once for all its squares.
    /// </summary>
    public static Mesh[] Tiles(string name, Action<Shape> build, Area ground, float width)
    {
        var whole = new Lazy<MeshData>(() => new Shape().With(build).ToData());
        var (columns, rows) = ((int)MathF.Ceiling(ground.Width / width), (int)MathF.Ceiling(ground.Height / width));
        return [.. Enumerable.Range(0, columns * rows).Select(tile => new Mesh($"{name} {tile % columns},{tile / columns}", () =>
            Piece(whole.Value, triangleMiddle => TileOf(triangleMiddle, ground, width, columns, rows) == tile)))];
    }

    static int TileOf(Vector3 point, Area ground, float width, int columns, int rows)
    {
        var cell = (point.XZ() - ground.Min) / width;
        return Math.Clamp((int)MathF.Floor(cell.Y), 0, rows - 1) * columns + Math.Clamp((int)MathF.Floor(cell.X), 0, columns - 1);
    }

    // The triangles whose middles pass, with only the corners that they use.
    static MeshData Piece(MeshData whole, Func<Vector3, bool> keeps)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var renumbered = new Dictionary<int, int>();
        var corners = whole.Indices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var middle = (whole.Vertices[corners[i]].Position + whole.Vertices[corners[i + 1]].Position
                + whole.Vertices[corners[i + 2]].Position) / 3;
            if (!keeps(middle)) continue;
            for (int corner = i; corner < i + 3; corner++)
            {
                if (!renumbered.TryGetValue(corners[corner], out int index))
                {
                    renumbered[corners[corner]] = index = vertices.Count;
                    vertices.Add(whole.Vertices[corners[corner]]);
                }
                indices.Add(index);
            }
        }
        return new([.. vertices], [.. indices]);
    }
}
