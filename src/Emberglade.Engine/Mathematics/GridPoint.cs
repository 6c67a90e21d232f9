namespace Emberglade.Engine.Mathematics;

/// <summary>A cell of a grid, or a size in cells.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static implicit operator GridPoint((int X, int Y) pair) => new(pair.X, pair.Y);

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);
    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);

    public override string ToString() => $"({X}, {Y})";
}
