/*
 * Fills and opens a panel about one power-up, worded either as a first unlock or as a level
 * gained. Which of the two applies is derived from the level stored on the account, so the caller
 * must raise that level before calling Show, as UIResearchMenu.FinishResearch does.
 */
namespace Emberglade.Game.Village.Economy.Research;

/// <summary>Announces what a research has found.</summary>
public sealed class UIPowerUpReveal : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public Label announcementLabel = null!;
    [Authored] public Label powerUpNameLabel = null!;
    [Authored] public Image powerUpIcon = null!;
    [Authored] public Label powerUpOldLevelLabel = null!;
    [Authored] public SceneObject powerUpLevelUpgradeArrow = null!;
    [Authored] public Label powerUpNewLevelLabel = null!;
    [Authored] public Label powerUpDescription = null!;

    public static UIPowerUpReveal instance => PerWorld.Get<UIPowerUpReveal>();

    protected override void OnCreate() => PerWorld.Set(this);

    public void Show(PowerUp powerUp)
    {
        // This is the level after the raise. At 1 the panel shows "Level 1" alone as a new skill;
        // at 3 it shows "Level 2", the arrow and "3".
        var level = Account.instance.GetPowerUpLevel(powerUp.type);
        var isUpgrade = level > 1;
        powerUpNameLabel.Text = powerUp.Host.Name;
        powerUpIcon.Sprite = powerUp.icon;
        announcementLabel.Text = isUpgrade ? "Skill upgraded!" : "New skill unlocked!";
        powerUpOldLevelLabel.Text = $"Level {(isUpgrade ? level - 1 : level)}";
        powerUpLevelUpgradeArrow.SetActive(isUpgrade);
        powerUpNewLevelLabel.Host.SetActive(isUpgrade);
        powerUpNewLevelLabel.Text = $"{level}";
        powerUpDescription.Text = isUpgrade
            ? powerUp.GetUpgradePreviewDescriptionTextWithVariable()
            : powerUp.GetDescriptionTextWithVariable();
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);
}
