namespace Emberglade.Engine.Graphics;

/// <summary>Thin lines in the world that last for one frame.</summary>
public sealed class DebugLines
{
    static readonly PerWorld<DebugLines> Instance = new(() => new());

    readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    int frame;

    /// <summary>The lines of the latest frame.</summary>
    public static List<(Vector3 From, Vector3 To, Color Color)> Current
    {
        get
        {
            var own = Instance.Value;
            if (own.frame != Time.FrameCount) own.lines.Clear();
            own.frame = Time.FrameCount;
            return own.lines;
        }
    }

    public static void Draw(Vector3 from, Vector3 to, Color color) => Current.Add((from, to, color));
}
