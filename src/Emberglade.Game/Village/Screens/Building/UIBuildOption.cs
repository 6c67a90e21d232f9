/*
 * Setting structure fills the card: Describe writes its texts and pictures, then ShowAvailability
 * picks the enabled or disabled look. Afterwards the built count is refreshed at each fixed step,
 * while the look stays. A tap works out Refusal afresh, so its answer may differ from the look; if
 * nothing refuses, the template goes to StructureManager and the menu closes.
 */
namespace Emberglade.Game.Village.Screens.Building;

/// <summary>One card of the build menu. Whether it looks available is decided once, when it is filled.</summary>
public sealed class UIBuildOption : Component
{
    [Authored] public Label nameLabel = null!, buildDurationLabel = null!, quantityLabel = null!, descriptionText = null!;
    [Authored]
    public Image image = null!, habitatTypeIcon = null!, habitatTypeIconBorder = null!,
        bottomLabelBG = null!, durationPanelBG = null!;
    [Authored] public UIBuildMaterialDisplay[] buildMaterialDisplays = [];
    [Authored] public SceneObject enabledBackground = null!, disabledBackground = null!, disabledOverlay = null!;
    [Authored] public SceneObject maximumBuiltView = null!, lockedView = null!, infoOverlay = null!;
    [Authored] public UIBuildRequirement buildRequirementPrefab = null!;
    [Authored] public SceneObject buildRequirementContainer = null!;
    [Authored] public Color disabledPanelsColor, disabledTextColor;

    Structure template = null!;

    public Structure structure
    {
        get => template;
        // Set this once per card, since ShowAvailability adds requirement rows and removes none.
        // The template is stored first because both calls read it.
        set
        {
            template = value;
            Describe();
            ShowAvailability();
        }
    }

    /// <summary>
    /// Worked out anew at each read. A template without a level 1 counts as having no unmet
    /// conditions.
    /// </summary>
    List<Condition> UnmetConditions => template.GetLevel(1)?.UnmetConditions() ?? [];

    public static string TutorialTargetTag(string structureName) => $"Build {structureName}";

    protected override void OnFixedStep() => ShowQuantity();

    /// <summary>Announces the reason when the answer is no.</summary>
    public bool CanBuild()
    {
        var refusal = Refusal();
        if (refusal is not null) UIAnnouncement.Refuse(refusal);
        return refusal is null;
    }

    public void OnTap()
    {
        if (!CanBuild()) return;
        // Hiding the menu destroys its cards, this one included, so the template is handed over
        // first.
        StructureManager.instance.PlaceNewStructure(template);
        UIBuildMenu.instance.Hide();
    }

    public void OnTapInfoButton() => infoOverlay.SetActive(true);

    public void OnTapInfoOverlay() => infoOverlay.SetActive(false);

    /// <summary>
    /// The first reason found wins, and only the first unmet condition is named. The build limit is
    /// tested before devMode, so it holds there too, while conditions and materials are skipped.
    /// </summary>
    string? Refusal()
    {
        if (template.HasReachedBuildLimit()) return "You already own the maximum number of that building.";
        if (CheatManager.instance.devMode) return null;
        if (UnmetConditions is [var first, ..]) return $"Requires {first.Description()}";
        return template.CanAffordBuildMaterials() ? null : "You have insufficient materials to build that.";
    }

    void Describe()
    {
        var name = template.structureName;
        nameLabel.Text = name;
        image.Sprite = template.iconImage;
        descriptionText.Text = template.Description();
        buildDurationLabel.Text = StringUtility.Duration(template.levels[0].upgradeDurationInMinutes);
        ShowQuantity();

        var habitat = template.GetRequiredHabitat();
        foreach (var badge in (Image[])[habitatTypeIcon, habitatTypeIconBorder])
        {
            badge.Host.SetActive(habitat is not null);
            if (habitat is not null) badge.Sprite = habitat.icon;
        }
        if (Host.Find<UIButton>() is { } button) button.buttonName = name;
        Host.Get<TutorialTarget>().tags = [TutorialTargetTag(name)];
    }

    void ShowQuantity() => quantityLabel.Text = $"{Structure.Quantity(template.structureName)} / {template.MaxQuantityOfStructures()}";

    void ShowAvailability()
    {
        // Read once, so that the rows, the lock and the look below agree. The count passed to each
        // row divides the card's room: with tallest at 90 and 3 unmet, a row may grow to 30, or
        // keep its own height if that is greater.
        var (isAtLimit, unmet) = (template.HasReachedBuildLimit(), UnmetConditions);
        foreach (var condition in unmet)
            buildRequirementPrefab.Clone(buildRequirementContainer).SetState(condition.Description(), isSatisfied: false, unmet.Count);
        maximumBuiltView.SetActive(isAtLimit);
        lockedView.SetActive(unmet.Count > 0);

        // Materials play no part here: a card the player cannot afford still looks available, and
        // its material displays show the shortfall.
        var isAvailable = !isAtLimit && unmet.Count == 0;
        enabledBackground.SetActive(isAvailable);
        disabledBackground.SetActive(!isAvailable);
        disabledOverlay.SetActive(!isAvailable);
        image.IsGrey = !isAvailable;
        ShowMaterials(isAvailable);
        if (isAvailable) return;
        quantityLabel.Color = disabledTextColor;
        bottomLabelBG.Color = durationPanelBG.Color = disabledPanelsColor;
    }

    void ShowMaterials(bool areShown)
    {
        // Ends as the number of materials, which must not exceed the displays. With 2 materials
        // and 4 displays, indexes 0 and 1 are shown and 2 and 3 hidden.
        var used = 0;
        foreach (var (identifier, quantity) in template.buildMaterials)
            buildMaterialDisplays[used++].SetRequiredMaterial(identifier, quantity);
        for (var index = 0; index < buildMaterialDisplays.Length; index++)
            buildMaterialDisplays[index].Host.SetActive(areShown && index < used);
    }
}
