namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>An unlit picture in the world, centred on its object and lying in its x-y plane unless it faces the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Without one, a soft round spot is drawn.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Vector2 Size { get; set; } = Vector2.One;
    [Authored] public bool FacesCamera { get; set; }
}
