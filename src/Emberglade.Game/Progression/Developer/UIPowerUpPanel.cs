namespace Emberglade.Game.Progression.Developer;

/// <summary>Lets a developer give the current run any power-up.</summary>
public sealed class UIPowerUpPanel : UIPanel
{
    [Authored] public SceneObject powerUpGrid = null!;
    [Authored] public UIPowerUpSelector powerUpSelectorPrefab = null!;

    protected override void OnStart()
    {
        foreach (var powerUp in PowerUp.powerUpsByType.Values)
            powerUpSelectorPrefab.Clone(powerUpGrid).SetPowerUp(powerUp);
    }
}
