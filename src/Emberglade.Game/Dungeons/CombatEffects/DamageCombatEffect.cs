namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Hurts its actor when it begins, and again at each whole second it lasts. All damage in a dungeon is dealt through it.</summary>
public sealed class DamageCombatEffect : CombatEffect
{
    /// <summary>Room scaling is 1 in this room, less before it and more after.</summary>
    const int NeutralRoom = 2;

    const float GrowthPerRoom = 0.2f;
    const float HeroDamageGrowthPerRoom = 0.1f;
    const float LowHealthFraction = 0.3f;
    const float NearFatalFraction = 0.97f;
    const int NearFatalSpread = 10;
    const float GreatCritMultiplier = 3;
    const int BloodthirstScale = 1000;

    [Authored] public int damage;

    /// <summary>A minor hit makes nobody flinch and steals no life.</summary>
    [Authored] public bool minor;

    [Authored] public bool canChargeWeapon = true;
    [Authored] public bool addWeaponDamage = true;
    [Authored] public bool scaleDamageWithRoom;

    public override void Begin()
    {
        base.Begin();
        DoDamage();
    }

    public override void PerSecond() => DoDamage();

    public void DoDamage()
    {
        if (actor.health is not { } health || actor.invulnerabilityCombatEffects.Count > 0)
            return;

        var source = LiveWeapon;
        var hit = addWeaponDamage && source is not null ? source.ActualDamage() : new Damage(0, 1);
        var (textColor, textScale) = Emphasize(hit.critMultiplier);
        var amount = OwnDamage(source) + hit.amount;
        if (scaleDamageWithRoom)
            amount = (int)(amount * RoomFactor(GrowthPerRoom));
        if (actor.IsPlayer)
        {
            Globals.instance.iFrameEffect.ApplyTo(actor);
            amount = CheatManager.instance.invincible ? 0 : SoftenForHero(amount, health);
        }

        if (health.health <= 0)
            return;

        health.Damage(amount, textColor, textScale);
        if (!minor)
            actor.TriggerAnimation("take damage");
        if (source is not null)
            Reward(source, amount);
    }

    int OwnDamage(Weapon? source) =>
        source is { wielder.IsPlayer: true } && Host.Find<PowerUpDamageReplacer>() is { } replacer
            ? PowerUpUtility.GetVariable(replacer.powerUpType)
            : damage;

    static float RoomFactor(float growthPerRoom) => 1 + growthPerRoom * (DungeonManager.instance.currentRoom - NeutralRoom);

    /// <summary>Shakes the camera for a critical hit, and gives the look of the hit's number.</summary>
    static (Color Color, float Scale) Emphasize(float critMultiplier)
    {
        if (critMultiplier <= 1)
            return (Color.White, 1);

        var isGreat = critMultiplier >= GreatCritMultiplier;
        PerWorld.Find<CameraController>()?.TryTriggerShake(isGreat ? 0.4f : 0.3f);
        return isGreat ? (Color.Red, 1.8f) : (Color.Yellow, 1.4f);
    }

    /// <summary>A hero on low health takes half, and a healthier one survives any single blow.</summary>
    static int SoftenForHero(int amount, Health health)
    {
        var modifier = DungeonManager.instance.dungeon.Contents.playerBaseDamageTakenModifier;
        var scaled = (int)(modifier * amount * RoomFactor(HeroDamageGrowthPerRoom));
        var full = Difficulty.WithBonus(scaled, Account.instance.currentDifficulty.damageReceivedPercentBonus);
        if (health.health <= (int)(LowHealthFraction * health.maxHealth))
            return full / 2;

        return full < health.health ? full : (int)(NearFatalFraction * health.health - Chance.Range(0, NearFatalSpread));
    }

    void Reward(Weapon source, int amount)
    {
        if (canChargeWeapon && source.energyChargeType == Weapon.EnergyChargeType.OnDamage)
            source.energyCharge += source.energyChargePerSecond;
        if (source.bonusBreathScalePerInstance > 0)
            Actor.Player?.Host.Find<WeaponUltimateCircle>()?.AddToSizeMultiplier(source.bonusBreathScalePerInstance);

        // A shot still in the air must not raise its fallen wielder.
        if (source.wielder?.health is not { health: > 0 } attacker)
            return;

        if (actor.IsDead() && source.wielder.IsPlayer && RunPowerUps.Has(PowerUp.Type.Bloodthirst))
            attacker.health += attacker.maxHealth * PowerUpUtility.GetVariable(PowerUp.Type.Bloodthirst) / BloodthirstScale;
        if (!minor && source.ActualLifeSteal() is > 0 and var lifeSteal)
            attacker.health += Math.Max(1, (int)(lifeSteal * amount));
    }
}
