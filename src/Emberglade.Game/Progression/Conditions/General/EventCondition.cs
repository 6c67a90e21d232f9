namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>A tutorial event with one identifier has just been delivered.</summary>
public sealed class EventCondition : OneShotCondition, IGameEventListener
{
    [Authored] public string eventIdentifier = "";

    protected override void OnStart() => EventQueue.instance.AddListener<TutorialEvent>(this);

    public void OnGameEvent(GameEvent gameEvent) => isTriggered |= (gameEvent as TutorialEvent)?.eventIdentifier == eventIdentifier;
}
