namespace Emberglade.Tools.Studio;

/// <summary>An entry that shows models on a <see cref="Stage"/>, in a grid of cells.</summary>
abstract record StagedEntry(string Name) : GalleryEntry(Name)
{
    /// <summary>The camera's heading: 205 shows the face of a creature, 45 is the village's view of a building.</summary>
    public float Yaw { get; init; } = 205;

    public float Pitch { get; init; } = 18;
    public float Zoom { get; init; } = 1;

    /// <summary>At 0, whatever makes the cells nearest to square.</summary>
    public int Columns { get; init; }

    public Color Ground { get; init; } = 0x8BCA55;
    public float GroundHeight { get; init; }

    /// <summary>When set, each cell shows this height from the ground up instead of fitting its meshes: for particles and flight.</summary>
    public float? ViewHeight { get; init; }

    protected (int Columns, Vector2 CellSize) Grid(int cells, Vector2 size)
    {
        int columns = Columns > 0 ? Columns : Enumerable.Range(1, cells).MaxBy(count => Math.Min(size.X / count, size.Y / Rows(count)));
        return (columns, Vector2.Truncate(size / new Vector2(columns, Rows(columns))));

        int Rows(int count) => (cells + count - 1) / count;
    }

    protected Bounds BoxOf(Stage stage) => ViewHeight is { } height ? new(new(0, height * .35f, 0), new(height)) : stage.Measure();
}
