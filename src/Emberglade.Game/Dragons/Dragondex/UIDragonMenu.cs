namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>The dragondex: a grid with one cell for each breed.</summary>
public sealed class UIDragonMenu : UIPanel
{
    [Authored] public UIDragonOption dragonOptionPrefab = null!;
    [Authored] public ScrollView scrollRect = null!;
    [Authored] public SceneObject dragonOptionContainer = null!;
    [Authored] public Label collectionCountLabel = null!;

    readonly Dictionary<DragonClass, UIDragonOption> _dragonOptionPrefabs = [];

    public static UIDragonMenu instance => PerWorld.Get<UIDragonMenu>();

    public override void Show()
    {
        if (IsActive()) Hide();
        var breeds = DragonClass.dragonClassesById.Values.OrderBy(breed => breed.Host.SiblingIndex).ToList();
        foreach (var breed in breeds)
        {
            _dragonOptionPrefabs[breed] =
                dragonOptionPrefab.CloneFor(breed, dragonOptionContainer, OnTapOwnedDragonCellOption, OnTapUnownedDragonCellOption);
        }

        collectionCountLabel.Text = $"{breeds.Count(breed => Dragon.FirstOfBreed(breed) is not null)} / {breeds.Count}";
        scrollRect.NormalizedPosition = scrollRect.NormalizedPosition.WithY(1);
        UITakeoverBG.instance.Show();
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        UITakeoverBG.instance.Hide();
        dragonOptionContainer.DestroyChildren();
        _dragonOptionPrefabs.Clear();
    }

    /// <summary>Opens the breed's dragon that has a reward to claim, if any does, so that a second dragon's rewards are in reach too.</summary>
    public void OnTapOwnedDragonCellOption(UIDragonOption cell, Dragon dragon) =>
        UIDragonMenuDragonPanel.instance.Show(FirstWithReward(cell.DragonClass) ?? dragon);

    /// <summary>The first dragon of the breed, in registry order, that the badging manager badges; none when no such dragon.</summary>
    public static Dragon? FirstWithReward(DragonClass breed)
    {
        foreach (var (_, dragon) in Dragon.dragonsByGuid)
            if (dragon.dragonClassId == breed.classId && UIBadgingManager.instance.ShouldBadgeDragonOption(dragon)) return dragon;
        return null;
    }

    public void OnTapUnownedDragonCellOption(UIDragonOption cell, DragonClass dragonClass) =>
        UIAnnouncement.Refuse("Keep breeding to collect a " + dragonClass.className);

    /// <summary>Scrolls the breed's row to the top of the view.</summary>
    public void SnapToItem(DragonClass dragonClass)
    {
        var content = dragonOptionContainer.Rect;
        content.RebuildLayout();
        var row = scrollRect.Host.PointToLocal(_dragonOptionPrefabs[dragonClass].Host.Position);
        var firstRow = scrollRect.Host.PointToLocal(_dragonOptionPrefabs.Values.First().Host.Position);
        content.AnchoredPosition = content.AnchoredPosition.WithY(firstRow.Y - row.Y);
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
