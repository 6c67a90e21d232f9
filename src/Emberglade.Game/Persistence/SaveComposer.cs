namespace Emberglade.Game.Persistence;

/// <summary>Turns a village into its text save after save. The trees are most of that text and seldom change, so theirs is kept.</summary>
public sealed class SaveComposer
{
    const string TreesKey = $"\"{nameof(SaveStateManager.SaveState.treeSaveState)}\":";

    sealed record Written(TreeSaveState Trees, string Text);

    volatile Written? last;

    /// <summary>
    /// Writes all but the trees now, and returns the rest of the work, which another thread may do. The trees are already a copy,
    /// while the other records share the account's live collections.
    /// </summary>
    public Func<string> Begin(SaveStateManager.SaveState state)
    {
        var trees = state.treeSaveState;
        state.treeSaveState = null;
        var text = SaveFormat.Write(state);
        state.treeSaveState = trees;

        // Quotes inside strings are escaped, so only the field itself can match.
        return () => trees is null ? text : text.Replace($"{TreesKey}null", TextOf(trees), StringComparison.Ordinal);
    }

    string TextOf(TreeSaveState trees)
    {
        if (last is not { } known || known.Trees.numberTreesChopped != trees.numberTreesChopped
            || !known.Trees.treeInstances.SequenceEqual(trees.treeInstances))
            last = known = new(trees, TreesKey + SaveFormat.Write(trees));
        return known.Text;
    }
}
