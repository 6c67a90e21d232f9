namespace Emberglade.Engine.Mathematics;

/// <summary>A rectangle given by its lower left corner and its size.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Area Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    public static Area Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>The lower and left edges are inside, the other two are not.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Area other) => !Intersection(other).IsEmpty;
    public Area Intersection(Area other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
    public Area Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));
    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
