namespace Emberglade.Engine.Navigation;

/// <summary>A way over the ground: straight lines between its corners, the first of which is the start.</summary>
public sealed class NavPath(IReadOnlyList<Vector3> corners, PathStatus status)
{
    public static NavPath None { get; } = new([], PathStatus.Invalid);

    public IReadOnlyList<Vector3> Corners => corners;
    public PathStatus Status => status;
    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < corners.Count; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }
}
