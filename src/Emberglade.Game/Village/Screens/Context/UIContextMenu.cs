namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Holds the village's selection, and shows its name, its level and a button for everything that it can do.</summary>
public sealed class UIContextMenu : UIPanel
{
    [Authored] public Label structureNameLabel = null!, levelLabel = null!, descriptionText = null!;

    /// <summary>One of each kind.</summary>
    [Authored] public UIContextMenuButton[] buttons = [];

    string? shownName, shownLevel;

    /// <summary>The selection that the camera has been moved for, so that the card stands below it, if it needed to.</summary>
    ISelectableWorldObject? keptInSight;

    /// <summary>Pixels between a building and the top of its card, once the camera has moved it clear.</summary>
    const float ClearancePixels = 12;

    public static UIContextMenu instance => PerWorld.Get<UIContextMenu>();

    /// <summary>It stands beside the village rather than over it, so it keeps nothing waiting.</summary>
    public override bool IsMenu => false;

    public ISelectableWorldObject? SelectedWorldObject { get; private set; }

    public bool ShouldBeVisible => SelectedWorldObject.IsAlive() && SelectedWorldObject is not (Cloud or Structure { isPreview: true })
        && !StructureManager.instance.isMovingStructure;

    protected override void OnCreate() => PerWorld.Set(this);

    public void SetSelectedWorldObject(ISelectableWorldObject? worldObject)
    {
        SelectedWorldObject?.OnDeselect();
        SelectedWorldObject = worldObject;
        if (worldObject is null) return;
        worldObject.OnSelect();
        StructureManager.instance.PlayStructureSelectedSound();
    }

    /// <summary>
    /// Ends a selection whose card is up, for whatever takes the camera to a scene, a close-up or another place, so that the card never
    /// stands over what the camera goes to show. A building being moved keeps its selection, as it shows no card.
    /// </summary>
    public static void GiveWayToTheCamera()
    {
        if (PerWorld.Find<UIContextMenu>() is { ShouldBeVisible: true } menu) menu.Hide();
    }

    public override void Show() => throw new InvalidOperationException(
        "Don't open the UIContextMenu using Show().  Call Structure.selection = structure or structure.OnTap()");

    public override void Hide()
    {
        if (!StructureManager.instance.isMovingStructure) SetSelectedWorldObject(null);
        HideWithoutDeselecting();
    }

    public void HideWithoutDeselecting()
    {
        if (IsActive()) base.Hide();
    }

    protected override void OnFrame()
    {
        if (ShouldBeVisible)
        {
            Describe(SelectedWorldObject!);
            if (!IsActive()) base.Show();
            else if (keptInSight != SelectedWorldObject) KeepInSight(SelectedWorldObject!);
        }
        else if (IsActive())
            Hide();

        if (SelectedWorldObject is null) return;
        var identifier = SelectedWorldObject.UniqueIdentifier;
        foreach (var button in buttons)
            button.UpdateTutorialTargetTags(identifier);
    }

    /// <summary>
    /// Glides the camera, once the card stands at its size, so that a building that the card would hide stands clear above it: the card
    /// is about the building. No further than keeps the building's top in the window; a drag takes the camera back at once.
    /// </summary>
    void KeepInSight(ISelectableWorldObject selected)
    {
        // The card may still be popping in, at less than its size.
        if (root.LocalScale != Vector3.One) return;
        keptInSight = selected;
        var view = WorldPanCameraController.instance;
        if (selected is not Structure structure || view.IsBusy) return;
        var (box, card) = (structure.ScreenBox(view.controlledCamera), root.Rect.ScreenArea);
        if (box.IsEmpty || !box.Overlaps(card)) return;
        var rise = MathF.Min(card.Max.Y + ClearancePixels - box.Min.Y, Screen.Height - box.Max.Y);
        if (rise <= 0) return;
        var foot = new Vector2(box.Center.X, box.Min.Y);
        if (VillagePointer.RayThrough(foot).HitsGround(out var from)
            && VillagePointer.RayThrough(foot + new Vector2(0, rise)).HitsGround(out var to))
            view.destinationTargetPosition = view.OffsetCameraPosition + (from - to).WithY(0);
    }

    void Describe(ISelectableWorldObject selected)
    {
        Capitalise(structureNameLabel, selected.ContextMenuDisplayName, ref shownName);
        Capitalise(levelLabel, selected.ContextMenuLevelLabel, ref shownLevel);
        descriptionText.Text = selected.ContextMenuDescription;

        var offered = selected.SupportedContextMenuButtons;
        foreach (var button in buttons)
            button.Host.SetActive(button.isShownWhenOffered && offered.Contains(button.GetType()));
    }

    static void Capitalise(Label label, string text, ref string? shown)
    {
        if (text != shown) label.Text = (shown = text).ToUpperInvariant();
    }
}
