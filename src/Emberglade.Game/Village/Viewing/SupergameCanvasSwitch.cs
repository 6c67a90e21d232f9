/*
 * Switches the canvases' host objects on and off, choosing between the two village canvases by the
 * current account's type. Nothing here remembers the choice: the active flags of the hosts are the
 * only state, and the query for the active canvas reads them back, the player's own first.
 */
namespace Emberglade.Game.Village.Viewing;

/// <summary>Shows exactly one of the village's three canvases: the player's own, the visitor's or a minigame's.</summary>
public sealed class SupergameCanvasSwitch : Component
{
    [Authored] public UISupergameCanvasManager supergameCanvasManager = null!;
    [Authored] public UISupergameNeighborCanvasManager supergameNeighborCanvasManager = null!;
    [Authored] public UIDragonMinigameCanvasManager dragonMinigameCanvasManager = null!;

    public static SupergameCanvasSwitch instance => PerWorld.Get<SupergameCanvasSwitch>();

    protected override void OnCreate() => this.BecomeInstanceOrVanish();

    public void SwitchToSupergameCanvas()
    {
        // Read only at the moment of the call, so a change of account type shows once this is
        // called again. Any type but Player gets the neighbour's canvas.
        var isHome = Account.instance.accountType == Account.AccountType.Player;
        supergameCanvasManager.Host.SetActive(isHome);
        supergameNeighborCanvasManager.Host.SetActive(!isHome);
        dragonMinigameCanvasManager.Host.SetActive(false);
    }

    public void SwitchToDragonMinigameCanvas()
    {
        dragonMinigameCanvasManager.Show();
        supergameCanvasManager.Host.SetActive(false);
        supergameNeighborCanvasManager.Host.SetActive(false);
    }

    /// <summary>None while a minigame's canvas is up.</summary>
    public SceneObject? ActiveSupergameCanvasObject() =>
        supergameCanvasManager.Host.IsActiveSelf ? supergameCanvasManager.Host
        : supergameNeighborCanvasManager.Host.IsActiveSelf ? supergameNeighborCanvasManager.Host
        : null;
}
