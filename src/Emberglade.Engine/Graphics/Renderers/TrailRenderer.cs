namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>A tapering ribbon behind a moving object. It is laid only while it is being drawn.</summary>
public sealed class TrailRenderer : Renderer
{
    const float Spacing = .08f;

    readonly List<(Vector3 Position, float LaidAt)> marks = [];

    [Authored] public bool Emitting { get; set; } = true;
    [Authored] public float Width { get; set; } = .3f;

    /// <summary>How long a piece of the trail lasts.</summary>
    [Authored] public float Seconds { get; set; } = .35f;

    public void Clear() => marks.Clear();

    /// <summary>Extends the trail to where its object is drawn and returns it, oldest mark first.</summary>
    public List<(Vector3 Position, float LaidAt)> Follow(Vector3 head)
    {
        while (marks.Count > 0 && Time.Now - marks[0].LaidAt > Seconds) marks.RemoveAt(0);
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, head) > Spacing)) marks.Add((head, Time.Now));
        return marks;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
