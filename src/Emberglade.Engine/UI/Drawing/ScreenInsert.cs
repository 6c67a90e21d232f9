namespace Emberglade.Engine.UI.Drawing;

/// <summary>Something that the renderer draws in its own way, just before the quad at <paramref name="QuadIndex"/>.</summary>
public readonly record struct ScreenInsert(int QuadIndex, IScreenDrawable Drawable, Area Clip, float Alpha);
