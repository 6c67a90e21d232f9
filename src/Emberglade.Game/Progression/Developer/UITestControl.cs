/*
 * Gives a developer shortcuts inside a dungeon, each passed straight to the manager, panel or
 * player that does the work. The panel keeps no state of its own: visibility is read from the
 * scene object and invincibility from the shared CheatManager.
 */
namespace Emberglade.Game.Progression.Developer;

/// <summary>The developer's panel in a dungeon.</summary>
public sealed class UITestControl : Component
{
    [Authored] public SceneObject controls = null!, supergame = null!, minigame = null!;
    [Authored] public UIPowerUpPanel powerUpsPanel = null!;
    [Authored] public UISettingsPanel settingsPanel = null!;
    [Authored] public Image invincibilityToggleButtonBackground = null!;

    public void OnTapToggle() => controls.SetActive(!controls.IsActiveSelf);

    /// <summary>Leaves for the village without ending the run.</summary>
    public void OnTapEnterMinigame()
    {
        // Only swaps which half of the game is active; the dungeon manager is not told, so the run
        // is neither won nor lost here.
        supergame.SetActive(true);
        minigame.SetActive(false);
    }

    public void OnTapAdvanceRoom() => DungeonManager.instance.WinRoom(skipTransition: false);

    public void OnTapKillEnemies() => SpawnManager.instance.SetAllSpawnsToZeroHealth(destroyPlayer: false);

    public void OnTapBeatDungeon() => DungeonManager.instance.Win();

    /// <summary>
    /// Flips the shared flag and colours the button by its new value: green when on, blue when off.
    /// </summary>
    public void OnTapToggleInvincibility() =>
        invincibilityToggleButtonBackground.Color = (CheatManager.instance.invincible ^= true)
            ? new Color(0, 1, 0)
            : new Color(0, 0.635f, 1);

    /// <summary>
    /// Does nothing when no player is alive.
    /// </summary>
    public void OnTapDie() => Globals.instance.player.IfAlive()?.Host.Get<Health>().health = 0;

    public void OnTapPowerUps() => powerUpsPanel.Show();

    public void OnTapSettings() => settingsPanel.Show();

    // Rooms bring their own waves and pillars, so these four have nothing to switch.
    public void OnTapStartEnemyWaves() { }

    public void OnTapStopEnemyWaves() { }

    public void OnTapEnablePillars() { }

    public void OnTapDisablePillars() { }
}
