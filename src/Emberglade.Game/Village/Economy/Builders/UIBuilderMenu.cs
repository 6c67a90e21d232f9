/*
 * Show records why the menu was opened, and while it is open OnFrame drops lapsed slots and
 * matches the rows to the rest. Tapping a row's button or paying for a rental leads to
 * AttemptBuild, which resumes the upgrade or construction, or opens the build menu. The slots
 * belong to the Account, and the rows only refer to them.
 */
namespace Emberglade.Game.Village.Economy.Builders;

/// <summary>Lists the building slots, rents another, and then carries on with what the player was trying to do.</summary>
public sealed class UIBuilderMenu : UITakeoverMenu
{
    /// <summary>Why the menu was opened: from the hut, or because a new building or an upgrade found no free slot.</summary>
    public enum Mode { Default, Construct, Upgrade }

    const int RentInGems = 100;

    [Authored] public SceneObject busySection = null!;
    [Authored] public SceneObject builderContainer = null!;
    [Authored] public UIBuilderView builderViewPrefab = null!;
    [Authored] public Label rentCostQuantityLabel = null!;

    readonly List<UIBuilderView> builderViews = [];
    Mode mode;

    public static UIBuilderMenu instance => PerWorld.Get<UIBuilderMenu>();

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (!root.IsActiveSelf)
            return;
        var slots = Account.instance.buildingSlots;
        // A rented slot with no time left stays while it still holds a structure's guid, so work
        // under way keeps its slot. Permanent slots are never removed.
        slots.RemoveWhere(slot => !slot.isPermanent && slot.RentDurationRemaining() == TimeSpan.Zero && slot.structureGuid == Guid.Empty);
        // Zip stops at the shorter sequence, so without equal counts some slots would get no row
        // or some rows would keep an old slot.
        if (builderViews.Count != slots.Count)
            ResizeList(slots.Count);
        // Permanent slots sort as 0 and come first, then rented ones by the start of their rent,
        // oldest on top.
        foreach (var (view, slot) in builderViews.Zip(slots.OrderBy(slot => slot.isPermanent ? 0 : slot.rentStartTime.Ticks)))
            view.buildingSlot = slot;
        rentCostQuantityLabel.Text = CostText.Price(ItemIdentifiers.Gem, GemCostToRentBuildingSlot());
    }

    public void Show(Mode reason)
    {
        mode = reason;
        busySection.SetActive(mode != Mode.Default);
        Open();
    }

    /// <summary>Also gives up the placement that was waiting for a builder.</summary>
    public override void Hide()
    {
        StructureManager.instance.CancelMove();
        base.Hide();
    }

    public int GemCostToRentBuildingSlot() => RentInGems;

    public void OnTapRentBuildingSlot()
    {
        if (!UIStoreMenu.instance.TrySpendGems(GemCostToRentBuildingSlot()))
            return;
        Account.instance.buildingSlots.Add(new BuildingSlot(TimeKeeper.instance.Now));
        // The new slot is already in the account's list, so none is named here.
        AttemptBuild(null);
    }

    public void AttemptBuild(BuildingSlot? slot)
    {
        if (mode == Mode.Upgrade)
            UIStructureUpgradeMenu.instance.Upgrade(slot);
        else if (mode == Mode.Construct)
            StructureManager.instance.ConstructWithBuildingSlot(slot);
        // Must follow the construction, because Hide cancels the placement that the construction
        // uses.
        Hide();
        if (mode == Mode.Default)
            UIBuildMenu.instance.Show();
    }

    void ResizeList(int count)
    {
        while (builderViews.Count > count)
        {
            // Removed at once rather than later, so that the layout rebuild below finds the row
            // gone.
            builderViews[^1].Host.DestroyNow();
            builderViews.RemoveAt(builderViews.Count - 1);
        }
        while (builderViews.Count < count)
            builderViews.Add(builderViewPrefab.Clone(builderContainer));
        builderContainer.Rect.RebuildLayout();
    }
}
