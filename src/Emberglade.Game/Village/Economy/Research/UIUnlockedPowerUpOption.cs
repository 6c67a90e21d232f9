/*
 * Shows one skill as a selectable tile whose selection lives in the research menu. The menu clones
 * the tile, assigns its power-up and reads the chosen tile back to fill its detail panel.
 */
namespace Emberglade.Game.Village.Economy.Research;

/// <summary>One known skill in the research menu.</summary>
public sealed class UIUnlockedPowerUpOption : UISelectableOption<UIUnlockedPowerUpOption>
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
            // Assigning the power-up also paints the icon. The null initializer writes the backing
            // field directly and doesn't run this setter.
            field = value;
            icon.Sprite = value.icon;
        }
    } = null!;

    /// <summary>
    /// The choice is the tile itself, not its power-up, so a selection doesn't outlive a rebuild of
    /// the grid.
    /// </summary>
    protected override UIUnlockedPowerUpOption Choice => this;

    protected override UIUnlockedPowerUpOption? Selection
    {
        get => UIResearchMenu.instance.selectedPowerUpOption;
        set => UIResearchMenu.instance.selectedPowerUpOption = value;
    }

    protected override void ShowSelected(bool isSelected)
    {
        unselectedBackground.SetActive(!isSelected);
        selectedBackground.SetActive(isSelected);
        levelLabel.Text = $"Level {Account.instance.GetPowerUpLevel(powerUp.type)}";
    }
}
