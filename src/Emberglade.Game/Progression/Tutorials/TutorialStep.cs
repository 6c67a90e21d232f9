namespace Emberglade.Game.Progression.Tutorials;

/// <summary>One step of a <see cref="Tutorial"/>. The conditions on its object must hold before it can end.</summary>
public abstract class TutorialStep : Component
{
    [Authored] public bool dimScreen;

    public Tutorial tutorial = null!;

    bool _hasInitializedConditions;

    public bool HasInitailizedConditions => _hasInitializedConditions;

    public IReadOnlyList<Condition> Conditions => field ??= Host.FindAll<Condition>();

    public bool IsReadyToEnd => Conditions.AreAllSatisfied();

    public bool IsGoButtonAvailable => FirstUnmet(static condition => condition.HasGoButtonAction()) is not null;

    /// <summary>Whether any of its goals has a go button's action, held or not. Asks nothing of the goals themselves.</summary>
    public bool HasGoButtonAction => Conditions.Any(static condition => condition.HasGoButtonAction());

    public bool IsCurrentlyWaitingForTimer => FirstUnmet(static condition => condition.IsCurrentlyWaitingForTimer()) is not null;

    public bool IsFinishing => FirstUnmet(static condition => condition.IsFinishing()) is not null;

    public bool HasBegun { get; private set; }

    /// <summary>Whether, as this step's turn comes, a press means to go on with the story and must not reach the world.</summary>
    public virtual bool HoldsPlayer => false;

    public virtual void Begin()
    {
        AnalyticsEventService.instance.LogCustomEvent(
            "tutorial_step_begin", ("tutorial_name", tutorial.tutorialName), ("tutorial_step_name", Host.Name));
        UIScreenDim.instance.isDimmed = dimScreen;
        HasBegun = true;
        InitializeConditions();
    }

    /// <summary>Begins the next step before it returns.</summary>
    public virtual void End()
    {
        UIScreenDim.instance.isDimmed = false;
        tutorial.FinishStep(this);
    }

    public void InitializeConditions()
    {
        foreach (var condition in Conditions)
            condition.Initialize();
        _hasInitializedConditions = true;
    }

    /// <summary>For the quest screens, which may ask about a step before it has begun.</summary>
    public void EnsureConditionsInitialized()
    {
        if (!HasInitailizedConditions)
            InitializeConditions();
    }

    public void GoButtonAction() => FirstUnmet(static condition => condition.HasGoButtonAction())?.FollowGoButton();

    public void DisposePersistentState()
    {
        foreach (var condition in Conditions)
            condition.DisposePersistentState();
    }

    /// <summary>Tests the quality first, because evaluating a one-shot condition would use it up before the step saw it.</summary>
    Condition? FirstUnmet(Func<Condition, bool> hasQuality)
    {
        for (var index = 0; index < Conditions.Count; index++)
        {
            if (hasQuality(Conditions[index]) && !Conditions[index].IsSatisfied())
                return Conditions[index];
        }
        return null;
    }
}
