namespace Emberglade.Engine.UI;

/// <summary>A component on a live canvas, with what it inherits from the groups, masks and buttons above it.</summary>
public readonly record struct ShownElement(Component Component, Area Clip, Vector2 ClipSoftness, Color Tint, bool IsGrey, bool TakesInput)
{
    public bool Catches(Vector2 screenPoint) =>
        TakesInput
        && (Component is Graphic graphic ? graphic.CatchesInput : Component is Control && Component.Host.Find<Graphic>() is null)
        && Clip.Contains(screenPoint)
        && Component.Host.Rect.ContainsScreenPoint(screenPoint);
}
