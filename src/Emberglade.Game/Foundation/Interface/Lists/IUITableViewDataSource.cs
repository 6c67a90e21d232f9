namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>Supplies the rows of a <see cref="UITableView"/>.</summary>
public interface IUITableViewDataSource
{
    int cellCount { get; }

    IUITableViewCell CellAtIndex(int index);
}
