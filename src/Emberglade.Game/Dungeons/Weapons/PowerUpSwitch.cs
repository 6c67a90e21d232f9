namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>Shows an object while the run has a power-up.</summary>
public sealed class PowerUpSwitch : Component
{
    [Authored] public PowerUp.Type powerUpType;
    [Authored] public SceneObject root = null!;

    protected override void OnFixedStep() => root.SetActive(RunPowerUps.Has(powerUpType));
}
