/*
 * Draws one skill and pays its unlock reward on a tap. SetupWithDragonSkill stores the skill and
 * view model that the tap relies on, then leaves lock, badge and tags to the base class.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>A skill on a dragon's page.</summary>
public sealed class UIDragonMenuSkillCell : UIDragonMenuRewardCell
{
    [Authored] public Label skillNameLabel = null!;
    [Authored] public Image skillImage = null!;

    public DragonSkill dragonSkill = null!;

    public static string TutorialTargetTag(DragonSkill skill) => skill.skillName + " skill cell";

    public void SetupWithDragonSkill(DragonSkill dragonSkill, DragonMenuDragonViewModel dragonViewModel)
    {
        this.dragonSkill = dragonSkill;
        this.dragonViewModel = dragonViewModel;
        skillNameLabel.Text = dragonSkill.skillName;
        skillImage.Sprite = dragonSkill.skillIcon;
        SetUp(TutorialTargetTag(dragonSkill), dragonSkill.unlockLevel, dragonViewModel.UnlockedDragonSkills.Contains(dragonSkill),
            dragonViewModel.ShouldBadgeDragonSkillCell(dragonSkill));
    }

    public void DidTapSkillCell()
    {
        // A tap on a skill with nothing to claim ends here. Otherwise the claim is recorded before
        // the payout.
        if (!Rewards.CanClaimUnlockSkillReward(dragonViewModel.Dragon, dragonSkill)) return;
        Rewards.DidClaimUnlockSkillReward(dragonViewModel.Dragon, dragonSkill);
        PayReward("Unlocked\nSkill!");
    }
}
