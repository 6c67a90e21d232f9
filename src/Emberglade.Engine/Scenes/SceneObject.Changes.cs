namespace Emberglade.Engine.Scenes;

public sealed partial class SceneObject
{
    int treeVersion;

    // Set on the way up from a change and cleared when the version is read, so that the next change below stops where the last one
    // did, rather than climb to the root again: every ancestor of an object so marked has changed its version since it was read.
    bool hasUnreadChange;

    /// <summary>
    /// Changes whenever this object or anything under it may have changed how much of the screen it takes: a local pose, a rectangle,
    /// a colour, which objects are switched on, the children or the components. With <see cref="PoseVersion"/>, which follows the
    /// poses above it, it tells what is measured over a whole tree when to be measured again.
    /// </summary>
    public int TreeVersion
    {
        get
        {
            if (hasUnreadChange) ForgetUnreadChanges();
            return treeVersion;
        }
    }

    /// <summary>Something at this object changed: it and each ancestor up to one already marked take a new version.</summary>
    internal void MarkChanged()
    {
        for (var above = this; above is not null; above = above.Parent)
        {
            above.treeVersion++;
            if (above.hasUnreadChange) return;
            above.hasUnreadChange = true;
        }
    }

    // Every marked object's parent is marked too, so the marks below a marked object hang together from it.
    void ForgetUnreadChanges()
    {
        hasUnreadChange = false;
        for (int i = 0; i < children.Count; i++)
            if (children[i].hasUnreadChange) children[i].ForgetUnreadChanges();
    }
}
