namespace Emberglade.Game.Progression.Developer;

/// <summary>One power-up of the developer's picker. Each tap adds a stack, and the tap past the limit removes them all.</summary>
public sealed class UIPowerUpSelector : Component
{
    [Authored] public Image icon = null!;
    [Authored] public Label label = null!, level = null!;
    [Authored] public SceneObject selectedBackground = null!;

    PowerUp _powerUp = null!;
    string maxStr = "";
    int max = int.MaxValue;

    int Stacks => Globals.instance.enabledPowerUpTypes.GetValueOrDefault(_powerUp.type);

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
            Globals.instance.enabledPowerUpTypes[_powerUp.type] = Stacks + 1;
        else
            Globals.instance.enabledPowerUpTypes.Remove(_powerUp.type);

        if (_powerUp.type is not (PowerUp.Type.MaxHealth or PowerUp.Type.Heal) || Globals.instance.player.IfAlive() is not { } player)
            return;
        var health = player.Host.Get<Health>();
        var percent = PowerUpUtility.GetVariable(_powerUp.type);
        if (_powerUp.type == PowerUp.Type.MaxHealth)
            health.maxHealth += health.maxHealth * percent / 100;
        health.Heal(health.maxHealth * percent / 100);
    }

    protected override void OnFrame()
    {
        level.Text = $"{Stacks}{maxStr}";
        selectedBackground.SetActive(Stacks != 0);
    }
}
