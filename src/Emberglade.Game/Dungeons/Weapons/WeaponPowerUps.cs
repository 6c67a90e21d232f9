using static Emberglade.Game.Dungeons.Runs.RunPowerUps;

namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>How the run's power-ups change a weapon's rate, damage and shots. Rate and damage change for every wielder alike.</summary>
static class WeaponPowerUps
{
    const float RatePerMultishot = 0.9f;
    const float BaseCriticalChance = 0.1f;
    const float BaseCriticalMultiplier = 2;

    static readonly PowerUp.Type[] CompoundingTypes = [PowerUp.Type.FrontArrow, PowerUp.Type.Multishot];
    static readonly PowerUp.Type[] FlankingTypes = [PowerUp.Type.DiagonalArrows, PowerUp.Type.SideArrows, PowerUp.Type.BackArrow];

    public static float Rate(float attacksPerSecond)
    {
        var factor = 1 + Total(PowerUp.Type.AttackSpeed) / 100f + DropTotal(PowerUp.Type.AttackSpeed, PowerUp.Type.AttackSpeedDrop) / 200f;
        return attacksPerSecond * (float)Math.Pow(RatePerMultishot, Stacks(PowerUp.Type.Multishot)) * factor;
    }

    public static int Amount(int amount)
    {
        amount += Total(PowerUp.Type.Damage) + DropTotal(PowerUp.Type.Damage, PowerUp.Type.DamageDrop) / 2;

        // These values start below zero: more shots, each a little weaker, until research makes up for it.
        foreach (var type in CompoundingTypes)
            amount = (int)(amount * MathF.Pow(1 + PowerUpUtility.GetVariable(type) / 100f, Stacks(type)));
        foreach (var type in FlankingTypes)
        {
            if (Has(type))
                amount = amount * (PowerUpUtility.GetVariable(type) + 100) / 100;
        }

        return amount;
    }

    public static Damage RollCritical(int amount)
    {
        var chance = BaseCriticalChance + Total(PowerUp.Type.CriticalChance) / 100f;
        if (chance <= 0 || Chance.Value > chance)
            return new Damage(amount, 1);

        var multiplier = BaseCriticalMultiplier + Total(PowerUp.Type.CriticalDamage) / 100f;
        return new Damage((int)(amount * multiplier), multiplier);
    }

    /// <summary>Gives one of the hero's shots its own copies of the power-ups' effects; they go when the shot goes.</summary>
    public static void AddEffectsTo(CollisionReactor shot)
    {
        foreach (var (type, _) in Globals.instance.enabledPowerUpTypes)
        {
            if (!PowerUp.powerUpsByType.TryGetValue(type, out var powerUp))
                continue;

            foreach (var template in powerUp.projectileEffectsOnOther)
            {
                var effect = template.Clone(shot.Host);
                if (effect is CombatEffect timed && effect.Host.Find<PowerUpDurationReplacer>() is { } replacer)
                    timed.durationInSeconds = PowerUpUtility.GetVariable(replacer.powerUpType);
                shot.effectsOnOther.Add(effect);
            }
        }
    }

    /// <summary>Picked-up stacks count at the unresearched value of the power-up they imitate.</summary>
    static int DropTotal(PowerUp.Type imitated, PowerUp.Type drop) => PowerUpUtility.GetVariable(imitated, 1) * Stacks(drop);
}
