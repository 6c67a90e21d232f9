/*
 * Draws one activity and handles its tap. SetupWithMinigame must run first, as it stores the
 * dragon and activity that the tap needs and passes the shared lock, badge and tag work to SetUp
 * in the base class. A tap then either claims the unlock reward or explains which buildings are
 * missing.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>An activity on a dragon's page. While locked it shows only the level that brings it.</summary>
public sealed class UIDragonMenuMinigameCell : UIDragonMenuRewardCell
{
    [Authored] public Image? backgroundImage;
    [Authored] public Image minigameImage = null!;
    [Authored] public Label minigameLabel = null!;

    public DragonMinigame minigame = null!;
    UIDragonMenuMinigameRequirementPopup? minigameRequirementPopup;

    public static string TutorialTargetTag(DragonMinigame minigame) => minigame.identifier + " dragon minigame cell";

    public void SetupWithMinigame(DragonMinigame minigame, DragonMenuDragonViewModel dragonViewModel,
        UIDragonMenuMinigameRequirementPopup? minigameRequirementPopup)
    {
        this.minigame = minigame;
        this.dragonViewModel = dragonViewModel;
        this.minigameRequirementPopup = minigameRequirementPopup;

        var isUnlocked = dragonViewModel.UnlockedMinigames.Contains(minigame);
        minigameImage.Sprite = minigame.icon;
        minigameLabel.Text = minigame.identifier;
        // Icon and name trade places with the level number: exactly one of the two groups is
        // enabled.
        minigameImage.Enabled = minigameLabel.Enabled = isUnlocked;
        unlockLevelLabel.Enabled = !isUnlocked;
        SetUp(TutorialTargetTag(minigame), dragonViewModel.Dragon.DragonClass.LevelUnlocksAt(minigame), isUnlocked,
            dragonViewModel.ShouldBadgeDragonMinigameCell(minigame));
    }

    /// <summary>
    /// A reward waiting to be claimed takes precedence, so missing buildings are listed only on a
    /// tap that claims nothing. With neither, the tap does nothing.
    /// </summary>
    public void DidTapMinigameCell()
    {
        var dragon = dragonViewModel.Dragon;
        if (Rewards.CanClaimUnlockMinigameReward(dragon, minigame))
        {
            // The claim is recorded before the coins are paid, and PayReward itself checks
            // nothing.
            Rewards.DidClaimUnlockMinigameReward(dragon, minigame);
            PayReward("Unlocked\nActivity!");
        }
        else if (minigame.UnmetBuildingRequirements(dragon) is { Count: > 0 } unmet)
        {
            minigameRequirementPopup?.Show(unmet);
        }
    }
}
