/*
 * Fits a rectangle to its content within limits; LayoutRect.Solve calls Apply before the layout
 * group arranges, so children are placed in the fitted size.
 */
namespace Emberglade.Engine.UI.Layout;

/// <summary>Sizes a rectangle to the label or layout group on the same object.</summary>
public sealed class ContentFitter : LayoutPart
{
    [Authored] public bool FitsWidth { get; set => Change(ref field, value); }
    [Authored] public bool FitsHeight { get; set => Change(ref field, value); }
    [Authored] public Vector2 MinSize { get; set => Change(ref field, value); }
    [Authored] public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    internal void Apply()
    {
        if (Host.Find<IMeasurable>() is not { } content) return;
        var rect = Host.Rect;
        // The maximum is applied last and wins a conflict: content 80 with minimum 120 and maximum
        // 100 gives 100.
        if (FitsWidth) rect.Resize(new(Math.Min(Math.Max(content.PreferredWidth, MinSize.X), MaxSize.X), rect.Size.Y));
        // Height follows width because the preferred height is measured at the rectangle's present
        // width.
        if (FitsHeight) rect.Resize(new(rect.Size.X, Math.Min(Math.Max(content.PreferredHeight, MinSize.Y), MaxSize.Y)));
    }
}
