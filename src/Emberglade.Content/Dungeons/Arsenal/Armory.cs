/*
 * Assembles weapon templates in a chain of calls. Make creates the weapon with its basic numbers,
 * and the extension methods each add one aspect and return the weapon, except Holding, which
 * returns the part it parents. Trigger turns a list of yaws into muzzles, and Fan and Ring compute
 * such lists. Firing must come before Homing, which works on the spawners of the trigger that
 * Firing sets.
 */
namespace Emberglade.Content.Dungeons.Arsenal;

/// <summary>Makes weapon templates.</summary>
public static class Armory
{
    /// <summary>A weapon that aims true and may be used standing or moving.</summary>
    public static Weapon Make(string name, float secondsApart, float range, float windup = MonsterModels.WindUpSeconds, Weapon? kind = null)
    {
        // A given kind must not sit on another object yet. The rate is the inverse of
        // secondsApart, so 0.5 gives 2 attacks per second, and 0 would give infinity.
        var weapon = new SceneObject(name).Add(kind ?? new Weapon());
        (weapon.attacksPerSecond, weapon.range, weapon.windupInSeconds) = (1 / secondsApart, range, windup);
        weapon.canBeUsedWhileMoving = weapon.canBeUsedWhileStill = true;
        weapon.aimDeviationMultiplier = 0;
        return weapon;
    }

    /// <summary>Spawns one shot for each yaw, or a single one straight ahead, at some reach from the wielder.</summary>
    public static SpawnTrigger Trigger(SceneObject shot, float reach = 0.5f, params float[] yaws)
    {
        var trigger = new SceneObject("Trigger").Add<SpawnTrigger>();
        // Without yaws the loop still runs once, with 0, so a trigger always has at least one
        // muzzle.
        foreach (var yaw in yaws.DefaultIfEmpty(0))
        {
            // The yaw sets both place and facing: at 90 the muzzle sits reach units out to the
            // side and points outward.
            var muzzle = trigger.Host.AddMark("Muzzle", Vectors.Heading(yaw) * reach, yaw);
            muzzle.Add(new Spawner { spawnedTemplate = shot });
        }

        return trigger;
    }

    /// <summary>
    /// Centres the shots on straight ahead: Fan(3, 20) gives -20, 0, 20 and Fan(4, 20) gives -30,
    /// -10, 10, 30. The 2f keeps the half step for even counts.
    /// </summary>
    public static float[] Fan(int count, float degreesApart) =>
        [.. Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * degreesApart)];

    /// <summary>
    /// Ring(4) gives 0, 90, 180, 270; it stops short of 360, which would double the first shot.
    /// </summary>
    public static float[] Ring(int count) => [.. Enumerable.Range(0, count).Select(i => i * 360f / count)];

    extension(Weapon weapon)
    {
        public Weapon Firing(SceneObject shot, float reach = 0.5f, params float[] yaws)
        {
            weapon.spawnTrigger = weapon.Holding(Trigger(shot, reach, yaws));
            return weapon;
        }

        /// <summary>Makes what the weapon fires follow its target for some seconds.</summary>
        public Weapon Homing(float speed, float seconds)
        {
            // Throws if Firing has not been called, since there is no trigger yet.
            foreach (var spawner in weapon.spawnTrigger!.spawners)
            {
                // Makes a new effect for each spawner, as one effect can have only one parent, and
                // replaces any effects set there before.
                spawner.effectsOnSpawn = spawner.Host.Adopt<CombatEffect>(
                    Afflictions.Make(new PathToTargetEffect { speed = speed, durationInSeconds = seconds, rotatesTowardsTarget = true }));
            }

            return weapon;
        }

        public Weapon Causing(params CombatEffect[] onWielder)
        {
            // Replaces the earlier list, so pass all the effects in one call.
            weapon.effectsOnWielder = weapon.Host.Adopt(onWielder);
            return weapon;
        }

        public Weapon Sounding(params AudioClip[] clips)
        {
            weapon.fireAudio = weapon.Host.AddSounds(clips);
            return weapon;
        }

        public Weapon Warning(DangerZone zone)
        {
            // Links both ways: the zone becomes a child of the weapon and learns which weapon it
            // warns of.
            weapon.Holding(zone).weapon = weapon;
            return weapon;
        }

        /// <summary>Sets the rarer settings.</summary>
        public Weapon Tuned(Action<Weapon> tune)
        {
            tune(weapon);
            return weapon;
        }

        public T Holding<T>(T part) where T : Component => weapon.Host.Adopt(part)[0];
    }
}
