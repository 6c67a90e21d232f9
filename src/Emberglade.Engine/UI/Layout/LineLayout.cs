/*
 * Places children one after another along the axis that along picks, 0 for x and 1 for y. Measure
 * adds up fixed lengths and gaps; Arrange subtracts that sum from the room, then shares the spare
 * length among flexible children or, if there are none, shifts the whole line by the alignment.
 */
namespace Emberglade.Engine.UI.Layout;

/// <summary>Lines children up along one axis. They keep their own sizes unless flexible or stretched.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    [Authored] public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Children are as wide as a column, or as high as a row.</summary>
    [Authored] public bool StretchesChildren { get; set => Change(ref field, value); }

    int Across => 1 - along;

    protected override Vector2 Measure(List<LayoutRect> children)
    {
        Vector2 size = default;
        size[along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            // A flexible child adds nothing here, so the spare length in Arrange is exactly what
            // such children share.
            if (FlexibilityOf(child) <= 0) size[along] += child.Size[along];
            if (!Stretches(child)) size[Across] = Math.Max(size[Across], child.Size[Across]);
        }
        return size;
    }

    protected override void Arrange(List<LayoutRect> children, Vector2 origin)
    {
        var (room, share) = (Room, Alignment.FromTopLeft());
        float spare = room[along] - Measure(children)[along], flexibility = 0;
        foreach (var child in children) flexibility += FlexibilityOf(child);

        var offset = origin;
        if (flexibility <= 0) offset[along] += spare * share[along];
        foreach (var child in children)
        {
            var size = child.Size;
            // With 300 of room, a fixed child of 100, two gaps of 10 and flexibilities 1 and 3,
            // the spare 180 splits into 45 and 135. An overfull line gives them zero.
            if (FlexibilityOf(child) > 0) size[along] = Math.Max(0, spare) * FlexibilityOf(child) / flexibility;
            if (StretchesChildren || Stretches(child)) size[Across] = room[Across];
            offset[Across] = origin[Across] + (room[Across] - size[Across]) * share[Across];
            child.Place(offset, size);
            offset[along] += size[along] + Spacing;
        }
    }

    static bool Stretches(LayoutRect child) => child.Host.Find<LayoutSize>() is { Stretches: true };

    static float FlexibilityOf(LayoutRect child) => child.Host.Find<LayoutSize>()?.Flexibility ?? 0;
}
