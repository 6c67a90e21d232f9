namespace Emberglade.Game.Persistence;

/// <summary>Turns a village into its text save after save. The trees are most of that text and seldom change, so theirs is kept.</summary>
public sealed class SaveComposer
{
    sealed record Written(TreeSaveState Trees, string Text);

    volatile Written? last;

    /// <summary>
    /// Writes all but the trees now, and returns the rest of the work, which another thread may do. The trees are already a copy,
    /// while the other records share the account's live collections.
    /// </summary>
    public Func<string> Begin(SaveStateManager.SaveState state)
    {
        if (state.treeSaveState is not { } trees)
        {
            var whole = SaveFormat.Write(state);
            return () => whole;
        }
        TreesLeftOut? gap = null;
        var text = SaveFormat.Write(state, output => gap = new(output));
        var at = gap!.At;
        return () => text.Insert(at, TextOf(trees));
    }

    string TextOf(TreeSaveState trees)
    {
        if (last is not { } known || known.Trees.numberTreesChopped != trees.numberTreesChopped
            || !known.Trees.treeInstances.SequenceEqual(trees.treeInstances))
            last = known = new(trees, SaveFormat.Write(trees));
        return known.Text;
    }
}
