/*
 * Holds what skill and activity cells have in common: the lock overlay, the badge, the tutorial
 * tags and the payout. A subclass calls SetUp when it is filled, and calls PayReward on a tap once
 * it has checked and recorded the claim.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>A skill or activity on a dragon's page. Once unlocked, it pays a few coins for the first tap.</summary>
public abstract class UIDragonMenuRewardCell : Component
{
    const int RewardCoins = 5;
    const float CheerScale = 1.5f;

    [Authored] public Label unlockLevelLabel = null!;
    [Authored] public SceneObject lockedOverlay = null!;
    [Authored] public SceneObject newBadge = null!;

    protected DragonMenuDragonViewModel dragonViewModel = null!;
    /// <summary>
    /// Kept from SetUp so that PayReward can rebuild the tutorial tags when the badge goes away.
    /// </summary>
    string tag = "";

    protected static DragonUnlockRewardsTracker Rewards => Account.instance.dragonUnlockRewardsTracker;

    protected void SetUp(string tutorialTag, int unlockLevel, bool isUnlocked, bool hasReward)
    {
        tag = tutorialTag;
        unlockLevelLabel.Text = $"{unlockLevel}";
        lockedOverlay.SetActive(!isUnlocked);
        (Host.Find<UIButton>() ?? throw new BrokenParametersException("Missing UIButton component")).buttonName = tag;
        ShowBadge(hasReward);
    }

    /// <summary>
    /// Pays without checking, so the caller must make sure that the reward is due.
    /// </summary>
    protected void PayReward(string cheer)
    {
        ShowBadge(false);
        UIDooberManager.instance.Grant(ItemIdentifiers.Coin, RewardCoins, Host.Rect, maxDoobers: RewardCoins);
        UIFloatingTextLayer.supergameInstance.CreateFloatingTextWithin(cheer, Color.Green, CheerScale, Host.Rect);
    }

    void ShowBadge(bool hasReward)
    {
        newBadge.SetActive(hasReward);
        var target = Host.Find<TutorialTarget>() ?? throw new BrokenParametersException("Missing TutorialTarget component");
        // A badged cell answers to two tags, such as "Glide skill cell" and "New Pip Glide skill
        // cell"; once claimed, only the first remains.
        target.tags = hasReward ? [tag, "New Pip " + tag] : [tag];
    }
}
