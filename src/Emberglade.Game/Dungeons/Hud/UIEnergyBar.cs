/*
 * Follows an attack's primary weapon each frame, and destroys its own object once the attack or
 * weapon is gone.
 */
namespace Emberglade.Game.Dungeons.Hud;

/// <summary>The charge of an ally's primary weapon.</summary>
public sealed class UIEnergyBar : UIBar
{
    [Authored] public float visibilityDurationInSeconds = float.PositiveInfinity;

    public Attack? attack;

    /// <summary>
    /// Starting at full keeps the bar hidden until the charge first differs from 1.
    /// </summary>
    float previousRatio = 1;
    float secondsUntilDisappear;

    protected override void OnStart()
    {
        BattleCanvas.MoveToFloatingLayer(Host);
        isVisible = false;
    }

    protected override void OnFrame()
    {
        if (!attack.IsAlive() || attack.primaryWeapon is not { } weapon)
        {
            Host.Destroy();
            return;
        }

        var charge = weapon.energyCharge;
        if (charge != previousRatio)
            (previousRatio, secondsUntilDisappear) = (charge, visibilityDurationInSeconds);
        SetRatio(charge);
        BattleCanvas.Pin(Host, (attack.energyBarAnchor ?? attack.Host).Position);
        // The default duration is infinite and stays so when reduced, so the bar then never times
        // out.
        if (secondsUntilDisappear > 0)
            secondsUntilDisappear -= Time.Delta;
        isVisible = !weapon.wielder.IsHidden && charge > 0 && secondsUntilDisappear > 0;
    }
}
