namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>The HUD's button for the quest menu, badged while a task is unseen or waits to be claimed.</summary>
public sealed class UIQuestButton : UIButton
{
    [Authored] public SceneObject badge = null!, arrow = null!;

    protected override void OnFrame()
    {
        badge.SetActive(UIBadgingManager.instance.shouldBadgeAchievements);
        arrow.SetActive(false);
    }
}
