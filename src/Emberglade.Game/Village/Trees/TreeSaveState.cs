namespace Emberglade.Game.Village.Trees;

/// <summary>The saved record of all trees.</summary>
public sealed class TreeSaveState
{
    public TreeInstance[] treeInstances = [];
    public int numberTreesChopped;

    /// <summary>Part of the file's form, but never filled.</summary>
    public List<TreeInstance>? hiddenTreeInstances;
}
