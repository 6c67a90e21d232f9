/*
 * Runs one fixed step of weapon handling. For each fighter, Run first prepares all weapons, then
 * wields them if the actor may attack. Preparation does not wait for the battle to begin, so
 * weapons can charge and reload beforehand. Wield settles the target before it asks whether the
 * weapon can be used.
 */
namespace Emberglade.Game.Dungeons.Combat;

/// <summary>Charges and reloads every weapon, then aims and uses it.</summary>
static class AttackStage
{
    const float EyeHeight = 0.5f;

    /// <param name="fighters">The actors that may have weapons, in the order of all of them.</param>
    public static void Run(List<Actor> fighters, List<Actor> actors, DungeonManager run)
    {
        foreach (var actor in fighters)
        {
            // A controlled actor skips preparation too, so its charge and reload stand still.
            if (!actor.hasAttackComponent || actor.IsControlled)
                continue;

            var mayAttack = !actor.IsDead() && !actor.IsWaitingGuide && HasBattleBegunFor(actor, run);
            foreach (var weapon in actor.attack.weapons)
                Prepare(actor, weapon);
            if (!mayAttack)
                continue;

            foreach (var weapon in actor.attack.weapons)
                Wield(actor, weapon, actors);
        }
    }

    /// <summary>
    /// The pattern fails on a null health, so an enemy without a Health component does not count.
    /// </summary>
    public static bool IsEnemyInPlay(Actor actor) => actor is { IsEnemy: true, health.health: > 0, IsHidden: false, IsDestroyed: false };

    /// <summary>
    /// Actors without an allegiance, and pets, wait for neither flag.
    /// </summary>
    static bool HasBattleBegunFor(Actor actor, DungeonManager run) => !actor.hasAllegianceComponent || actor.allegiance.faction switch
    {
        Faction.Enemy => run.canEnemiesAct,
        Faction.Ally => run.canPlayerAct,
        _ => true,
    };

    static void Prepare(Actor actor, Weapon weapon)
    {
        if (actor.IsDead())
        {
            // A dead actor loses its charge, and its reload does not advance.
            weapon.energyCharge = 0;
            return;
        }

        if (weapon.energyChargeType == Weapon.EnergyChargeType.Passive
            && (actor.IsMoving ? weapon.canChargeWhileMoving : weapon.canChargeWhileStill))
            weapon.energyCharge += weapon.energyChargePerSecond * Time.FixedDelta;
        weapon.UpdateReload(actor, actor.IsMoving);
    }

    static void Wield(Actor actor, Weapon weapon, List<Actor> actors)
    {
        if (weapon.wielderAnimationController is { } controller)
            actor.animator?.Controller = controller;

        // A moving actor chooses afresh each step; one standing still stays on its target until
        // that dies, hides or is destroyed, even if another comes closer.
        var keepsTarget = !actor.IsMoving && weapon.target is { IsDestroyed: false, hasActorView: true, IsHidden: false } target
            && !target.IsDead();
        if (!keepsTarget)
            weapon.target = ChooseTarget(actor, weapon.targetType, actors);
        if (!weapon.CanUse(actor))
            return;

        // Ends the AI's current spell of movement and starts its pause before the weapon is used.
        actor.ai?.StopToAttack();
        weapon.Use(actor);
    }

    static Actor? ChooseTarget(Actor actor, Weapon.TargetType type, List<Actor> actors)
    {
        // An undefined type is only logged, then falls to the last case below and aims at an
        // enemy.
        if (!Enum.IsDefined(type))
            Log.Error("Unrecognized target type.");

        return (type, actor.allegiance?.faction) switch
        {
            (Weapon.TargetType.Self, _) => actor,
            (Weapon.TargetType.Enemy, Faction.Enemy) or (Weapon.TargetType.Ally, Faction.Ally) => Actor.Player,
            _ => FindEnemy(actor.Position, actors),
        };
    }

    /// <summary>The closest enemy in plain sight, or failing that the closest of all.</summary>
    static Actor? FindEnemy(Vector3 from, List<Actor> actors)
    {
        (Actor? Actor, float Distance) closest = (null, float.PositiveInfinity), closestInSight = closest;
        foreach (var candidate in actors)
        {
            if (!IsEnemyInPlay(candidate))
                continue;

            var way = candidate.Position - from;
            var distance = way.Length();
            if (distance < closest.Distance)
                closest = (candidate, distance);
            // The ray is cast only for a candidate nearer than the best in sight, which spares
            // needless casts. With a screened enemy at 2 units and a visible one at 5, the one at
            // 5 is returned.
            if (distance < closestInSight.Distance
                && !BattleLayers.Cast(from + Vectors.Up * EyeHeight, way, distance, BattleLayers.ObstacleLayer, out _))
                closestInSight = (candidate, distance);
        }

        return closestInSight.Actor ?? closest.Actor;
    }
}
