namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Holds the village's selection, and shows its name, its level and a button for everything that it can do.</summary>
public sealed class UIContextMenu : UIPanel
{
    [Authored] public Label structureNameLabel = null!, levelLabel = null!, descriptionText = null!;

    /// <summary>One of each kind.</summary>
    [Authored] public UIContextMenuButton[] buttons = [];

    /// <summary>Lays the words over the row of buttons.</summary>
    [Authored] public LineLayout column = null!;

    /// <summary>Canvas units that the words stand back while an arrow points down at a button, so that it covers none of them.</summary>
    [Authored] public float roomForArrow;

    float? restingSpacing;

    string? shownName, shownLevel;

    public static UIContextMenu instance => PerWorld.Get<UIContextMenu>();

    /// <summary>It stands beside the village rather than over it, so it keeps nothing waiting.</summary>
    public override bool IsMenu => false;

    public ISelectableWorldObject? SelectedWorldObject { get; private set; }

    public bool ShouldBeVisible => SelectedWorldObject.IsAlive() && SelectedWorldObject is not (Cloud or Structure { isPreview: true })
        && !StructureManager.instance.isMovingStructure;

    protected override void OnCreate() => PerWorld.Set(this);

    // The card stands clear of the building that it names, rather than the camera gliding the building clear: a card whose buttons
    // wait for a glide drops the taps made meanwhile.
    protected override void OnStart() => root.Get<Refereed>().Subject = SelectedArea;

    /// <summary>The pixels of the selected building as the village's camera shows it, or none.</summary>
    Area SelectedArea() => SelectedWorldObject is Structure structure && structure.IsAlive()
        && PerWorld.Find<IVillageCamera>() is { isShowing: true } view ? structure.ScreenBox(view.camera) : default;

    public void SetSelectedWorldObject(ISelectableWorldObject? worldObject)
    {
        SelectedWorldObject?.OnDeselect();
        SelectedWorldObject = worldObject;
        if (worldObject is null) return;
        worldObject.OnSelect();
        StructureManager.instance.PlayStructureSelectedSound();
    }

    /// <summary>
    /// Ends a selection whose card is up, for whatever takes the camera to a scene or a close-up, so that the card never stands over
    /// what the camera goes to show. A building being moved keeps its selection, as it shows no card.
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

    protected override void OnFrame() => Refresh();

    /// <summary>Shows the selection's card, its buttons and their tags now, as each frame does, for an arrow at a button.</summary>
    public void Refresh()
    {
        if (ShouldBeVisible)
        {
            Describe(SelectedWorldObject!);
            if (!IsActive()) base.Show();
        }
        else if (IsActive())
            Hide();

        if (SelectedWorldObject is null) return;
        var identifier = SelectedWorldObject.UniqueIdentifier;
        foreach (var button in buttons)
            button.UpdateTutorialTargetTags(identifier);
        restingSpacing ??= column.Spacing;
        var spacing = restingSpacing.Value + (IsAnyButtonPointedAt() ? roomForArrow : 0);
        if (column.Spacing != spacing) column.Spacing = spacing;
    }

    bool IsAnyButtonPointedAt()
    {
        var arrow = PerWorld.Find<ITutorialArrow>();
        foreach (var button in buttons)
            if (arrow is not null && button.Host.IsActiveSelf && arrow.IsPointingAt(button.Host.Get<TutorialTarget>())) return true;
        return false;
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
