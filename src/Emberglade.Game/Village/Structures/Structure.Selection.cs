/*
 * Decides what a tap on a structure does and what the context menu shows for it. OnTap either
 * starts the finished-build sequence or toggles the selection, which lives in the context menu and
 * not in a field here. The menu's texts and buttons are worked out from the structure's current
 * state on each read, so a change of level, claim or build progress needs no notification.
 */
namespace Emberglade.Game.Village.Structures;

// Taps, and what the context menu shows.
public abstract partial class Structure
{
    /// <summary>
    /// Reused by each read of SupportedContextMenuButtons, so a caller that keeps the result sees
    /// it emptied and refilled, and must not read the property again while looping over it.
    /// </summary>
    readonly List<Type> buttons = [];

    /// <summary>The context menu's selected object, if that is a structure.</summary>
    public static Structure? selection
    {
        // Gives null when no menu exists yet, when something other than a structure is selected,
        // or when the selected structure has been destroyed.
        get => (PerWorld.Find<UIContextMenu>()?.SelectedWorldObject as Structure).IfAlive();
        set => UIContextMenu.instance.SetSelectedWorldObject(value);
    }

    public string UniqueIdentifier => structureName;
    public string ContextMenuDescription => isUnclaimed ? UnclaimedDescription() : Description();

    /// <summary>What the context menu says of the structure before it is claimed.</summary>
    protected virtual string UnclaimedDescription() => "You can claim this resource.";

    /// <summary>Asked every frame, so the same list is filled anew each time.</summary>
    public IReadOnlyList<Type> SupportedContextMenuButtons => ListButtons();

    string ISelectableWorldObject.ContextMenuDisplayName => ContextMenuDisplayName();
    string ISelectableWorldObject.ContextMenuLevelLabel => ContextMenuLevelLabel();

    /// <summary>
    /// Needs at least one entry in levels once unclaimed. With a first level of 0 minutes and its
    /// requirements met, a tap claims; with 5 minutes, it selects instead.
    /// </summary>
    bool IsClaimedByTap => isUnclaimed && levels[0].upgradeDurationInMinutes <= 0 && MeetsAllUpgradeRequirements();

    public virtual void OnTap()
    {
        if (isPreview)
            return;
        // Tested before the selection, so tapping a selected structure whose build has just
        // reached 1 finishes it rather than deselecting it.
        if (IsClaimedByTap || (!isBuildFinished && buildProgress >= 1))
            StartFinishedBuildSequence();
        else if (selection == this)
            selection = null;
        else if (IsSelectable())
            selection = this;
    }

    public virtual bool IsSelectable() => true;

    public virtual void OnSelect() => Bounce();

    /// <summary>
    /// Clearing the offset makes isBeingMoved false, so a drag stops with the selection.
    /// </summary>
    public virtual void OnDeselect() => offsetFromDragAnchor = null;

    public virtual string ContextMenuDisplayName() => isUnclaimed ? "Cleared Goblin Den" : structureName;

    public virtual string ContextMenuLevelLabel() => isUnclaimed ? "" : $"Level {level}{(isAtMaxLevel ? " (MAX)" : "")}";

    List<Type> ListButtons()
    {
        buttons.Clear();
        if (!isBuildFinished)
        {
            // Until the build is finished this is the sole button on offer, and the list may be
            // empty.
            Offer<UIExpediteContextMenuButton>(ExpediteManager.instance.ShouldAllowExpedites() &&
                (constructionTimeRemaining > TimeSpan.Zero || UISpeedUpMenu.TimeRemainingOf(this) > TimeSpan.Zero));
            return buttons;
        }

        Offer<UIUpgradeContextMenuButton>(!isUnclaimed && !isAtMaxLevel && this is not DungeonEntrance);
        Offer<UICraftContextMenuButton>(this is Crafter);
        Offer<UIItemsContextMenuButton>(this is Storage { storageType: Storage.WarehouseType });
        Offer<UIMoveContextMenuButton>(!isUnclaimed && isMovable && this is not (Cloud or DungeonEntrance));
        Offer<UIClearContextMenuButton>(this is Cloud { revealStartTime: null });
        Offer<UIExploreContextMenuButton>(this is DungeonEntrance);
        Offer<UIHarvestContextMenuButton>(this is Producer);
        Offer<UIIncubateContextMenuButton>(this is Incubator);
        Offer<UIResearchContextMenuButton>(this is Library);
        Offer<UIBuildersContextMenuButton>(this is BuilderHut);
        Offer<UIDragonEggHatchContextMenuButton>(this is DragonEgg);
        Offer<UIBreedContextMenuButton>(this is BreedingGrounds);
        // Reached only when isBuildFinished is true, even though the level is still 0.
        Offer<UIConstructHabitatStructureButton>(this is HabitatStructure { isUnclaimed: true, level: 0 });
        return buttons;

        void Offer<TButton>(bool isOffered) where TButton : UIContextMenuButton
        {
            if (isOffered)
                buttons.Add(typeof(TButton));
        }
    }
}
