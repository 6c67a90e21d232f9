/*
 * Binds one power-up to a cell and lets taps change its stacks in the current run. SetPowerUp has
 * to come before the first frame, since Stacks reads the type of the bound power-up. OnToggle
 * changes only the run's state; OnFrame then reads the count back into the label and background.
 */
namespace Emberglade.Game.Progression.Developer;

/// <summary>One power-up of the developer's picker. Each tap adds a stack, and the tap past the limit removes them all.</summary>
public sealed class UIPowerUpSelector : Component
{
    [Authored] public Image icon = null!;
    [Authored] public Label label = null!, level = null!;
    [Authored] public SceneObject selectedBackground = null!;

    PowerUp _powerUp = null!;
    string maxStr = "";
    /// <summary>
    /// Stays at the largest int for a power-up without a limit, which keeps OnToggle adding.
    /// </summary>
    int max = int.MaxValue;

    int Stacks => RunPowerUps.Stacks(_powerUp.type);

    public void SetPowerUp(PowerUp powerUp)
    {
        _powerUp = powerUp;
        icon.Sprite = powerUp.icon;
        icon.KeepsAspect = true;
        label.Text = powerUp.Host.Name;
        if (!powerUp.canStackInfinitely)
            (max, maxStr) = (powerUp.maxStacks, $"/{powerUp.maxStacks}");
        level.Text = $"0{maxStr}";
    }

    public void OnToggle()
    {
        if (Stacks < max)
            RunPowerUps.AddStack(_powerUp.type);
        else
            Globals.instance.enabledPowerUpTypes.Remove(_powerUp.type);

        if (Globals.instance.player.IfAlive() is { } player)
            RunPowerUps.ApplyInstantEffect(_powerUp.type, player.Host.Get<Health>());
    }

    protected override void OnFrame()
    {
        level.Text = $"{Stacks}{maxStr}";
        selectedBackground.SetActive(Stacks != 0);
    }
}
