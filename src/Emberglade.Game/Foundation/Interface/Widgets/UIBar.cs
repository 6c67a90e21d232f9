namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>The base of the health, energy and reload bars.</summary>
public class UIBar : Component
{
    [Authored] public Image fill = null!;
    [Authored] public LayoutRect root = null!;

    /// <summary>Setting this does not move the fill; <see cref="SetRatio"/> does.</summary>
    public float ratio { get; set; }

    public bool isVisible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            root.Host.SetActive(value);
        }
    } = true;

    public void SetRatio(float ratio) => fill.Fill = this.ratio = ratio;
}
