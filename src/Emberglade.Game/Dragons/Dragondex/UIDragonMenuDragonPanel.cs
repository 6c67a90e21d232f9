/*
 * Fills one dragon's page from a view model and reacts to its buttons. Show stores the model and
 * an optional callback, then four steps fill the profile, relationship, skill and activity
 * sections before the panel is activated. Skill and activity cells are cloned anew each time,
 * while relationship cells already sit in the scene and are reused. Close, back and visit all go
 * through Hide, which runs the callback and records the level shown, so a model must have been set
 * before any of them is called.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>One dragon's page of the dragondex: who it is, how close the bond is, and what it has learned.</summary>
public sealed class UIDragonMenuDragonPanel : UIPanel
{
    const float VisitFocusSeconds = 1;

    [Authored] public Label dragonName = null!;
    [Authored] public Label dragonClassLabel = null!;
    [Authored] public Image[] elementIcons = [];
    [Authored] public Image rarityBG = null!;
    [Authored] public Label rarityLabel = null!;
    [Authored] public Image dragonImage = null!;
    [Authored] public Label personalityAnswer = null!;
    [Authored] public Label likesAnswer = null!;
    [Authored] public Label currentLevelLabel = null!;
    [Authored] public Label progressLabel = null!;
    [Authored] public Slider progressSlider = null!;
    [Authored] public SceneObject relationshipCellContainer = null!;
    [Authored] public Label skillCount = null!;
    [Authored] public SceneObject skillCellContainer = null!;
    [Authored] public UIDragonMenuSkillCell skillCellPrefab = null!;
    [Authored] public Label activityCount = null!;
    [Authored] public SceneObject minigameCellContainer = null!;
    [Authored] public UIDragonMenuMinigameCell minigameCellPrefab = null!;
    [Authored] public UIDragonMenuMinigameRequirementPopup minigameRequirementPopup = null!;

    public DragonMenuDragonViewModel dragonViewModel = null!;
    /// <summary>
    /// Runs at most once for each Show, since Hide clears it before calling it.
    /// </summary>
    Action? dismissCallback;

    public static UIDragonMenuDragonPanel instance => PerWorld.Get<UIDragonMenuDragonPanel>();

    /// <summary>
    /// The level is read once here, so the page keeps showing that number until the next Show.
    /// </summary>
    public void Show(Dragon dragon) => Show(new DragonMenuDragonViewModel(dragon, dragon.level), null);

    /// <summary>
    /// Can be called while the page is open: the contents are filled again for the new model, and
    /// the earlier callback is replaced without being run.
    /// </summary>
    public void Show(DragonMenuDragonViewModel dragonViewModel, Action? dismissCallback)
    {
        this.dragonViewModel = dragonViewModel;
        this.dismissCallback = dismissCallback;
        ShowProfile();
        ShowRelationship();
        ShowSkills();
        ShowMinigames();
        if (!IsActive()) Show();
    }

    public override void Hide()
    {
        root.SetActive(false);
        // The field is emptied before the call, so a callback that leads back into Hide does not
        // run twice, and one that calls Show can set a new callback without losing it here.
        var dismissed = dismissCallback;
        dismissCallback = null;
        dismissed?.Invoke();
        // Stores the level that the page displayed, not the dragon's present one: a page opened at
        // level 2 records 2 even if the dragon reached 3 meanwhile.
        ViewStateManager.instance.UpdateLastSeenDragonPanel(dragonViewModel.Dragon, dragonViewModel.DragonLevelNum);
        base.Hide();
    }

    /// <summary>
    /// Leaves the dragondex altogether. The grid is hidden only if it is open, as the page can also
    /// be reached from a dragon's context menu.
    /// </summary>
    public void DidTapCloseButton()
    {
        Hide();
        if (UIDragonMenu.instance.IsActive()) UIDragonMenu.instance.Hide();
    }

    /// <summary>
    /// Ends on the grid in either case, opening it when the page was reached without it.
    /// </summary>
    public void DidTapBackButton()
    {
        Hide();
        if (!UIDragonMenu.instance.IsActive()) UIDragonMenu.instance.Show();
    }

    public void DidTapVisitButton()
    {
        // Hide keeps dragonViewModel, so the dragon to visit can still be read after the page has
        // closed.
        DidTapCloseButton();
        var camera = WorldPanCameraController.instance;
        camera.SetZoomFocusOnTransform(dragonViewModel.VisitFocusTransform, camera.currentOrthographicSize, 1);
        // The delay is scheduled on the camera, since this panel has just been hidden. After one
        // second the camera lets go of the dragon.
        camera.RunAfter(VisitFocusSeconds, camera.CancelZoomFocus);
    }

    protected override void OnCreate() => PerWorld.Set(this);

    void ShowProfile()
    {
        dragonName.ShowLiterally(dragonViewModel.DragonName);
        dragonClassLabel.Text = dragonViewModel.DragonClassName;
        foreach (var icon in elementIcons) icon.Sprite = dragonViewModel.ElementIcon;
        rarityBG.Color = dragonViewModel.RarityColor;
        rarityLabel.Text = dragonViewModel.RarityLabel;
        dragonImage.Sprite = dragonViewModel.DragonImageSprite;
        personalityAnswer.Text = dragonViewModel.PersonalityLabel;
        likesAnswer.Text = dragonViewModel.LikesLabel;
    }

    void ShowRelationship()
    {
        currentLevelLabel.Text = $"{dragonViewModel.DragonLevelNum}";
        progressLabel.Text = dragonViewModel.DragonLevelProgressLabel;
        progressSlider.NormalizedValue = dragonViewModel.DragonLevelProgress;

        // Cell 0 stands for level 1, hence index + 1. Inactive cells must be included, because a
        // breed with fewer levels switches off the surplus ones: with five cells and three levels,
        // cells 4 and 5 go dark, and a later breed with five levels has to find them again.
        foreach (var (index, cell) in relationshipCellContainer.FindAllBelow<UIDragonMenuRelationshipCell>(includeInactive: true).Index())
        {
            var level = dragonViewModel.DragonLevel(index + 1);
            cell.Host.SetActive(level is not null);
            if (level is not null) cell.SetupWithDragonLevel(level, dragonViewModel);
        }
    }

    void ShowSkills()
    {
        // Old cells go first, or each Show would add its cells to those of the dragon before.
        skillCellContainer.DestroyChildren();
        var skills = dragonViewModel.AllDragonSkills;
        foreach (var skill in skills) skillCellPrefab.Clone(skillCellContainer).SetupWithDragonSkill(skill, dragonViewModel);
        skillCount.Text = $"{dragonViewModel.UnlockedDragonSkills.Count}/{skills.Count}";
    }

    void ShowMinigames()
    {
        minigameCellContainer.DestroyChildren();
        var minigames = dragonViewModel.AllMinigames;
        // The cells share the panel's one popup, which a tap fills with the requirements of its
        // own activity.
        foreach (var minigame in minigames)
            minigameCellPrefab.Clone(minigameCellContainer).SetupWithMinigame(minigame, dragonViewModel, minigameRequirementPopup);
        activityCount.Text = $"{dragonViewModel.UnlockedMinigames.Count}/{minigames.Count}";
    }
}
