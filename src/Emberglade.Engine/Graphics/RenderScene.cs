namespace Emberglade.Engine.Graphics;

/// <summary>Everything of a world that is live and can be drawn, kept for whoever draws it.</summary>
public sealed class RenderScene
{
    static readonly PerWorld<RenderScene> Instance = new(() => new());

    readonly List<Renderer> renderers = [];
    int drawnAfterFrame = -1;

    public static RenderScene Current => Instance.Value;

    public ReadOnlySpan<Renderer> Renderers => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(renderers);

    public List<Light> Lights { get; } = [];

    /// <summary>That of the ambience enabled last.</summary>
    public Atmosphere Atmosphere => Ambiences.Count > 0 ? Ambiences[^1].Atmosphere : Atmosphere.Day;

    /// <summary>Whether the world was drawn after the last frame, as it never is without a window.</summary>
    public bool IsDrawn => drawnAfterFrame >= Time.FrameCount - 1;

    internal List<Camera> Cameras { get; } = [];
    internal List<Ambience> Ambiences { get; } = [];

    /// <summary>Called by whatever draws the world, after the frame that it draws.</summary>
    public void NoteDrawn() => drawnAfterFrame = Time.FrameCount;

    internal void Add(Renderer renderer)
    {
        if (renderer.Slot >= 0) return;
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0) return;
        var last = renderers[renderer.Slot] = renderers[^1];
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.Slot = -1;
    }
}
