/*
 * Each frame, while there are dragons, offers a level-up to the first dragon waiting for one and
 * then, once the wait is over, has a free dragon show a thought bubble for a random minigame.
 * ChooseDragon picks who asks, avoiding the last asker if it can, and GetAvailableMinigames lists
 * what may be asked, without the last minigame played. Each bubble shown through this class
 * restarts the wait. ShowThoughtBubble with a breed does the same on demand, without waiting, but
 * throws when no dragon can ask.
 */
namespace Emberglade.Game.Dragons.Model;

/// <summary>The parent of every village dragon. It offers level-up prompts and decides who asks to play next, and what.</summary>
public sealed class SupergameDragonManager : Component
{
    public const int maxConcurrentThoughtBubbles = 2;

    /// <summary>
    /// DragonStroll reads this too and keeps dragons from strolling until it is satisfied.
    /// </summary>
    [Authored] public Condition unlockRandomThoughtBubblesCondition = null!;
    [Authored] public bool suppressRandomThoughtBubbles;
    [Authored] public int minSecsBetweenMinigames = 4;
    [Authored] public int maxSecsBetweenMinigames = 8;
    [Authored] public HatchingInteraction hatchingInteractionPrefab = null!;

    public DragonMinigame? mostRecentlyPlayedMinigame;

    /// <summary>The frame-clock second from which the next random bubble may appear.</summary>
    public float nextMinigameWaitTime;

    /// <summary>
    /// Set when a dragon gets its bubble here, so it holds the last one to ask, whether or not the
    /// player then played with it.
    /// </summary>
    Dragon? _mostRecentlyPlayedWithDragon;

    public static SupergameDragonManager instance => PerWorld.Get<SupergameDragonManager>();

    public List<Dragon> DragonsWithThoughtBubble => [.. Dragon.dragonsByGuid.Values.Where(dragon => dragon.CurrentlyShowingThoughtBubble)];

    /// <summary>Starts a new wait. A minigame given here is not offered by the next bubble.</summary>
    public void UpdateNextMinigameWaitTime(DragonMinigame? finishedMinigame)
    {
        // The + 1 keeps the maximum within reach: the defaults of 4 and 8 pass 4 and 9.
        nextMinigameWaitTime = Time.Now + Chance.Range(minSecsBetweenMinigames, maxSecsBetweenMinigames + 1);
        // Null keeps the last minigame, so starting a wait for another reason does not lift its
        // exclusion.
        mostRecentlyPlayedMinigame = finishedMinigame ?? mostRecentlyPlayedMinigame;
    }

    public void ShowLevelUpPrompt(Dragon dragon, DragonMinigame? previouslyFinishedDragonMinigame = null) =>
        UIDragonHappinessMeter.instance.ShowLevelUpPrompt(dragon);

    public void ShowThoughtBubble(Dragon dragon)
    {
        _mostRecentlyPlayedWithDragon = dragon;
        dragon.ShowThoughtBubble(SelectRandomMinigame(dragon).identifier);
        UpdateNextMinigameWaitTime(null);
    }

    /// <summary>Forces a bubble on a dragon of a breed, or of any breed, making room for it when need be.</summary>
    public void ShowThoughtBubble(string? dragonClassId)
    {
        var obstacle = Dragon.dragonsByGuid.Count == 0 ? "player doesn't own any dragons"
            : suppressRandomThoughtBubbles ? "random thought bubbles are suppressed"
            : !unlockRandomThoughtBubblesCondition.IsSatisfied() ? "random thought bubbles have not been unlocked"
            : null;
        if (obstacle is not null)
            throw new BrokenParametersException(
                $"Trying to force Thought Bubble on specific DragonClass ({dragonClassId}) when {obstacle}");

        // Chosen before room is made, so the dragon about to lose its bubble cannot be the one
        // picked, and a failed choice leaves the present bubbles alone.
        var chosen = ChooseDragon(dragonClassId) ?? throw new InvalidOperationException(
            $"Trying to force a thought bubble to appear for DragonClass ({dragonClassId}) but none are available");
        var asking = DragonsWithThoughtBubble;
        // At the limit of 2, a bubble whose dragon is off the screen goes first; if all are in
        // view, the first listed goes.
        if (asking.Count >= maxConcurrentThoughtBubbles)
            (asking.Find(dragon => !IsDragonVisibleOnSupergameCamera(dragon)) ?? asking[0]).HideDragonThoughtBubble();
        ShowThoughtBubble(chosen);
    }

    public DragonMinigame SelectRandomMinigame(Dragon dragon) => Chance.Pick(GetAvailableMinigames(dragon));

    /// <summary>The dragon's unlocked minigames without the one played last. Never empty.</summary>
    public List<DragonMinigame> GetAvailableMinigames(Dragon dragon)
    {
        var unlocked = dragon.GetUnlockedMinigames();
        // With A and B unlocked and A played last, only B is left. With A alone nothing is left
        // and the call throws, so a dragon needs a second minigame once its only one was the last
        // played.
        var available = mostRecentlyPlayedMinigame is null ? unlocked : [.. unlocked.Except([mostRecentlyPlayedMinigame])];
        if (available.Count > 0) return available;

        var fault = unlocked.Count == 0
            ? "has no minigames available in params"
            : $"has minigames available ({unlocked.Count}) but after removing most recently played, has none to select";
        throw new BrokenParametersException(
            $"Trying to start a Thought-bubble on Dragon ({dragon.dragonClassId}) at level {dragon.level} {fault}");
    }

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the screen, edges included; Z must be positive
    /// because a point behind the camera can also land in that range. Buildings in the way are not
    /// considered.
    /// </summary>
    public bool IsDragonVisibleOnSupergameCamera(Dragon dragon) =>
        SupergameCameraManager.instance.mainCam.WorldToViewport(dragon.GetDragonViewPosition())
            is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    public List<Dragon> GetDragonsCurrentlyVisibleOnSupergameCamera() =>
        [.. Dragon.dragonsByGuid.Values.Where(IsDragonVisibleOnSupergameCamera)];

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnStart()
    {
        if (maxSecsBetweenMinigames < minSecsBetweenMinigames) throw new BrokenParametersException("minSecsBetweenMinigames is too big");
        UpdateNextMinigameWaitTime(null);
    }

    protected override void OnFrame()
    {
        if (Dragon.dragonsByGuid.Count == 0) return;
        CheckToShowLevelUpPrompt();
        CheckToShowThoughtBubble();
    }

    void CheckToShowLevelUpPrompt()
    {
        if (UIDragonHappinessMeter.instance.IsBusy || DragonMinigameManager.instance.IsPlaying) return;
        foreach (var (_, dragon) in Dragon.dragonsByGuid)
        {
            if (!dragon.IsAwaitingLevelUp) continue;
            dragon.PositionForThoughtBubbleUI();
            ShowLevelUpPrompt(dragon);
            // One prompt a call; the other dragons wait until the meter is no longer busy.
            return;
        }
    }

    void CheckToShowThoughtBubble()
    {
        // The counts are separate: of three dragons, one asking, one awaiting a level-up and one
        // idle, asking is 1 and free is 1.
        var (asking, free) = (0, 0);
        foreach (var (_, dragon) in Dragon.dragonsByGuid)
        {
            if (dragon.CurrentlyShowingThoughtBubble) asking++;
            if (CanAsk(dragon)) free++;
        }

        // Suppression may be switched on only while no bubble shows; otherwise this throws on the
        // next frame.
        if (suppressRandomThoughtBubbles && asking > 0)
        {
            throw new InvalidOperationException(
                "In the future we want to make the game cancel thought bubbles in this state, but it is currently unsupported.");
        }
        if (suppressRandomThoughtBubbles || free == 0 || asking >= maxConcurrentThoughtBubbles) return;
        if (Time.Now < nextMinigameWaitTime || DragonMinigameManager.instance.IsPlaying) return;
        // A wish moves its dragon, which may be performing in a cinematic while the village's canvas is off.
        if (SupergameCanvasSwitch.instance.ActiveSupergameCanvasObject() is null) return;
        if (!unlockRandomThoughtBubblesCondition.IsSatisfied() || ChooseDragon(null) is not { } chosen) return;

        chosen.PositionForThoughtBubbleUI();
        ShowThoughtBubble(chosen);
    }

    /// <summary>Any dragon free to ask, but not the one that asked last while there is another.</summary>
    Dragon? ChooseDragon(string? dragonClassId)
    {
        var candidates = Dragon.dragonsByGuid.Values
            .Where(dragon => CanAsk(dragon) && (dragonClassId is null || dragon.dragonClassId == dragonClassId))
            .ToList();
        // If A asked last and both A and B are free, B is picked; if only A is free, A may ask
        // again.
        if (candidates.Count > 1 && _mostRecentlyPlayedWithDragon is not null) candidates.Remove(_mostRecentlyPlayedWithDragon);
        return candidates.Count == 0 ? null : Chance.Pick(candidates);
    }

    static bool CanAsk(Dragon dragon) => !dragon.IsAwaitingLevelUp && !dragon.CurrentlyShowingThoughtBubble;
}
