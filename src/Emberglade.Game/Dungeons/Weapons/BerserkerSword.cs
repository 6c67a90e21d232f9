/*
 * Adds flat bonuses to the base weapon's rate, lifesteal and damage, reading the wielder's health
 * afresh at each call, so healing back to half ends the first two from the next call on.
 */
namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>A weapon that hits harder the hardier its wielder is, and turns quick and thirsty below half health.</summary>
public sealed class BerserkerSword : Weapon
{
    const int HealthWithoutBonus = 400;
    const int HealthPerBonusDamage = 10;

    [Authored] public float lifestealUnderHalfHealth;
    [Authored] public float attackSpeedUnderHalfHealth;

    Health WielderHealth => wielder.health!;
    bool IsUnderHalfHealth => WielderHealth.health < WielderHealth.maxHealth / 2;

    public override float ActualAttacksPerSecond() => base.ActualAttacksPerSecond() + (IsUnderHalfHealth ? attackSpeedUnderHalfHealth : 0);

    public override float ActualLifeSteal() => lifesteal + (IsUnderHalfHealth ? lifestealUnderHalfHealth : 0);

    public override Damage ActualDamage()
    {
        var hit = base.ActualDamage();
        // Added after the base has rolled the critical, so the bonus is not multiplied: 650
        // maximum health gives (650 - 400) / 10 = 25 either way.
        return hit with { amount = hit.amount + Math.Max(0, WielderHealth.maxHealth - HealthWithoutBonus) / HealthPerBonusDamage };
    }
}
