namespace Emberglade.Engine.UI.Drawing;

/// <summary>A component that is drawn with the screens when it is under a canvas.</summary>
public interface IScreenDrawable
{
    /// <summary>Adds its quads. Left alone, it reserves a <see cref="ScreenInsert"/> for the renderer to fill.</summary>
    void AddQuads(ScreenDrawList list) => list.AddInsert(this);
}
