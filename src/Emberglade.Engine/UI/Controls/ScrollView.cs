/*
 * Scrolling rests on an offset along one axis, read back from where the content lies and written
 * by moving the content. A drag sets it at once, while a wheel notch only adds to a glide still to
 * be covered. Each late frame then either measures the drag's speed or coasts, spending speed and
 * glide and springing back from the ends, and places the thumb from the result.
 */
namespace Emberglade.Engine.UI.Controls;

/// <summary>Moves its content behind a viewport by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float UnitsPerNotch = 130;
    const float FrictionPerSecond = 5;
    const float SpringPerSecond = 16;
    const float RestingSpeed = 4;
    const float OverscrollGive = 0.35f;
    const float ShortestThumb = 0.12f;

    Vector2 velocity, glide, dragOrigin, dragStart, lastOffset;
    bool isDragging;

    /// <summary>A child of the viewport.</summary>
    [Authored] public LayoutRect Content { get; set; } = null!;
    [Authored] public LayoutRect Viewport { get; set; } = null!;
    [Authored] public bool IsHorizontal { get; set; }

    /// <summary>Spans the share of its parent that the viewport shows of the content; hidden while everything fits.</summary>
    [Authored] public LayoutRect? Thumb { get; set; }

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1);
        set
        {
            Content.RebuildLayout();
            StopMoving();
            Offset = Clamped(new Vector2(value.X, 1 - value.Y) * Range);
        }
    }

    Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
    /// <summary>
    /// Zero across the scrolling axis, so clamping to it also drops sideways movement.
    /// </summary>
    Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size) * Axis;

    /// <summary>How far the viewport is from the content's start, rightwards and downwards. Content that fits rests on its pivot.</summary>
    Vector2 Offset
    {
        get
        {
            var slack = Vector2.Max(Vector2.Zero, Viewport.Size - Content.Size);
            // Subtracting the slack at the pivot makes content that fits read 0. With 1500 units
            // of content in a viewport of 1000, top edges level give a min.Y of -500 and so offset
            // 0; raising the content by 500 gives 500.
            var min = Content.Host.LocalPosition.XY() + Content.LocalArea.Min - Viewport.LocalArea.Min - slack * Content.Pivot;
            return new Vector2(-min.X, min.Y + Range.Y) * Axis;
        }
        set => Content.AnchoredPosition += (value - Offset) * new Vector2(-1, 1) * Axis;
    }

    public void StopMoving() => (velocity, glide) = (default, default);

    /// <summary>Jumps so that a descendant of the content is as near the middle as the ends allow.</summary>
    public void Reveal(LayoutRect target)
    {
        Content.RebuildLayout();
        StopMoving();
        // Both centres are in mirrored viewport space, so a target 100 units right of the middle
        // adds 100 to the offset.
        Offset = Clamped(Offset + Viewport.LocalArea.Center * new Vector2(-1, 1) - Along(target.ScreenArea.Center));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        (isDragging, dragOrigin, dragStart, lastOffset) = (true, Along(pointer.Position - pointer.Delta), Offset, Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Disabling the view ends the drag, and later moves are ignored until a new one begins.
        if (!isDragging) return;
        var wanted = dragStart + (Along(pointer.Position) - dragOrigin) * Axis;
        // Past an end the content follows at a reduced rate: a pull 100 units too far shows 35.
        Offset = Vector2.Lerp(Clamped(wanted), wanted, OverscrollGive);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    /// <summary>
    /// The unspent glide is counted in, so quick notches add up, and clamping the target stops the
    /// wheel from overscrolling.
    /// </summary>
    public void OnScroll(float notches) => (velocity, glide) = (default, Clamped(Offset + glide - Axis * notches * UnitsPerNotch) - Offset);

    protected override void OnDisable()
    {
        isDragging = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        float pull = 1 - MathF.Exp(-SpringPerSecond * seconds);
        if (isDragging) (velocity, lastOffset) = (Vector2.Lerp(velocity, (Offset - lastOffset) / seconds, pull), Offset);
        else Coast(seconds, pull);
        if (Thumb is not null) PlaceThumb(Thumb);
    }

    void Coast(float seconds, float pull)
    {
        var step = glide.Length() < 1 ? glide : glide * pull;
        var offset = Offset + velocity * seconds + step;
        var overshoot = offset - Clamped(offset);
        glide -= step;
        // Beyond an end speed dies much faster than by friction: at 60 frames a second it keeps
        // about 0.59 a frame instead of 0.92. The exponentials keep the decay alike at other frame
        // rates.
        velocity *= overshoot == default ? MathF.Exp(-FrictionPerSecond * seconds) : (1 - pull) * (1 - pull);
        if (velocity.Length() < RestingSpeed) velocity = default;
        offset -= overshoot.Length() < 1 ? overshoot : overshoot * pull;
        if (Vector2.Distance(offset, Offset) > 0.01f) Offset = offset;
    }

    void PlaceThumb(LayoutRect thumb)
    {
        int axis = IsHorizontal ? 0 : 1;
        thumb.Host.SetActive(Range[axis] > 1);
        if (!thumb.Host.IsActiveSelf) return;
        float length = Math.Max(ShortestThumb, Viewport.Size[axis] / Content.Size[axis]);
        // With a quarter of the content in view, the thumb runs from 0 to 0.25 at one end and 0.75
        // to 1 at the other; clamping holds it there during overscroll.
        thumb.AnchorMin = Axis * Maths.Clamp01(NormalizedPosition[axis]) * (1 - length);
        thumb.AnchorMax = thumb.AnchorMin + Vector2.One - Axis * (1 - length);
    }

    Vector2 Along(Vector2 screenPoint) => Viewport.ScreenToLocal(screenPoint) * new Vector2(-1, 1);

    Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);
}
