/*
 * Builds combat effects as components on small scene objects and joins them into trees. Make gives
 * an effect its host, Adopt hangs parts under an owner, and Then, Together and Spawning use Adopt
 * to link effects to each other. The named helpers, such as Daze and Slow, are combinations of
 * these. An effect needs a host before anything can be attached to it, and it belongs under one
 * owner, so build a new one for each use.
 */
namespace Emberglade.Content.Dungeons.Arsenal;

/// <summary>Makes combat effects. Each is a fresh object, which becomes a child of the shot or weapon that causes it.</summary>
public static class Afflictions
{
    /// <summary>
    /// Perish takes this off the maximum health, so it must stay above the largest health any actor
    /// can have.
    /// </summary>
    const int MoreThanAnyHealth = 1_000_000;

    /// <summary>
    /// The object is named after the type known at compile time, which may be a base class of the
    /// actual effect.
    /// </summary>
    public static T Make<T>(T effect) where T : CombatEffect => new SceneObject(typeof(T).Name).Add(effect);

    public static T For<T>(float seconds) where T : CombatEffect, new() => Make(new T { durationInSeconds = seconds });

    /// <summary>
    /// Returns the very array it was given, so a caller can store the parts in a field in the same
    /// statement.
    /// </summary>
    public static T[] Adopt<T>(this SceneObject owner, params T[] parts) where T : Component
    {
        foreach (var part in parts)
            owner.AddChild(part.Host);
        return parts;
    }

    /// <summary>
    /// Returns the first effect, not the next, so a.Then(b).Then(c) replaces b with c. For a, b, c
    /// in turn, write a.Then(b.Then(c)).
    /// </summary>
    public static T Then<T>(this T effect, CombatEffect next) where T : CombatEffect
    {
        effect.nextEffect = effect.Host.Adopt(next)[0];
        return effect;
    }

    /// <summary>Keeps a second effect of this name off an actor while the first runs.</summary>
    public static T Once<T>(this T effect, string name) where T : CombatEffect
    {
        effect.stackIdentifier = name;
        return effect;
    }

    /// <summary>Damage that the hero's power-ups leave alone, as an enemy's must be.</summary>
    public static CombatEffect FixedDamage(int amount) => Make(new DamageCombatEffect { damage = amount, addWeaponDamage = false });

    public static CombatEffect Knockback(float speed) => Make(new KnockbackEffect { initialVelocity = speed });

    public static CombatEffect Animate(string trigger) => Make(new AnimationTriggerEffect { trigger = trigger });

    public static CombatEffect Dart(float speed, float seconds) =>
        Make(new RandomMoveEffect { speed = speed, durationInSeconds = seconds, secondsPerDirectionChange = 0.7f }).Once("dart");

    /// <summary>Kills through the usual death, which a removal would skip.</summary>
    public static CombatEffect Perish() =>
        Make(new ModifyMaxHealthEffect { amount = -MoreThanAnyHealth, durationInSeconds = 5 }).Once("perish");

    public static CombatEffect Sound(params AudioClip[] clips)
    {
        var effect = Make(new AudioEffect());
        // The sounds are attached to the effect's own host, so Make has to come first.
        effect.audioClipPool = effect.Host.AddSounds(clips);
        return effect;
    }

    public static CombatEffect Together(params CombatEffect[] effects)
    {
        var all = Make(new SimultaneousEffect());
        all.effects = all.Host.Adopt(effects);
        return all;
    }

    public static CombatEffect Showing(ParticleEffect look, float seconds, float height = 0.6f) =>
        Showing(look.Make().Host, seconds, height);

    /// <summary>
    /// Each part has its own stack name. If only the stun were named, a second hit during the first
    /// would still add another ring of stars.
    /// </summary>
    public static CombatEffect Daze(float seconds) =>
        Together(For<StunEffect>(seconds).Once("stun"), Showing(Stars(), seconds, height: 2).Once("stars"));

    /// <summary>
    /// The names are the same for every colour, so a second slow of another colour is also kept off
    /// while the first runs.
    /// </summary>
    public static CombatEffect Slow(float seconds, Color color) =>
        Together(For<SlowEffect>(seconds).Once("slow"), Showing(Sparks.Bubbles.Colored(color), seconds).Once("slow look"));

    public static T Spawning<T>(T effect, SpawnTrigger trigger) where T : SpawnEffect
    {
        // The left side is evaluated first, so Make has given the effect its host by the time
        // effect.Host is read. Pass in an effect that has not been through Make.
        Make(effect).spawnTrigger = effect.Host.Adopt(trigger)[0];
        return effect;
    }

    static VFXEffect Showing(SceneObject look, float seconds, float height)
    {
        var effect = For<VFXEffect>(seconds);
        effect.vfx = effect.Host.AddChild(look);
        look.LocalPosition = Vectors.Up * height;
        // Starts switched off, so the look is not visible merely because the effect exists.
        look.SetActive(false);
        return effect;
    }

    static SceneObject Stars()
    {
        var ring = new SceneObject("Stars");
        // The query is lazy and adds a star to the ring each time it is enumerated. The spread
        // below runs it exactly once; a second pass would add three more.
        var stars = Enumerable.Range(0, 3).Select(i =>
        {
            var star = ring.AddBillboard(Icons.Star, 0.45f, Color.White, 0).Host;
            // Places the stars at 0, 120 and 240 degrees, 0.6 from the centre.
            star.LocalPosition = Vectors.Heading(i * 120) * 0.6f;
            return star;
        });
        return ring.Add(new StunVFX { center = ring, stars = [.. stars] }).Host;
    }
}
