namespace Emberglade.Engine.UI.Drawing;

/// <summary>A component that is drawn with the screens when it is under a canvas.</summary>
public interface IScreenDrawable
{
    void AddQuads(ScreenDrawList list);
}
