/*
 * Turns a sculpt's distance field into triangles. The constructor samples the field on a grid,
 * block by block, and Stitch then looks for neighbouring samples of opposite sign. Each such pair
 * gets a quad between the four cells around it, and VertexIn makes a cell's vertex when a quad
 * first asks for it. Project moves that vertex onto the surface, using the shortened field that
 * SampleBlock left for its block.
 */
namespace Emberglade.Engine.Modelling;

/// <summary>
/// Meshes a sculpt with one vertex in each grid cell that its surface crosses. Blocks far from the surface are skipped whole.
/// </summary>
sealed class SculptMesher
{
    const int BlockCells = 4;
    const float CreaseReach = 0.09f;

    /// <summary>Creases lean towards violet rather than grey, as the sky's light does.</summary>
    static readonly Vector3 CreaseAbsorption = new(0.85f, 1.1f, 0.9f);

    readonly Shape shape = new();
    readonly Dictionary<int, int> vertexOfCell = [];
    readonly List<Vector3> positions = [];
    readonly SculptField?[] blocks;
    readonly float[] distances;
    readonly float cell, creaseShade;
    readonly Vector3 origin;
    readonly int width, height, depth;

    SculptMesher(Sculpt sculpt, float cellSize)
    {
        var (field, blockSize) = (sculpt.Field, cellSize * BlockCells);
        var bounds = field.Bounds;
        // Adding 1.5 before rounding leaves at least one block to spare, half on each side: 2.3
        // blocks become 4. The surface thus stays off the outer cells, which Stitch does not
        // visit.
        var counts = Vector3.Round(bounds.Size / blockSize + new Vector3(1.5f));
        (cell, creaseShade, origin) = (cellSize, sculpt.CreaseShade, bounds.Center - (counts * blockSize - new Vector3(cellSize)) / 2);
        (width, height, depth) = ((int)counts.X * BlockCells, (int)counts.Y * BlockCells, (int)counts.Z * BlockCells);
        distances = new float[width * height * depth];
        blocks = new SculptField?[distances.Length / (BlockCells * BlockCells * BlockCells)];
        for (int z = 0; z < depth; z += BlockCells)
            for (int y = 0; y < height; y += BlockCells)
                for (int x = 0; x < width; x += BlockCells) SampleBlock(field, x, y, z);
    }

    public static Shape Mesh(Sculpt sculpt, float cell) => new SculptMesher(sculpt, cell).Stitch();

    int BlockOf(int x, int y, int z) => (z / BlockCells * (height / BlockCells) + y / BlockCells) * (width / BlockCells) + x / BlockCells;

    Vector3 PointOf(float x, float y, float z) => origin + new Vector3(x, y, z) * cell;

    void SampleBlock(SculptField whole, int left, int bottom, int front)
    {
        const float Middle = BlockCells / 2f;
        // A sample lies at most 3.46 cells from the block's middle, and the radius is 4.4 cells. A
        // block whose middle is farther than that from the surface has one sign throughout, and
        // Stitch reads only signs, so one distance serves all its samples.
        var center = PointOf(left + Middle, bottom + Middle, front + Middle);
        (float radius, float atCenter) = (BlockCells * cell * 1.1f, whole.Distance(center));
        // CreaseReach is added because Project probes that far off the surface.
        var near = blocks[BlockOf(left, bottom, front)] = MathF.Abs(atCenter) < radius ? whole.Near(center, radius + CreaseReach) : null;
        for (int z = front; z < front + BlockCells; z++)
            for (int y = bottom; y < bottom + BlockCells; y++)
                for (int x = left; x < left + BlockCells; x++)
                    distances[(z * height + y) * width + x] = near?.Distance(PointOf(x, y, z)) ?? atCenter;
    }

    Shape Stitch()
    {
        (int stepX, int stepY, int stepZ) = (1, width, width * height);
        for (int z = 1; z < depth - 1; z++)
            for (int y = 1; y < height - 1; y++)
                for (int x = 1, at = z * stepZ + y * stepY + 1; x < width - 1; x++, at++)
                {
                    bool isInside = distances[at] < 0;
                    if (isInside != distances[at + stepX] < 0) AddFace(at, stepY, stepZ, isInside);
                    if (isInside != distances[at + stepY] < 0) AddFace(at, stepZ, stepX, isInside);
                    if (isInside != distances[at + stepZ] < 0) AddFace(at, stepX, stepY, isInside);
                }
        return shape;
    }

    /// <summary>
    /// The steps come in cyclic order (y and z for x, and so on), so one winding serves all three
    /// axes. Swapping them turns the quad over when the inside lies ahead.
    /// </summary>
    void AddFace(int at, int across, int along, bool facesAhead)
    {
        if (!facesAhead) (across, along) = (along, across);
        (int a, int b, int c, int d) = (VertexIn(at), VertexIn(at - across), VertexIn(at - across - along), VertexIn(at - along));
        // Splits the quad along its shorter diagonal; moving each corner on by one keeps the
        // winding.
        if (Vector3.DistanceSquared(positions[a], positions[c]) > Vector3.DistanceSquared(positions[b], positions[d]))
            (a, b, c, d) = (b, c, d, a);
        shape.AddTriangle(a, b, c);
        shape.AddTriangle(a, c, d);
    }

    int VertexIn(int at)
    {
        if (vertexOfCell.TryGetValue(at, out int known)) return known;
        (int x, int y, int z) = (at % width, at / width % height, at / (width * height));
        var point = PointOf(x + 0.5f, y + 0.5f, z + 0.5f);
        var vertex = blocks[BlockOf(x, y, z)] is { } field ? Project(field, point) : new(point, Vectors.Up, Color.Black);
        // Positions must grow in step with the shape's vertices, as AddFace looks them up by the
        // same index.
        positions.Add(vertex.Position);
        return vertexOfCell[at] = shape.AddVertex(vertex);
    }

    Vertex Project(SculptField field, Vector3 point)
    {
        var slope = Vector3.Zero;
        for (int round = 0; round < 2; round++)
        {
            slope = field.Slope(point);
            // A Newton step: a distance of 0.01 where the slope is 0.5 moves the point by 0.02.
            // The floor of 0.01 avoids dividing by zero where the slope vanishes.
            point -= (slope * field.Distance(point) / MathF.Max(slope.LengthSquared(), 0.01f)).ClampedTo(cell * 0.7f);
        }
        var vertex = field.VertexAt(point);
        // Over flat ground the field rises by the full reach times its slope, which gives 1. A
        // nearby wall makes it read less: 0.045 at a slope of 1 gives 0.5, half the crease shade.
        float openness =
            Maths.Clamp01(field.Distance(point + vertex.Normal * CreaseReach) / (CreaseReach * MathF.Max(slope.Length(), 0.1f)));
        return vertex with { Color = Color.From(vertex.Color.Rgb * (Vector3.One - CreaseAbsorption * creaseShade * (1 - openness))) };
    }
}
