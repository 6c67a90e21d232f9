namespace Emberglade.Engine.Graphics;

/// <summary>A source of light. Only the few point lights nearest the middle of the view are used.</summary>
public sealed class Light : Component
{
    [Authored] public LightKind Kind { get; set; }
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded out.</summary>
    [Authored] public float Range { get; set; } = 6;

    protected override void OnEnable() => RenderScene.Current.Lights.Add(this);

    protected override void OnDisable() => RenderScene.Current.Lights.Remove(this);
}
