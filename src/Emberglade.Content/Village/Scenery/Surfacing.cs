namespace Emberglade.Content.Village.Scenery;

/// <summary>Ways to lay and colour the landscape's large surfaces.</summary>
static class Surfacing
{
    /// <summary>Gives each face one flat colour, chosen by its middle and its normal.</summary>
    public static Shape Painted(this Shape shape, Func<Vector3, Vector3, Color> paint)
    {
        var corners = shape.Faceted().ToData().Vertices;
        var colours = new Queue<Color>(corners.Chunk(3).SelectMany(face =>
            Enumerable.Repeat(paint((face[0].Position + face[1].Position + face[2].Position) / 3, face[0].Normal), 3)));
        return shape.Recolored(_ => colours.Dequeue());
    }

    /// <summary>A grid of quads, whose front is the side from which columns run to the right and rows upwards.</summary>
    public static Shape Lattice(this Shape shape, int columns, int rows, Func<int, int, Vertex> corner)
    {
        int[] indices = [.. Enumerable.Range(0, (columns + 1) * (rows + 1))
            .Select(i => shape.AddVertex(corner(i % (columns + 1), i / (columns + 1))))];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var (here, above) = (row * (columns + 1) + column, (row + 1) * (columns + 1) + column);
                shape.AddTriangle(indices[here], indices[above], indices[above + 1]);
                shape.AddTriangle(indices[here], indices[above + 1], indices[here + 1]);
            }
        }
        return shape;
    }
}
