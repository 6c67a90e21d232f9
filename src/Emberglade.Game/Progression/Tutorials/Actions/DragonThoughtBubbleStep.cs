/*
 * Compares how often the minigame has been played, by the account's statistics, with the count
 * taken in Begin. Begin checks the authored ids, then skips, throws, pans first or wishes at once;
 * the paths that go on all reach Run, which starts the base step and sets isActive. Poll then
 * renews a wish that has gone.
 */
namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>Makes a dragon wish for one minigame, and waits until the player has played it.</summary>
public sealed class DragonThoughtBubbleStep : PolledStep
{
    [Authored] public string dragonMinigameId = "", dragonClassId = "";
    [Authored] public bool shouldPanCamera;

    /// <summary>End at once for a player who has played it <see cref="skipMinAmount"/> times.</summary>
    [Authored] public bool skipIfDonePreviously;

    [Authored] public int skipMinAmount;

    Dragon dragon = null!;
    int initialCountMinigameUses;

    protected override bool IsDone => IsSkipped || TimesPlayed > initialCountMinigameUses;

    int TimesPlayed => Account.instance.statistics.GetScopedStatisticCount(AccountStatistics.DragonMinigameEvents, dragonMinigameId);

    /// <summary>
    /// Tests the count from Begin, not the current one, so playing during the step cannot turn it
    /// into a skip. With skipMinAmount 2, a starting count of 2 skips, while 1 waits until
    /// TimesPlayed reaches 2.
    /// </summary>
    bool IsSkipped => skipIfDonePreviously && initialCountMinigameUses >= skipMinAmount;

    public override void Begin()
    {
        dragon = FindDragon();
        initialCountMinigameUses = TimesPlayed;
        // Tested before the unlock condition, so a player who has already played enough passes
        // instead of meeting the exception.
        if (IsSkipped)
            Run();
        else if (SupergameDragonManager.instance.unlockRandomThoughtBubblesCondition.IsSatisfied())
        {
            throw new BrokenParametersException(
                $"Tutorial ({tutorial.Host.Name}) has DragonThoughtBubbleStep ({Host.Name}) which is trying to "
                + "force a rigged dragon minigame after random thought bubbles already unlocked");
        }
        else if (shouldPanCamera)
            VillageCamera.BeginCameraPanToWorldObject(dragon.viewRoot.Position,
                $"SpawnThoughtBubbleStep {tutorial.Host.Name}", Wish, PanSpeed);
        else
            Wish();
    }

    protected override void Poll()
    {
        // Runs first, so if it leaves the step inactive no further wish is made.
        base.Poll();

        // A wish may be turned down, or played without meeting the conditions, and no random one can take its place yet.
        if (isActive && !IsSkipped && !DragonMinigameManager.instance.IsPlaying && !dragon.CurrentlyShowingThoughtBubble)
            dragon.ShowThoughtBubble(dragonMinigameId);
    }

    Dragon FindDragon()
    {
        if (dragonMinigameId.Length == 0)
            throw new BrokenParametersException($"dragonMinigameId must be defined for {Host.Name}");
        if (dragonClassId.Length == 0)
            throw new BrokenParametersException($"dragonClassId must be defined for {Host.Name}");
        var dragonClass = DragonClass.dragonClassesById.GetOrDefault(dragonClassId)
            ?? throw new BrokenParametersException($"dragonClassId {dragonClassId} is not a known DragonClass {Host.Name}");
        return Account.instance.DragonOfClass(dragonClass)
            ?? throw new BrokenParametersException($"User doesn't own any dragons of class {dragonClassId}");
    }

    /// <summary>
    /// Also handed to the camera pan as its callback, so with shouldPanCamera the step is not set
    /// active before that call.
    /// </summary>
    void Wish()
    {
        dragon.ShowThoughtBubble(dragonMinigameId);
        Run();
    }

    void Run()
    {
        base.Begin();
        isActive = true;
    }
}
