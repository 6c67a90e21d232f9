/*
 * Moves cells between two lists: those in use sit active under the container, those freed sit
 * inactive under the table's own object. A reload frees the cells in use, then asks the data
 * source for each row, and the source can take a freed cell through DequeueCell.
 */
namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>A list that keeps its hidden cells for reuse.</summary>
public class UITableView : Component
{
    [Authored] public SceneObject container = null!;

    public IUITableViewDataSource? dataSource;

    protected readonly List<IUITableViewCell> cellsUsed = [];
    readonly List<IUITableViewCell> cellsFreed = [];

    /// <summary>
    /// A copy, so a caller can loop over it while a reload changes the table's own list.
    /// </summary>
    public List<IUITableViewCell> cells => [.. cellsUsed];

    public virtual void ReloadView()
    {
        if (dataSource is null)
            return;
        // Freed before the source is asked, so that these cells can serve this same reload.
        foreach (var cell in cellsUsed)
            StopUsingCell(cell);
        cellsUsed.Clear();

        for (var index = 0; index < dataSource.cellCount; index++)
        {
            var cell = dataSource.CellAtIndex(index);
            BeginUsingCell(cell);
            cell.rectTransform.Host.SiblingIndex = index;
        }
    }

    /// <summary>The oldest freed cell, if any.</summary>
    public IUITableViewCell? DequeueCell()
    {
        // Taken from the front to keep row order: with A, B and C in use and none freed, a reload
        // hands them back as A, B, C.
        if (cellsFreed is not [var oldest, ..])
            return null;
        cellsFreed.RemoveAt(0);
        return oldest;
    }

    /// <summary>Hands the cell over to the caller for good.</summary>
    public void ReleaseCellFromTable(IUITableViewCell? cell)
    {
        if (cell is null)
            return;
        cellsUsed.Remove(cell);
        cellsFreed.Remove(cell);
    }

    protected virtual void BeginUsingCell(IUITableViewCell cell)
    {
        cell.rectTransform.Host.SetParent(container, keepWorldPose: false);
        cell.rectTransform.Host.SetActive(true);
        cellsUsed.Add(cell);
    }

    protected virtual void StopUsingCell(IUITableViewCell? cell)
    {
        // A dead cell goes to neither list, as the reload clears the used one afterwards.
        if (!cell.IsAlive())
        {
            Log.Info("cell was null");
            return;
        }
        cell.rectTransform.Host.SetParent(Host, keepWorldPose: false);
        cell.rectTransform.Host.SetActive(false);
        cellsFreed.Add(cell);
    }
}
