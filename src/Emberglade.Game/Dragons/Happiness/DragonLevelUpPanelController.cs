/*
 * Sends a level-up announcement to one of two authored panels, chosen by the caller's isSupergame
 * flag, and passes the dismissal callback on to it. Both panel references are checked on creation,
 * so a missing one fails there with a BrokenParametersException and not when a dragon first levels
 * up.
 */
namespace Emberglade.Game.Dragons.Happiness;

/// <summary>Chooses the level-up panel of the canvas that is showing.</summary>
public sealed class DragonLevelUpPanelController : Component
{
    [Authored] public UIDragonLevelUpPanel supergameDragonLevelUpPanel = null!;
    [Authored] public UIDragonLevelUpPanel minigameDragonLevelUpPanel = null!;

    public static DragonLevelUpPanelController instance => PerWorld.Get<DragonLevelUpPanelController>();

    public void ShowDragonLevelUpPanel(Dragon dragon, int newLevel, bool isSupergame, Action? dismissCallback) =>
        (isSupergame ? supergameDragonLevelUpPanel : minigameDragonLevelUpPanel).Show(dragon, newLevel, dismissCallback);

    protected override void OnCreate()
    {
        this.BecomeInstanceOrVanish();
        if (supergameDragonLevelUpPanel is null)
            throw new BrokenParametersException("Missing supergame dragon panel in DragonLevelUpPanelController");
        if (minigameDragonLevelUpPanel is null)
            throw new BrokenParametersException("Missing minigame dragon panel in DragonLevelUpPanelController");
    }
}
