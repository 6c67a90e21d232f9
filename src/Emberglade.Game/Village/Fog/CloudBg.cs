namespace Emberglade.Game.Village.Fog;

/// <summary>Scrolls a repeating backdrop of clouds sideways.</summary>
public sealed class CloudBg : Component
{
    const float Repeats = 1.5f;

    [Authored] public Image bg = null!;

    /// <summary>Texture widths per second.</summary>
    [Authored] public float scrollSpeed;

    protected override void OnFrame() => bg.TextureArea = new Area(Time.Now * scrollSpeed, 0, Repeats, Repeats);
}
