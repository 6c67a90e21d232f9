namespace Emberglade.Game.Progression.Tutorials;

/// <summary>Creates the tutorials afresh with every load, and keeps the list of tasks that the quest screens show.</summary>
public sealed class TutorialManager : Component, IStory
{
    public delegate void OnAchievementUpdate();

    /// <summary>Holds every tutorial below an inactive child named "Tutorials".</summary>
    [Authored] public SceneObject tutorialPrefab = null!;

    /// <summary>Claimable tasks first, then by priority.</summary>
    public readonly List<Tutorial> tutorialsForQuestMenu = [];

    /// <summary>Set to have the list rebuilt in the next frame.</summary>
    public bool isDirty;

    SceneObject? tutorialInstance;

    /// <summary>Raised whenever the list was rebuilt.</summary>
    public event OnAchievementUpdate? onAchievementUpdate;

    public static TutorialManager instance => PerWorld.Get<TutorialManager>();

    public Tutorial? recommendedTutorial => tutorialsForQuestMenu is [var first, ..] ? first : null;

    public void Load()
    {
        tutorialInstance = tutorialPrefab.Clone(Host);
        var tutorialConfigRoot = tutorialInstance.FindChild("Tutorials")
            ?? throw new BrokenParametersException("TutorialPrefab is supposed to have a child node named Tutorials");
        tutorialConfigRoot.SetActive(true);
        isDirty = true;
    }

    public void Clear()
    {
        Tutorial.tutorialsByName.Clear();
        GainStatisticsCountCondition.gainStatisticsCountConditionsByGuid.Clear();
        // Switched off at once, so that no step acts on the cleared village in the rest of this frame.
        tutorialInstance?.SetActive(false);
        tutorialInstance?.Destroy();
        tutorialInstance = null;
        tutorialsForQuestMenu.Clear();
        isDirty = true;
    }

    public void ResetTutorialUIs()
    {
        UITutorialArrow.instance.Hide();
        UISpeech.instance.Hide();
        UIObjective.instance.Hide();
        UISupergameTestControl.instance.Hide();
    }

    public bool IsHoldingPlayer => Tutorial.IsHoldingPlayer;

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        PerWorld.Set<IStory>(this);
    }

    protected override void OnFrame()
    {
        if (!isDirty)
            return;
        tutorialsForQuestMenu.Clear();
        tutorialsForQuestMenu.AddRange(
            from tutorial in Tutorial.tutorialsByName.Values
            where tutorial is { state: Tutorial.State.Active or Tutorial.State.ReadyToComplete, ShouldAppearInQuestMenu: true }
            orderby tutorial.state descending, tutorial.displayPriority
            select tutorial);
        isDirty = false;
        onAchievementUpdate?.Invoke();
    }
}
