namespace Emberglade.Engine.UI.Layout;

/// <summary>Places the active children of its object that have a rectangle, in sibling order.</summary>
public abstract class LayoutGroup : LayoutPart, IMeasurable
{
    readonly List<LayoutRect> members = [];

    [Authored] public Insets Padding { get; set => Change(ref field, value); }
    [Authored] public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    public float PreferredWidth => Measure(Members()).X + Padding.Total.X;
    public float PreferredHeight => Measure(Members()).Y + Padding.Total.Y;

    protected Vector2 Room => Host.Rect.Size - Padding.Total;

    internal void Arrange() => Arrange(Members(), new(Padding.Left, Padding.Top));

    protected abstract Vector2 Measure(List<LayoutRect> children);

    /// <summary><paramref name="origin"/> is the upper left corner of the room; y runs downwards.</summary>
    protected abstract void Arrange(List<LayoutRect> children, Vector2 origin);

    List<LayoutRect> Members()
    {
        members.Clear();
        for (int i = 0; i < Host.Children.Count; i++)
            if (Host.Children[i] is { IsActiveSelf: true, ExistingRect: { } rect } child && child.Find<LayoutSize>()?.IsIgnored != true)
                members.Add(rect);
        return members;
    }
}
