/*
 * Shows a power-up's icon and the name of its object as soon as powerUp is assigned. The setter
 * stores the value first and then calls Present, which a derived view such as UIPowerUpOption
 * extends; null is stored without calling it.
 */
namespace Emberglade.Game.Dungeons.Screens;

/// <summary>A power-up's icon and name.</summary>
public class UIPauseMenuPowerUp : Component
{
    [Authored] public Image icon = null!;
    [Authored] public Label nameLabel = null!;

    public PowerUp? powerUp
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Present(value);
        }
    }

    protected virtual void Present(PowerUp shown)
    {
        icon.Sprite = shown.icon;
        nameLabel.Text = shown.Host.Name;
    }
}
