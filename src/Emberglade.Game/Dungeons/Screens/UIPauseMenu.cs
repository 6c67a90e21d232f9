namespace Emberglade.Game.Dungeons.Screens;

/// <summary>Freezes the fight, lists the run's power-ups, and offers to go on or give up.</summary>
public sealed class UIPauseMenu : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public SceneObject powerUpContainer = null!;
    [Authored] public UIPauseMenuPowerUp powerUpPrefab = null!;

    /// <summary>Says so while the run has found no power yet, in place of an empty list.</summary>
    [Authored] public SceneObject? noPowerUpsYet;

    public static UIPauseMenu instance => PerWorld.Get<UIPauseMenu>();

    public void Show()
    {
        Time.Scale = 0;
        powerUpContainer.DestroyChildren();
        var found = 0;
        foreach (var type in Globals.instance.enabledPowerUpTypes.Keys.Except(PowerUp.droppableTypes))
        {
            if (!PowerUp.powerUpsByType.TryGetValue(type, out var powerUp))
                continue;
            powerUpPrefab.Clone(powerUpContainer).powerUp = powerUp;
            found++;
        }
        noPowerUpsYet?.SetActive(found == 0);

        root.SetActive(true);
    }

    public void Hide()
    {
        Time.Scale = 1;
        root.SetActive(false);
    }

    public void OnTapResume() => Hide();

    public void OnTapExit()
    {
        Hide();
        DungeonManager.instance.Forfeit();
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
