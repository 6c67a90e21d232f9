namespace Emberglade.Content.Screens.Kit;

/// <summary>
/// Sizes and anchors a screen element. Each call returns the element, so that they chain. Lengths are canvas units, y up.
/// </summary>
public static class Placing
{
    extension<T>(T element) where T : Component
    {
        /// <summary>Pins the same place of the element to that place of its parent, outside the parent's row or column.</summary>
        public T At(Alignment place, float x = 0, float y = 0) => element.Pinned(place, place, x, y);

        /// <summary>Like <c>At</c>, but pins the element's middle, so that it straddles an edge or a corner.</summary>
        public T On(Alignment place, float x = 0, float y = 0) => element.Pinned(place, Alignment.Center, x, y);

        /// <summary>Pins the element's <paramref name="own"/> place to a place of its parent.</summary>
        public T Pinned(Alignment place, Alignment own, float x = 0, float y = 0)
        {
            var rect = element.Unflowed().Host.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (place.ToAnchor(), place.ToAnchor());
            (rect.Pivot, rect.AnchoredPosition) = (own.ToAnchor(), new(x, y));
            return element;
        }

        /// <summary>Covers the parent, less the insets.</summary>
        public T Filling(Insets insets = default)
        {
            var rect = element.Unflowed().Unfitted(width: true, height: true).Host.Rect;
            rect.Stretch();
            (rect.OffsetMin, rect.OffsetMax) = (new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
            return element;
        }

        /// <summary>Gives a fixed size, into which a label wraps and shrinks.</summary>
        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Fixes only the width: a label wraps, and it or a column grows downwards.</summary>
        public T Wide(float width)
        {
            element.Unfitted(width: true, height: false).Host.Rect.Size = element.Host.Rect.Size with { X = width };
            Unstretch(element, isAlong: IsInRow(element));
            return element;
        }

        public T High(float height)
        {
            element.Unfitted(width: false, height: true).Host.Rect.Size = element.Host.Rect.Size with { Y = height };
            Unstretch(element, isAlong: !IsInRow(element));
            return element;
        }

        /// <summary>As wide as the column, or as high as the row, that it is in. A template is taken to be for a column.</summary>
        public T Stretched()
        {
            Sizing(element).Stretches = true;
            return element.Unfitted(width: !IsInRow(element), height: IsInRow(element));
        }

        /// <summary>Takes the room that the others in its row or column leave.</summary>
        public T Growing(float share = 1)
        {
            Sizing(element).Flexibility = share;
            return element.Unfitted(width: IsInRow(element), height: !IsInRow(element));
        }

        /// <summary>Takes its size from its text, or from its row, column or grid.</summary>
        public T Hugging(bool width = true, bool height = true, float maxWidth = float.MaxValue)
        {
            var fitter = element.Host.Find<ContentFitter>() ?? element.Host.Add<ContentFitter>();
            (fitter.FitsWidth, fitter.FitsHeight, fitter.MaxSize) = (width, height, new(maxWidth, float.MaxValue));
            if (maxWidth < float.MaxValue) element.Host.Find<Label>()?.Wraps = true;
            return element;
        }

        public T Named(string name)
        {
            element.Host.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Host.SetActive(false);
            return element;
        }

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees)
        {
            element.Host.LocalEulerAngles = new(0, 0, degrees);
            return element;
        }

        T Unflowed()
        {
            if (element.Host.Parent?.Find<LayoutGroup>() is not null) Sizing(element).IsIgnored = true;
            return element;
        }

        T Unfitted(bool width, bool height)
        {
            if (element.Host.Find<ContentFitter>() is not { } fitter) return element;
            fitter.FitsWidth &= !width;
            fitter.FitsHeight &= !height;
            if (element.Host.Find<Label>() is { } label) (label.Wraps, label.ShrinksToFit) = (!fitter.FitsWidth, !fitter.FitsHeight);
            return element;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Alignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Font(this Label label, float size)
    {
        label.FontSize = size;
        return label;
    }

    static void Unstretch(Component element, bool isAlong)
    {
        if (isAlong) element.Host.Find<LayoutSize>()?.Flexibility = 0;
        else element.Host.Find<LayoutSize>()?.Stretches = false;
    }

    static bool IsInRow(Component element) => element.Host.Parent?.Find<RowLayout>() is not null;

    static LayoutSize Sizing(Component element) => element.Host.Find<LayoutSize>() ?? element.Host.Add<LayoutSize>();
}
