/*
 * Presents one dragon's wish and sizes the panel to fit a list of unmet building requirements, if
 * there are any. That list exists only if something was unmet when Show ran, and OnTap takes its
 * presence as the sign to recheck. Hide cancels the wish, while HideWithoutUnsettingThoughtBubble
 * closes the panel and leaves the wish alone.
 */
namespace Emberglade.Game.Dragons.Happiness;

/// <summary>Tells a dragon's wish and starts the minigame, or lists the building that it still lacks.</summary>
public sealed class UIDragonWantsToDoMinigamePanel : UIPanel
{
    [Authored] public UIConditionRequirementsContainer conditionRequirementsContainerPrefab = null!;
    [Authored] public Label textLabel = null!;
    [Authored] public Label dragonNameLabel = null!;
    [Authored] public Image dragonIcon = null!;
    [Authored] public SceneObject conditionRequirementsContainerParent = null!;
    [Authored] public LayoutRect panelRect = null!;

    public Dragon dragon = null!;
    public DragonMinigame dragonMinigame = null!;
    UIConditionRequirementsContainer? _conditionRequirementsContainer;
    float _basicPanelHeight;
    List<Condition> _unmetConditions = [];

    public static UIDragonWantsToDoMinigamePanel instance => PerWorld.Get<UIDragonWantsToDoMinigamePanel>();

    public override void Show() => throw new InvalidOperationException("Call other method with arguments");

    public void Show(Dragon dragon, DragonMinigame minigame)
    {
        this.dragon = dragon;
        dragonMinigame = minigame;
        dragonNameLabel.ShowLiterally(dragon.dragonNickname);
        textLabel.ShowLiterally(minigame.dragonWantsToPlayFlavorText.Replace(DragonMinigame.NicknameToken, dragon.dragonNickname));
        dragonIcon.Sprite = dragon.DragonClass.portrait;
        base.Show();

        _unmetConditions = minigame.UnmetBuildingRequirements(dragon);
        // Built on the height measured at creation, not the current one, so reopening does not add
        // list upon list: a basic 400 with a list of 120 gives 520, and 400 again without one.
        panelRect.SizeDelta = panelRect.SizeDelta.WithY(_basicPanelHeight + ListRequirements());
    }

    /// <summary>Closes the panel and cancels the wish.</summary>
    public override void Hide()
    {
        // Reads the dragon, so Show must have run before.
        dragon.CancelDragonThoughtBubble();
        HideWithoutUnsettingThoughtBubble();
    }

    public void HideWithoutUnsettingThoughtBubble()
    {
        base.Hide();
        _conditionRequirementsContainer?.Dispose();
        _conditionRequirementsContainer = null;
    }

    /// <summary>The play button.</summary>
    public void OnTap()
    {
        if (_conditionRequirementsContainer is not null)
        {
            // Conditions are checked anew, so one met since the panel opened no longer blocks. An
            // unmet one without a go button does not block either.
            if (_unmetConditions.Exists(condition => !condition.IsSatisfied() && condition.HasGoButtonAction())) return;
            // Cancels the wish and removes the list, but leaves the dragon and minigame fields set
            // for the start below.
            Hide();
        }

        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.TappedWantsToPlayPanel(dragonMinigame.identifier)));
        DragonMinigameManager.instance.StartDragonMinigame(dragonMinigame.identifier, dragon);
        // Still open only if the branch above was skipped and the start did not close it; the wish
        // is then not cancelled here.
        if (IsActive()) HideWithoutUnsettingThoughtBubble();
    }

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        _basicPanelHeight = panelRect.SizeDelta.Y;
    }

    protected override void OnEnable() => PerWorld.Set(this);

    /// <returns>The height that the list takes.</returns>
    float ListRequirements()
    {
        if (_unmetConditions.Count == 0) return 0;
        _conditionRequirementsContainer = conditionRequirementsContainerPrefab.Clone(conditionRequirementsContainerParent);
        _conditionRequirementsContainer.Show(_unmetConditions);
        var list = _conditionRequirementsContainer.Host.Rect;
        // The rows are new, so the layout is rebuilt before its height is read.
        list.RebuildLayout();
        return list.Size.Y;
    }
}
