namespace Emberglade.Game.Progression.Conditions.Delving;

/// <summary>The account records that a dungeon was attempted, or won.</summary>
public sealed class RecordedDungeonLevelCondition : Condition
{
    /// <summary>How far the player must have come.</summary>
    public enum Status { Started, Completed }

    [Authored] public string dungeonId = "";
    [Authored] public Status status;

    public override void Initialize()
    {
        if (!Dungeon.dungeonsByName.ContainsKey(dungeonId))
            throw new BrokenParametersException($"Unknown dungeonId ({dungeonId})");
    }

    protected override bool Evaluate() => status == Status.Started
        ? Account.instance.dungeonsAttempted.Contains(dungeonId)
        : Account.instance.highestDifficultiesUnlockedByDungeonName.GetValueOrDefault(dungeonId) > 0;
}
