namespace Emberglade.Game.Dragons.Breeds;

/// <summary>One relationship level of a breed: what it costs to leave, what it unlocks and what the dragon fights as.</summary>
public sealed class DragonLevel : Component
{
    /// <summary>A bubble never repeats the last minigame, so a hatchling needs a choice.</summary>
    const int FewestStartingMinigames = 2;

    static readonly string[] levelLabels = ["Stranger", "Acquaintance", "Friend", "Companion", "Best Friend"];

    [Authored] public int happinessExpCostToLevelUp;
    [Authored] public string[] unlockDragonMinigameIds = null!;
    [Authored] public HeroClass heroClass = null!;

    /// <summary>Counted from 1; set by the breed.</summary>
    public int levelNum;

    public DragonMinigame[] UnlockDragonMinigames { get; private set; } = [];
    public string LevelLabel => levelLabels[levelNum - 1];
    public string LongLevelLabel => $"Level {levelNum} ({LevelLabel})";

    string Subject => $"DragonLevel ({Host.Name}) for DragonClass ({Host.Parent?.Name})";

    protected override void OnCreate()
    {
        if (unlockDragonMinigameIds is null) throw new BrokenParametersException("unlockDragonMinigameIds should not be null");
        if (heroClass is null) throw new BrokenParametersException($"hero class for {Host.Name} cannot be null");
    }

    protected override void OnStart()
    {
        UnlockDragonMinigames = [.. unlockDragonMinigameIds.Select(Resolve)];
        if (levelNum == 1 && UnlockDragonMinigames.Length < FewestStartingMinigames)
        {
            throw new BrokenParametersException($"{Subject} only defines {UnlockDragonMinigames.Length} minigames "
                + $"but requires {FewestStartingMinigames} so thought bubbles don't get stuck");
        }
    }

    DragonMinigame Resolve(string id) => DragonMinigameManager.instance.dragonMinigameById.GetValueOrDefault(id)
        ?? throw new BrokenParametersException($"{Subject} defines an unknown dragonMinigameId ({id})");
}
