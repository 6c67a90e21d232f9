/*
 * Shows one attack's clip or reload above its anchor, and destroys itself when the attack is gone.
 * OnFrame decides whether the bar shows, and Present then sets its ratio, colour, label and place.
 */
namespace Emberglade.Game.Dungeons.Hud;

/// <summary>The shots left in the hero's clip, or the progress of its reload.</summary>
public sealed class UIReloadBar : UIBar
{
    [Authored] public Color ammunitionColor = Color.White;
    [Authored] public Color reloadColor = Color.White;

    /// <summary>Shown while reloading.</summary>
    [Authored] public SceneObject label = null!;

    public Attack? attack;
    public Movement? movement;

    protected override void OnStart()
    {
        BattleCanvas.MoveToFloatingLayer(Host);
        isVisible = false;
    }

    protected override void OnFrame()
    {
        if (!attack.IsAlive())
        {
            Host.Destroy();
            return;
        }

        var isHeros = movement is null || movement.Host == Actor.Player?.Host;
        // Present divides by the reload duration, so a weapon without one must not get that far.
        isVisible = isHeros && attack.primaryWeapon is { reloadDurationInSeconds: > 0 };
        if (isVisible)
            Present(attack.primaryWeapon!, attack.reloadBarAnchor ?? attack.Host);
    }

    void Present(Weapon weapon, SceneObject anchor)
    {
        // While the wielder moves, the bar shows shots instead. Standing still with 0.5 s left of
        // a 2 s reload, it shows 1 - 0.5 / 2 = 0.75.
        var isReloading = weapon.CanReload() && !weapon.wielder.IsMoving;
        if (isReloading)
            SetRatio(weapon.secondsUntilReloaded <= 0 ? 0 : 1 - weapon.secondsUntilReloaded / weapon.reloadDurationInSeconds);
        else
            SetRatio((float)weapon.shotsRemaining / Math.Max(1, weapon.shotsPerClip));
        fill.Color = isReloading ? reloadColor : ammunitionColor;
        label.SetActive(isReloading);
        BattleCanvas.Pin(Host, anchor.Position);
    }
}
