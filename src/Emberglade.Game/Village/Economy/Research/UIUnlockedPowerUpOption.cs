namespace Emberglade.Game.Village.Economy.Research;

/// <summary>One known skill in the research menu.</summary>
public sealed class UIUnlockedPowerUpOption : Component
{
    [Authored] public SceneObject unselectedBackground = null!;
    [Authored] public SceneObject selectedBackground = null!;
    [Authored] public Image icon = null!;
    [Authored] public Label levelLabel = null!;

    public PowerUp powerUp
    {
        get;
        set
        {
            field = value;
            icon.Sprite = value.icon;
        }
    } = null!;

    protected override void OnFrame()
    {
        var isSelected = UIResearchMenu.instance.selectedPowerUpOption == this;
        unselectedBackground.SetActive(!isSelected);
        selectedBackground.SetActive(isSelected);
        levelLabel.Text = $"Level {Account.instance.GetPowerUpLevel(powerUp.type)}";
    }

    public void OnTap() => UIResearchMenu.instance.selectedPowerUpOption = this;
}
