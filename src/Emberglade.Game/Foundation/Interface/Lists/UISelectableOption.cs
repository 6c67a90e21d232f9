namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>
/// A cell of a menu that keeps one choice selected: a tap selects the cell's choice, and on every frame the cell shows whether its
/// choice is the selected one.
/// </summary>
public abstract class UISelectableOption<TChoice> : Component where TChoice : class
{
    /// <summary>What the cell stands for.</summary>
    protected abstract TChoice Choice { get; }

    /// <summary>The menu's selection.</summary>
    protected abstract TChoice? Selection { get; set; }

    public void OnTap() => Selection = Choice;

    /// <summary>Shows the marks of being selected, or of not being selected.</summary>
    protected abstract void ShowSelected(bool isSelected);

    protected override void OnFrame() => ShowSelected(Selection == Choice);
}
