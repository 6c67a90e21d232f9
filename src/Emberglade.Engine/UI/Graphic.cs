/*
 * Holds the colour and flags shared by drawn components and leaves the quads to AddQuads, which
 * ScreenDrawList calls for each shown one.
 */
namespace Emberglade.Engine.UI;

/// <summary>Something drawn in its object's rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : Component, IScreenDrawable
{
    [Authored]
    public Color Color
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            // Host can still be null here, when a colour is set before the component has an
            // object.
            Host?.MarkChanged();
        }
    } = Color.White;
    [Authored] public bool CatchesInput { get; set; } = true;
    [Authored] public bool IsGrey { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public abstract void AddQuads(ScreenDrawList list);

    internal override void OnAdded() => _ = Host.Rect;
}
