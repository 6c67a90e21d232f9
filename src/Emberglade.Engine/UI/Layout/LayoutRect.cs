namespace Emberglade.Engine.UI.Layout;

/// <summary>
/// An object's rectangle on a canvas, hung between two anchors in the nearest rectangle above it. The object's position is the
/// rectangle's pivot: setting either moves the other at once. Only layout groups and fitters wait for the end of the frame.
/// </summary>
public sealed partial class LayoutRect : Component
{
    [Authored] Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), anchoredPosition, sizeDelta = new(100);
    [Authored] Area area = new(-50, -50, 100, 100);

    /// <summary>A share of the parent's rectangle, from its lower left.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The share of its own rectangle about which it turns and scales.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The size beyond the span of the anchors: with both anchors at one point, simply the size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The lower left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => area.Size; set => SizeDelta = value - ParentArea.Size * (anchorMax - anchorMin); }

    /// <summary>The rectangle in its own units, around the pivot.</summary>
    public Area LocalArea => area;

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Area ScreenArea => ToScreen(area);

    /// <summary>The upright box, in screen pixels, around a box in the rectangle's units.</summary>
    public Area ToScreen(Area local)
    {
        var matrix = ScreenMatrixOf(Host);
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * local.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * local.Height;
        return Area.Around(Vector2.Transform(local.Center, matrix), size);
    }

    Area ParentArea
    {
        get
        {
            if (Host is null || Host.IgnoresParentPose) return default;
            for (var above = Host.Parent; above is not null; above = above.Parent)
                if (above.ExistingRect is { } rect) return rect.area;
            return default;
        }
    }

    Vector2 AnchorPoint => ParentArea is var parent ? parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot) : default;

    /// <summary>False for a rectangle that is scaled to nothing.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrixOf(Host), out var toLocal) && area.Contains(Vector2.Transform(screenPoint, toLocal));

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrixOf(Host), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : default;

    /// <summary>Covers the parent's rectangle.</summary>
    public void Stretch()
    {
        (anchorMin, anchorMax, anchoredPosition, sizeDelta) = (Vector2.Zero, Vector2.One, default, default);
        Resolve();
    }

    internal static Matrix3x2 ScreenMatrixOf(SceneObject host)
    {
        var matrix = host.WorldMatrix;
        return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    internal void CoverScreen(Vector2 size, Vector2 center)
    {
        (anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta) = (default, default, new(0.5f), center, size);
        Resolve();
    }

    /// <summary>The object was moved directly: the anchored position follows.</summary>
    internal void FollowHost() => anchoredPosition = Host.LocalPosition.XY() - AnchorPoint;

    /// <summary>Brings the rectangles at and below an object up to date with a new parent.</summary>
    internal static void Rehang(SceneObject host, bool keepsPosition)
    {
        if (host.ExistingRect is not { } rect)
        {
            if (host.FindAbove<LayoutRect>() is not null) ResolveChildren(host);
            return;
        }
        if (host.Find<Canvas>() is { IsLive: true } canvas) canvas.Fit();
        if (keepsPosition && !host.IgnoresParentPose) rect.FollowHost();
        rect.Resolve();
    }

    internal override void OnAdded()
    {
        if (Host.ExistingRect is not null) throw new InvalidOperationException($"{Host.Path} already has a rectangle.");
        Host.ExistingRect = this;
        anchoredPosition += Host.LocalPosition.XY();
        Resolve();
        ResolveChildren(Host);
        UnsettleGroupOf(Host.Parent);
    }

    static void ResolveChildren(SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].ExistingRect is { } rect) rect.Resolve();
            else ResolveChildren(parent.Children[i]);
        }
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Resolve();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Resolve();
    }

    void Resolve()
    {
        if (Host is null) return;
        Host.Place((AnchorPoint + anchoredPosition).ToVector3(Host.LocalPosition.Z));
        var size = ParentArea.Size * (anchorMax - anchorMin) + sizeDelta;
        var resolved = new Area(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (resolved == area) return;
        area = resolved;
        Host.MarkChanged();
        ResolveChildren(Host);
        Unsettle();
        UnsettleGroupOf(Host.Parent);
    }
}
