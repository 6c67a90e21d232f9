namespace Emberglade.Game.Village.Screens.Context;

/// <summary>One kind of action in the context menu.</summary>
public abstract class UIContextMenuButton : Component
{
    string? taggedFor;

    /// <summary>Names the button in tutorial tags.</summary>
    public abstract string ContextMenuId { get; }

    /// <summary>False for a kind that the menu never shows, whatever the selection offers.</summary>
    public virtual bool isShownWhenOffered => true;

    public abstract void OnTap();

    /// <param name="selectedIdentifier">The unique identifier of the selected object.</param>
    public void UpdateTutorialTargetTags(string selectedIdentifier)
    {
        if (selectedIdentifier == taggedFor) return;
        taggedFor = selectedIdentifier;
        Host.Get<TutorialTarget>().tags = [$"{selectedIdentifier} context menu {ContextMenuId}"];
    }

    /// <summary>Closes the context menu and opens the upgrade menu for what was selected.</summary>
    protected static void HandOverToUpgradeMenu()
    {
        if (Structure.selection is not { } structure) return;
        UIContextMenu.instance.Hide();
        UIStructureUpgradeMenu.instance.Show(structure);
    }
}
