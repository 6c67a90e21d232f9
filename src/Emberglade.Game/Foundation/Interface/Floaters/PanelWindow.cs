namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>
/// Marks the window of an open menu or of a notice, which a <see cref="Refereed"/> element that keeps off windows, such as the toast,
/// leaves clear where there is room beside it: a note about what the menu asks would otherwise hide the question.
/// </summary>
public sealed class PanelWindow : Component
{
    static readonly PerWorld<List<PanelWindow>> Shown = new(() => []);

    /// <summary>The windows that are open now, in the order they opened.</summary>
    public static IReadOnlyList<PanelWindow> All => Shown.Value;

    /// <summary>The screen's pixels of the window with what stands out of it, such as its ribbon and its close button.</summary>
    public Area ScreenArea
    {
        get
        {
            var area = Host.Rect.ScreenArea;
            for (int i = 0; i < Host.Children.Count; i++)
                if (Host.Children[i] is { IsActiveSelf: true } child && child.Find<LayoutRect>() is { ScreenArea: { IsEmpty: false } part })
                    area = Area.Between(Vector2.Min(area.Min, part.Min), Vector2.Max(area.Max, part.Max));
            return area;
        }
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
