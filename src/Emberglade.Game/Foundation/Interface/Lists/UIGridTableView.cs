namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>A table laid out as a grid whose cell size follows its first cell.</summary>
public sealed class UIGridTableView : UITableView
{
    [Authored] public GridLayout gridLayoutGroup = null!;

    /// <summary>Keeps the grid's authored cell size instead.</summary>
    [Authored] public bool keepEditorCellSize;

    public override void ReloadView()
    {
        base.ReloadView();
        if (!keepEditorCellSize && cellsUsed is [var first, ..])
            gridLayoutGroup.CellSize = first.rectTransform.Size;
    }

    public void UpdateConstraintCount(int constraintCount)
    {
        gridLayoutGroup.ConstraintCount = constraintCount;
        ReloadView();
    }
}
