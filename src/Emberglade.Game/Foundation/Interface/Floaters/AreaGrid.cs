namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>
/// A list of areas on the screen, each also filed under the cells of a coarse grid that it touches, so that what asks which of them
/// could overlap a place looks only at those near it: in a crowded fight, hundreds of foes' bars. What lies off the window is filed
/// under the edge cells, which keeps every overlap in a cell that both share. What is not finite, or would span a great many cells,
/// is offered to every question instead.
/// </summary>
sealed class AreaGrid
{
    /// <summary>The side of a cell, in pixels: a foe's bar or a name plate spans one to four.</summary>
    const float Cell = 64;

    /// <summary>How many cells an area may be filed under; a larger one is offered to every question, which is cheaper than filing it.</summary>
    const int MostCells = 48;

    readonly List<Area> areas = [];
    readonly List<int> everywhere = [];
    int columns = 1, rows = 1, links, question;

    /// <summary>Whether the cells were emptied since the last clear: most frames at rest file nothing.</summary>
    bool isReady;

    /// <summary>The first link of each cell, row by row; each link's next in its cell and the area that it files; -1 ends a cell.</summary>
    int[] first = [], next = [], filed = [];

    /// <summary>The last question that offered each area, so that one filed under several cells is offered once.</summary>
    int[] offeredIn = [];

    /// <summary>Whether every area is offered to every question, as before the grid, to show that the grid misses none.</summary>
    internal bool OffersAll { get; set; }

    public int Count => areas.Count;

    public Area this[int index] => areas[index];

    /// <summary>Empties the list and fits the grid to a window of this size, in pixels.</summary>
    public void Clear(Vector2 window)
    {
        areas.Clear();
        everywhere.Clear();
        (links, isReady) = (0, false);
        (columns, rows) = (Cells(window.X), Cells(window.Y));
    }

    static int Cells(float length) => float.IsFinite(length) ? Math.Clamp((int)MathF.Ceiling(length / Cell), 1, 1 << 12) : 1;

    public void Add(Area area)
    {
        int index = areas.Count;
        areas.Add(area);
        if (offeredIn.Length <= index) Array.Resize(ref offeredIn, Math.Max(16, 2 * index + 2));
        offeredIn[index] = question;
        // What is empty overlaps nothing.
        if (IsFinite(area) && area.IsEmpty) return;
        if (!IsFinite(area) || !Span(area, out var low, out var high) || (high.X - low.X + 1) * (high.Y - low.Y + 1) > MostCells)
        {
            everywhere.Add(index);
            return;
        }
        if (!isReady)
        {
            if (first.Length < columns * rows) first = new int[columns * rows];
            Array.Fill(first, -1, 0, columns * rows);
            isReady = true;
        }
        for (int row = low.Y; row <= high.Y; row++)
            for (int column = low.X; column <= high.X; column++)
            {
                if (links == filed.Length)
                {
                    Array.Resize(ref filed, Math.Max(64, 2 * links));
                    Array.Resize(ref next, filed.Length);
                }
                int cell = row * columns + column;
                (filed[links], next[links], first[cell]) = (index, first[cell], links);
                links++;
            }
    }

    /// <summary>
    /// Gathers into <paramref name="near"/> the index of every area that could overlap <paramref name="area"/>, each once and in no
    /// set order, and no others filed apart from it.
    /// </summary>
    public void Near(Area area, List<int> near)
    {
        near.Clear();
        if (OffersAll || !IsFinite(area))
        {
            for (int index = 0; index < areas.Count; index++) near.Add(index);
            return;
        }
        if (area.IsEmpty) return;
        near.AddRange(everywhere);
        if (!isReady) return;
        Span(area, out var low, out var high);
        question++;
        for (int row = low.Y; row <= high.Y; row++)
            for (int column = low.X; column <= high.X; column++)
                for (int link = first[row * columns + column]; link >= 0; link = next[link])
                {
                    int index = filed[link];
                    if (offeredIn[index] == question) continue;
                    offeredIn[index] = question;
                    near.Add(index);
                }
    }

    static bool IsFinite(Area area) =>
        float.IsFinite(area.X) && float.IsFinite(area.Y) && float.IsFinite(area.X + area.Width) && float.IsFinite(area.Y + area.Height);

    /// <summary>
    /// The first and last cells that an area touches, what lies past the window's edge counted to the edge's cells. The cell of a
    /// coordinate only grows with it, so two areas that overlap always share a cell. False for an area that runs backwards.
    /// </summary>
    bool Span(Area area, out (int X, int Y) low, out (int X, int Y) high)
    {
        var max = area.Max;
        low = (Column(area.X, columns), Column(area.Y, rows));
        high = (Column(max.X, columns), Column(max.Y, rows));
        return high.X >= low.X && high.Y >= low.Y;
    }

    static int Column(float at, int count) => (int)Math.Clamp(MathF.Floor(at / Cell), 0, count - 1);
}
