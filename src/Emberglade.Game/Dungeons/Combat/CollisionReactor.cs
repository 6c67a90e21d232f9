using System.Runtime.InteropServices;

namespace Emberglade.Game.Dungeons.Combat;

/// <summary>
/// Turns a touch into combat effects, when the tags of the two sides allow it. Also pierces and bounces the hero's shots.
/// </summary>
public sealed class CollisionReactor : Component, ITriggerListener
{
    public enum Tag { Ally, Enemy, AllyProjectile, EnemyProjectile, Obstacle }

    /// <summary>What a projectile may hit, seen from its own side.</summary>
    public enum TargetFaction { Enemies, Allies, EnemyProjectiles }

    const float SceneryImpactVolume = 0.1f;

    [Authored] public List<Tag> tags = [];

    /// <summary>Run on the reactor's own actor when it hits without passing through or bouncing.</summary>
    [Authored] public List<CollisionEffect> effectsOnSelf = [];

    [Authored] public List<CollisionEffect> effectsOnOther = [];
    [Authored] public bool enablePowerups = true;
    [Authored] public TargetFaction targetFaction;
    [Authored] public bool passesThroughActors;
    [Authored] public bool passesThroughObstacles;
    [Authored] public bool canCollideWithCreator;
    [Authored] public bool canCollideEachFrame;
    [Authored] public bool canCollideMultipleTimes;

    /// <summary>Seconds before the same actor can be hit again.</summary>
    [Authored] public float collisionCooldown;

    [Authored] public AudioClipPool? targetImpactAudio, obstacleImpactAudio, bounceImpactAudio;

    public readonly HashSet<CollisionReactor> ignore = [];

    readonly OrderedDictionary<Actor, float> remainingCooldownsByActor = [];
    Actor? actor;
    bool hasCollided, isCountingDown;
    List<Tag>? maskedTags;
    int maskedCount, mask;

    bool IsSpent => hasCollided && !canCollideMultipleTimes;

    public bool Is(Tag tag) => (Mask() & Bit(tag)) != 0;

    public void OnTriggerEnter(Collider other) => HandleCollision(other);

    public bool HearsStays => canCollideEachFrame;

    // A foe's touch lasts while a shot of the hero's rests in it, and such a touch does nothing however long it lasts, since their
    // tags never react: a fighter's and a shot's tags are given as it is spawned, before its first touch. Nor does the shot's side,
    // which strikes only as it enters: whether a reactor strikes in every step is authored, so it holds for the whole touch.
    public bool HearsStaysOf(Collider other) =>
        canCollideEachFrame && (actor is null || other.Host.Find<Actor>() is not { hasCollisionReactorComponent: true } otherActor
            || TagsReact(otherActor.collisionReactor));

    public void OnTriggerStay(Collider other)
    {
        if (canCollideEachFrame)
            HandleCollision(other);
    }

    public bool CanCollide(Actor otherActor) =>
        otherActor.hasCollisionReactorComponent && !remainingCooldownsByActor.ContainsKey(otherActor)
        && CanCollideWithReactor(otherActor.collisionReactor);

    // A crowd asks this of every touch in every step, and most touches are between sides whose tags never react, such as a foe and
    // a shot that passes through it: the tags answer those before the look-up in the ignored.
    public bool CanCollideWithReactor(CollisionReactor otherReactor) =>
        TagsReact(otherReactor) && !IsSpent && !otherReactor.IsSpent && (ignore.Count == 0 || !ignore.Contains(otherReactor));

    bool TagsReact(CollisionReactor otherReactor)
    {
        int own = Mask(), other = otherReactor.Mask();
        if (((own & Bit(Tag.Enemy)) != 0 && (other & Bit(Tag.Ally)) != 0) || ((own & Bit(Tag.Ally)) != 0 && (other & Bit(Tag.Enemy)) != 0))
            return true;
        if ((own & Bit(Tag.AllyProjectile)) != 0)
            return (other & Bit(Wanted(foes: Tag.Enemy, friends: Tag.Ally, foesShots: Tag.EnemyProjectile))) != 0;

        return (own & Bit(Tag.EnemyProjectile)) != 0
            && (other & Bit(Wanted(foes: Tag.Ally, friends: Tag.Enemy, foesShots: Tag.AllyProjectile))) != 0;
    }

    public void HandleCollision(Collider other)
    {
        var otherActor = other.Host.Find<Actor>();
        if (!MayTouch(otherActor) || (other.Host.Find<BattleObstacle>()?.type == BattleObstacle.Type.Water && actor?.ai is null))
            return;

        // A shot that has just struck something is still there until its effects run; a wall must not set them off again.
        if (otherActor is null && IsSpent)
            return;

        hasCollided = true;
        if (collisionCooldown > 0 && otherActor is not null)
        {
            remainingCooldownsByActor[otherActor] = collisionCooldown;
            if (!isCountingDown)
                World.Current.System<ReactorCooldowns>().Add(this);
            isCountingDown = true;
        }

        var passesThrough = otherActor is null ? passesThroughObstacles : TryPierce() || passesThroughActors;
        if (!passesThrough && actor is { hasEffectsComponent: true })
        {
            if (otherActor is null && HasPowerUp(PowerUp.Type.Bounce))
                Bounce(actor);
            else
                Strike(actor, hitsActor: otherActor is not null);
        }

        if (otherActor is { hasEffectsComponent: true })
            CollisionEffect.ApplyAll(effectsOnOther, otherActor);
        if (passesThrough)
            hasCollided = false;
    }

    protected override void OnCreate() => actor = Host.Find<Actor>();

    /// <summary>Counts down by a fixed step while switched on, and tells whether any cooldown is left.</summary>
    internal bool CountDown()
    {
        if (IsLive)
        {
            for (var i = remainingCooldownsByActor.Count - 1; i >= 0; i--)
            {
                var (other, seconds) = remainingCooldownsByActor.GetAt(i);
                if (other.IsDestroyed || seconds <= 0)
                    remainingCooldownsByActor.RemoveAt(i);
                else
                    remainingCooldownsByActor.SetAt(i, seconds - Time.FixedDelta);
            }
        }

        isCountingDown = !IsDestroyed && remainingCooldownsByActor.Count > 0;
        return isCountingDown;
    }

    static int Bit(Tag tag) => 1 << (int)tag;

    // Weapons add to the tags of a shot that is already in play, and nothing takes one away, so a new list or a new count means
    // that the mask must be drawn up again.
    int Mask()
    {
        if (ReferenceEquals(maskedTags, tags) && maskedCount == tags.Count)
            return mask;

        (maskedTags, maskedCount, mask) = (tags, tags.Count, 0);
        foreach (var tag in CollectionsMarshal.AsSpan(tags))
            mask |= Bit(tag);
        return mask;
    }

    Tag Wanted(Tag foes, Tag friends, Tag foesShots) => targetFaction switch
    {
        TargetFaction.Enemies => foes,
        TargetFaction.Allies => friends,
        _ => foesShots,
    };

    bool MayTouch(Actor? otherActor)
    {
        if (actor is null || otherActor is null)
            return true;

        // In a crowd most touches are between sides that never react, such as a foe and a shot of its own side: this answers them
        // without the look-ups below, and gives what they would.
        if (otherActor.hasCollisionReactorComponent && !CanCollideWithReactor(otherActor.collisionReactor))
            return false;
        if (actor.IsDead() || otherActor.IsDead())
            return false;
        if (!otherActor.hasCollisionReactorComponent)
            return true;
        if (!CanCollide(otherActor))
            return false;

        otherActor.collisionReactor.hasCollided = true;
        return true;
    }

    bool HasPowerUp(PowerUp.Type type) =>
        enablePowerups && actor?.creator is { IsDestroyed: false, IsPlayer: true } && RunPowerUps.Has(type);

    bool TryPierce()
    {
        if (!HasPowerUp(PowerUp.Type.Pierce) || actor?.movement is not { numPiercesRemaining: > 0 } movement)
            return false;

        movement.numPiercesRemaining--;
        return true;
    }

    void Strike(Actor self, bool hitsActor)
    {
        if (hitsActor)
            targetImpactAudio?.PlayRandomClip(1);
        else
            obstacleImpactAudio?.PlayRandomClip(SceneryImpactVolume);
        CollisionEffect.ApplyAll(effectsOnSelf, self);
    }

    void Bounce(Actor self)
    {
        if (self.movement is not { } movement)
            return;

        if (movement.numBouncesRemaining <= 0)
        {
            obstacleImpactAudio?.PlayRandomClip(SceneryImpactVolume);
            Simulation.instance.RemoveActor(self);
            return;
        }

        movement.numBouncesRemaining--;
        if (BattleLayers.Feel(Host.Position, Host.Forward, BattleLayers.ObstacleLayer, out var hit))
        {
            movement.Reflect(hit.Normal);
            Host.Position = hit.Point;
        }

        bounceImpactAudio?.PlayRandomClip(SceneryImpactVolume);
        hasCollided = false;
    }
}
