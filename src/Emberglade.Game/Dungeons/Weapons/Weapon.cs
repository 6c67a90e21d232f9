namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>
/// One attack of an actor. It winds up, fires a <see cref="SpawnTrigger"/> and cools down, and may keep a clip and a charge. The
/// <see cref="Simulation"/> aims and uses it; its own step only runs the timers.
/// </summary>
public partial class Weapon : Component, IActorListener
{
    public enum Phase { Ready, Windup, Using, Cooldown }

    public enum TargetType { Enemy, Ally, Self }

    public enum EnergyChargeType { None, Passive, OnDamage }

    public enum EnergyChargeState { None, Partial, Full }

    /// <summary>Enemies stop turning this long before they strike, which is the player's chance to dodge.</summary>
    const float CommitSeconds = 0.5f;

    const float PartialCharge = 0.5f;

    [Authored] public AnimationGraph? wielderAnimationController;
    [Authored] public SpawnTrigger? spawnTrigger;
    [Authored] public SpawnTrigger? dragonUltimateSpawnTrigger;
    [Authored] public SpawnTrigger? partiallyChargedSpawnTrigger;
    [Authored] public SpawnTrigger? fullyChargedSpawnTrigger;

    /// <summary>Run on the wielder at every firing.</summary>
    [Authored] public CombatEffect[] effectsOnWielder = [];

    [Authored] public float attacksPerSecond;
    [Authored] public int damage;
    [Authored] public float range;
    [Authored] public float minDistance;

    /// <summary>The fraction of the damage dealt that heals the wielder.</summary>
    [Authored] public float lifesteal;

    [Authored] public float windupInSeconds;

    /// <summary>Scales the aim error of every wielder but the hero; 0 aims true.</summary>
    [Authored] public float aimDeviationMultiplier = 1;

    [Authored] public EnergyChargeType energyChargeType;

    /// <summary>Gained each second, or with each hit when the weapon charges on damage.</summary>
    [Authored] public float energyChargePerSecond;

    /// <summary>0 for a weapon that never reloads.</summary>
    [Authored] public int shotsPerClip;

    [Authored] public float reloadDurationInSeconds;

    /// <summary>The most spawns alive at once; 0 for no limit.</summary>
    [Authored] public int maxSpawns;

    [Authored] public bool resetCooldownOnSpawnLoss;
    [Authored] public bool anchorSpawnToActor;

    /// <summary>Off for a weapon that summons bodies, which can be hit in turn.</summary>
    [Authored] public bool spawnAsProjectile = true;

    [Authored] public bool calculateRangeFromSpawnTriggerLocation;

    /// <summary>How much each hit grows the hero's ultimate circle.</summary>
    [Authored] public float bonusBreathScalePerInstance;

    [Authored] public SceneObject? rightHand, leftHand;
    [Authored] public SceneObject? chargingVFX, chargedVFX;
    [Authored] public bool canBeUsedWhileMoving, canBeUsedWhileStill;
    [Authored] public bool canChargeWhileMoving, canChargeWhileStill;
    [Authored] public TargetType targetType;
    [Authored] public string attackAnimationTrigger = "attack";
    [Authored] public AudioClipPool? fireAudio, partiallyChargedFireAudio, fullyChargedFireAudio;
    [Authored] public bool forceAimAtTargetOnFire = true;

    public Actor wielder = null!;
    public Actor? target;

    readonly HashSet<Actor> spawns = [];
    WeaponBreath? breathWeaponEffect;
    SpawnTrigger? bonusSpawnTrigger;
    int numBonusShotsRemaining;

    public Phase phase { get; private set; }
    public float cooldownRemaining { get; private set; }
    public float windupRemaining { get; private set; }
    public int shotsRemaining { get; private set; }
    public float secondsUntilReloaded { get; private set; }
    public float energyCharge { get; set => field = Maths.Clamp01(value); }

    public float cooldownInSeconds => 1 / ActualAttacksPerSecond();
    public bool HasSpawnTrigger => spawnTrigger is not null;
    public bool IsStriking => phase is Phase.Windup or Phase.Using;

    bool IsAtSpawnLimit => maxSpawns > 0 && spawns.Count >= maxSpawns;

    /// <summary>Called once the wielder is set. The first cooldown is random, so that a wave does not fire in step.</summary>
    public void Initialize()
    {
        windupRemaining = 0;
        phase = Phase.Cooldown;
        shotsRemaining = shotsPerClip;
        cooldownRemaining = Chance.Range(0.2f, 0.6f) * cooldownInSeconds;
        breathWeaponEffect = wielder.Host.Find<WeaponBreath>();
    }

    public bool CanFaceTarget() =>
        target.IsAlive() && phase != Phase.Using && (wielder.IsPlayer || phase != Phase.Windup || windupRemaining > CommitSeconds);

    public bool CanUse(Actor user)
    {
        if (IsStriking)
            return true;
        if (cooldownRemaining > 0 || (shotsPerClip > 0 && shotsRemaining == 0) || IsAtSpawnLimit)
            return false;
        if (user.attack?.weapons.Exists(static weapon => weapon.phase == Phase.Windup) == true)
            return false;
        if (target is not { IsDestroyed: false, health.health: > 0 })
            return false;

        var distance = calculateRangeFromSpawnTriggerLocation && HasSpawnTrigger
            ? (target.Position - spawnTrigger!.Host.Position).Flat().Length()
            : Vector3.Distance(target.Position, user.Position);
        return distance >= minDistance && distance <= range && (user.IsMoving ? canBeUsedWhileMoving : canBeUsedWhileStill);
    }

    /// <summary>Takes the attack one step further.</summary>
    public void Use(Actor user)
    {
        if (!target.IsAlive() || !CanUse(user))
        {
            windupRemaining = 0;
            phase = cooldownRemaining > 0 ? Phase.Cooldown : Phase.Ready;
            return;
        }

        if (phase == Phase.Windup && user.IsMoving && !canBeUsedWhileMoving)
        {
            phase = Phase.Ready;
            (bonusSpawnTrigger, numBonusShotsRemaining) = (null, 0);
            return;
        }

        if (forceAimAtTargetOnFire && user.movement is not { controllingEffects.Count: > 0 } && CanFaceTarget())
            user.TurnTo(target);

        if (phase == Phase.Ready)
        {
            WindUp(user, windupInSeconds);
            cooldownRemaining = cooldownInSeconds;
        }

        if (phase == Phase.Windup && windupRemaining <= 0)
            phase = Phase.Using;
        if (phase == Phase.Using)
            Fire(user, target);
    }

    public EnergyChargeState GetEnergyChargeState() => energyCharge switch
    {
        >= 1 => EnergyChargeState.Full,
        >= PartialCharge => EnergyChargeState.Partial,
        _ => EnergyChargeState.None,
    };

    public bool CanReload() => shotsRemaining == 0 || (shotsRemaining < shotsPerClip && !target.IsAlive());

    public void UpdateReload(Actor user, bool isMoving)
    {
        if (!CanReload())
            return;

        if (isMoving)
            secondsUntilReloaded = 0;
        else if (secondsUntilReloaded <= 0)
            BeginReload(user);
        else if ((secondsUntilReloaded -= Time.FixedDelta) <= 0)
            shotsRemaining = shotsPerClip;
    }

    public void ResetReload(Actor user)
    {
        if (shotsRemaining == 0)
            BeginReload(user);
    }

    public virtual void OnActorDestroy(Actor actor)
    {
        spawns.Remove(actor);
        if (resetCooldownOnSpawnLoss)
            cooldownRemaining = cooldownInSeconds;
    }

    public virtual float ActualAttacksPerSecond() => WeaponPowerUps.Rate(attacksPerSecond);

    public virtual Damage ActualDamage() => WeaponPowerUps.RollCritical(WeaponPowerUps.Amount(damage + (wielder?.attack?.basePower ?? 0)));

    public virtual float ActualLifeSteal() => lifesteal;

    protected override void OnFixedStep()
    {
        if (windupRemaining > 0)
            windupRemaining -= Time.FixedDelta;
        else if (phase == Phase.Windup)
            phase = Phase.Using;

        if (cooldownRemaining > 0)
            cooldownRemaining -= Time.FixedDelta;
        else if (phase == Phase.Cooldown)
            phase = Phase.Ready;

        chargingVFX?.SetActive(GetEnergyChargeState() != EnergyChargeState.None);
        chargedVFX?.SetActive(GetEnergyChargeState() == EnergyChargeState.Full);
    }

    void WindUp(Actor user, float seconds)
    {
        if (attackAnimationTrigger.Length > 0)
            user.TriggerAnimation(attackAnimationTrigger);
        phase = Phase.Windup;
        windupRemaining = seconds;
    }

    void BeginReload(Actor user)
    {
        secondsUntilReloaded = reloadDurationInSeconds;
        if (reloadDurationInSeconds > 0)
            user.TriggerAnimation("reload");
    }
}
