namespace Emberglade.Game.Progression.Conditions.Delving;

/// <summary>A run of a dungeon of one level has just started, or been won. Prefer <see cref="DungeonDefeatedCondition"/>.</summary>
public sealed class DungeonLevelCondition : OneShotCondition, IGameEventListener
{
    /// <summary>The moment of the run that counts.</summary>
    public enum Status { Started, Completed }

    [Authored] public int level;
    [Authored] public Status status;

    protected override void OnStart()
    {
        EventQueue.instance.AddListener<DungeonStartEvent>(this);
        EventQueue.instance.AddListener<DungeonCompleteEvent>(this);
    }

    public override void Initialize()
    {
        Log.Info("Using obsolete class DungeonLevelCondition.  Instead use DungeonDefeatedCondition.");
        base.Initialize();
    }

    public void OnGameEvent(GameEvent gameEvent) => isTriggered |= (gameEvent, status) switch
    {
        (DungeonStartEvent start, Status.Started) => start.dungeon.level == level,
        (DungeonCompleteEvent win, Status.Completed) => win.dungeon.level == level,
        _ => false,
    };
}
