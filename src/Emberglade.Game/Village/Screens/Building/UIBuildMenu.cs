namespace Emberglade.Game.Village.Screens.Building;

/// <summary>The catalogue from which the player picks a new structure to place.</summary>
public sealed class UIBuildMenu : UIPanel
{
    /// <summary>Canvas units between the top of the list and an option that was scrolled to.</summary>
    const float SnapMargin = 350;

    [Authored] public UIBuildOption buildOptionPrefab = null!;
    [Authored] public SceneObject buildOptionContainer = null!;
    [Authored] public ScrollView scrollRect = null!;

    /// <summary>The parent of all structure templates.</summary>
    [Authored] public SceneObject structures = null!;

    [Authored] public UIBuildMenuTab[] tabs = [];
    [Authored] public UIBuildMenuTab defaultTab = null!;

    readonly OrderedDictionary<string, UIBuildOption> _buildOptionPrefabs = [];

    public UIBuildMenuTab? selectedTab { get; private set; }

    public static UIBuildMenu instance => PerWorld.Get<UIBuildMenu>();

    protected override void OnCreate() => PerWorld.Set(this);

    public override void Show()
    {
        StructureManager.instance.CancelMove();
        ClearOptions();
        var listed = structures.FindAllBelow<Structure>().Where(template => template.isBuildable || CheatManager.instance.devMode);
        int columns = buildOptionContainer.Get<GridLayout>().ConstraintCount;
        foreach (var (index, template) in listed.OrderBy(template => template.Host.SiblingIndex).Index())
        {
            var option = buildOptionPrefab.Clone(buildOptionContainer);
            option.structure = template;
            option.Host.Get<TutorialTarget>().arrowDirection = ArrowTowards(index % columns, columns);
            _buildOptionPrefabs[template.structureName] = option;
        }
        if (!IsActive()) base.Show();
        ScrollToTop();
        SelectTab(defaultTab);
    }

    /// <summary>
    /// Cards at the sides are pointed at from straight above. One in between is pointed at from its upper right, as an arrow
    /// straight above it would cover the tabs over the middle of the list.
    /// </summary>
    static TutorialTarget.ArrowDirection ArrowTowards(int column, int columns) =>
        column > 0 && column < columns - 1 ? TutorialTarget.ArrowDirection.SouthWest : TutorialTarget.ArrowDirection.Down;

    public override void Hide()
    {
        base.Hide();
        ClearOptions();
        UITakeoverBG.instance.Hide();
    }

    /// <summary>The HUD's button.</summary>
    public void OnTapBuildButton()
    {
        UITakeoverBG.instance.Show();
        Show();
    }

    /// <summary>Tabs change only their own look; the list is the same under each.</summary>
    public void SelectTab(UIBuildMenuTab tab)
    {
        selectedTab = tab;
        foreach (var each in tabs)
            each.isSelected = each == tab;
    }

    public void SnapToItem(string structureName)
    {
        var option = _buildOptionPrefabs[structureName];
        ScrollToTop();
        root.Rect.RebuildLayout();
        var content = scrollRect.Content;
        var depth = content.LocalArea.Max.Y - content.Host.PointToLocal(option.Host.Position).Y;
        var range = content.Size.Y - scrollRect.Viewport.Size.Y;
        if (range > 0) scrollRect.NormalizedPosition = new Vector2(0, 1 - Maths.Clamp01((depth - SnapMargin) / range));
    }

    /// <returns>The first of the listed structures that is among the names.</returns>
    public string SnapToFirstItem(IReadOnlyCollection<string> structureNames)
    {
        var name = _buildOptionPrefabs.Keys.FirstOrDefault(structureNames.Contains)
            ?? throw new BrokenParametersException("None of the structures are visible");
        SnapToItem(name);
        return name;
    }

    void ScrollToTop()
    {
        scrollRect.StopMoving();
        scrollRect.NormalizedPosition = Vector2.UnitY;
    }

    void ClearOptions()
    {
        foreach (var option in buildOptionContainer.Children)
            option.SetActive(false);
        buildOptionContainer.DestroyChildren();
        _buildOptionPrefabs.Clear();
    }
}
