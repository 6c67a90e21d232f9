namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>
/// A cell of a menu that keeps a choice selected: a tap selects the cell's choice, and on every frame the cell shows whether its
/// choice is the selected one. A choice is an object, or a value such as the page that a tab stands for.
/// </summary>
public abstract class UISelectableOption<TChoice> : Component
{
    /// <summary>What the cell stands for. A cell that stands for nothing is never selected, and a tap on it selects nothing.</summary>
    protected abstract TChoice? Choice { get; }

    /// <summary>The menu's selection.</summary>
    protected abstract TChoice? Selection { get; set; }

    /// <summary>Whether the cell's choice is selected. A menu that holds two picks at once asks of both.</summary>
    protected virtual bool IsSelected => Choice is { } choice && EqualityComparer<TChoice>.Default.Equals(choice, Selection);

    public virtual void OnTap()
    {
        if (Choice is { } choice) Selection = choice;
    }

    /// <summary>Shows whether the cell is selected at once, without waiting for the next frame.</summary>
    public void ShowSelection() => ShowSelected(IsSelected);

    /// <summary>Shows the marks of being selected, or of not being selected.</summary>
    protected abstract void ShowSelected(bool isSelected);

    protected override void OnFrame() => ShowSelection();
}
