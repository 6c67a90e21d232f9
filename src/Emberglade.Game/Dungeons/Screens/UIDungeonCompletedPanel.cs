/*
 * Presents the end of a run and then sends the player home. Show fills in the result and loot and
 * starts a count, OnFrame drives that count through ShowCount until it reaches 100, and only then
 * do the continue controls appear. OnConfirm records the outcome, leaves the dungeon and hides the
 * panel. The count follows the time since Show and nothing else, so it runs the same way after a
 * win and a defeat.
 */
namespace Emberglade.Game.Dungeons.Screens;

/// <summary>Closes a run: the result, a count up to three stars, the loot, and the way home.</summary>
public sealed class UIDungeonCompletedPanel : Component
{
    const int PercentPerSecond = 200;
    const int FirstStarPercent = 70;
    const int SecondStarPercent = 85;
    const int ThirdStarPercent = 100;

    [Authored] public SceneObject root = null!;
    [Authored] public UIItemView itemViewPrefab = null!;
    [Authored] public Label dungeonNameLabel = null!;
    [Authored] public Label destructionPctLabel = null!;
    [Authored] public SceneObject star1Success = null!, star2Success = null!, star3Success = null!;
    [Authored] public SceneObject star1Fail = null!, star2Fail = null!, star3Fail = null!;
    [Authored] public SceneObject lootContainer = null!;
    [Authored] public SceneObject continueButton = null!;
    [Authored] public SceneObject tapToContinueFullScreenCatcher = null!;
    [Authored] public AudioClipPool? victoryAudioClipPool;
    [Authored] public AudioClipPool clearedAudioClipPool = null!;
    [Authored] public SceneObject victoryBanner = null!;
    [Authored] public SceneObject defeatBanner = null!;
    [Authored] public SceneObject defeatOverlay = null!;

    float showTimestamp;
    /// <summary>
    /// Starts true so that OnFrame leaves the labels and stars alone until Show has run.
    /// </summary>
    bool doneAnimating = true;
    bool victory;
    Dungeon dungeon = null!;

    public void Show(Dungeon finished, bool didWin, List<ItemStack> normalRewards)
    {
        (dungeon, victory) = (finished, didWin);
        clearedAudioClipPool.PlayRandomClip(1);
        dungeonNameLabel.Text = dungeon.dungeonName;
        lootContainer.DestroyChildren();
        foreach (var reward in normalRewards)
        {
            var view = itemViewPrefab.Clone(lootContainer);
            // Set before ShowItem, so that the view already knows where it is when it draws the
            // item.
            view.isInDungeonCompletedPanel = true;
            view.ShowItem(reward.item, reward.quantity, canBeTappedForInfo: false, showOwnedAndRequiredQuantities: false);
        }

        victoryBanner.SetActive(victory);
        defeatBanner.SetActive(!victory);
        defeatOverlay.SetActive(!victory);
        showTimestamp = Time.Now;
        Time.Scale = 1;
        // Starts the count as well as drawing it: zero is below the last star, so this clears
        // doneAnimating and hides both continue controls.
        ShowCount(0);
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    public void OnConfirm()
    {
        // Only a win marks the dungeon as defeated, while an attempt is recorded either way.
        if (victory)
            Account.instance.MarkDungeonDefeated(dungeon.dungeonName);
        Account.instance.MarkDungeonAttempted(dungeon.dungeonName);
        DungeonManager.instance.LeaveDungeon();
        Hide();
    }

    protected override void OnFrame()
    {
        // At 200 percent a second the stars light about 0.35, 0.43 and 0.5 seconds after Show. The
        // cap keeps a late frame from showing more than 100%, and reaching it ends the updates.
        if (!doneAnimating)
            ShowCount(Math.Min(ThirdStarPercent, Maths.CeilToInt((Time.Now - showTimestamp) * PercentPerSecond)));
    }

    void ShowCount(int percent)
    {
        destructionPctLabel.Text = $"{percent}%";
        ShowStar(star1Success, star1Fail, percent >= FirstStarPercent);
        ShowStar(star2Success, star2Fail, percent >= SecondStarPercent);
        ShowStar(star3Success, star3Fail, percent >= ThirdStarPercent);
        doneAnimating = percent >= ThirdStarPercent;
        continueButton.SetActive(doneAnimating);
        tapToContinueFullScreenCatcher.SetActive(doneAnimating);
    }

    /// <summary>
    /// Exactly one object of the pair is active after each call, so the lit and unlit stars never
    /// overlap.
    /// </summary>
    static void ShowStar(SceneObject lit, SceneObject unlit, bool isEarned)
    {
        lit.SetActive(isEarned);
        unlit.SetActive(!isEarned);
    }
}
