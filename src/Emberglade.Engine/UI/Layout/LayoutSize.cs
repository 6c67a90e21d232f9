namespace Emberglade.Engine.UI.Layout;

/// <summary>Fixes a rectangle's size, or tells the layout group above how to treat it.</summary>
public sealed class LayoutSize : LayoutPart
{
    [Authored] public float? Width { get; set => Change(ref field, value); }
    [Authored] public float? Height { get; set => Change(ref field, value); }

    /// <summary>Above 0, its length in a row or column is this share of the room that the others leave.</summary>
    [Authored] public float Flexibility { get; set => Change(ref field, value); }

    /// <summary>It is as wide as its column, or as high as its row.</summary>
    [Authored] public bool Stretches { get; set => Change(ref field, value); }

    /// <summary>The group leaves it where its anchors put it.</summary>
    [Authored] public bool IsIgnored { get; set => Change(ref field, value); }

    internal void Apply() => Host.Rect.Resize(new(Width ?? Host.Rect.Size.X, Height ?? Host.Rect.Size.Y));
}
