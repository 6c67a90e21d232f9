namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>A task's go button has been tapped. Once true it stays true.</summary>
public sealed class TappedHotlinkButtonCondition : Condition, IGameEventListener
{
    /// <summary>If set, only this task's button in the quest menu counts.</summary>
    [Authored] public Tutorial? tutorial;

    bool didTapHotlinkButton;

    public override void Initialize() => EventQueue.instance.AddListener<TutorialEvent>(this);

    public void OnGameEvent(GameEvent gameEvent) =>
        didTapHotlinkButton |= (gameEvent as TutorialEvent)?.eventIdentifier == (tutorial is null
            ? TutorialEvents.PressedGoButton
            : TutorialEvents.PressedGoButtonFor(tutorial.tutorialName));

    protected override bool Evaluate() => didTapHotlinkButton;
}
