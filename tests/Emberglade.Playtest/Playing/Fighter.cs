namespace Emberglade.Playtest.Playing;

/// <summary>
/// Plays a dungeon run with one finger. A few times a second it looks at what can be seen on the field, and drags the joystick
/// the way that looks safest while staying in range.
/// </summary>
public sealed class Fighter(Player player, int seed = 0)
{
    readonly record struct Threat(Vector3 Position, Vector3 Velocity, float Radius);

    const float CasualWobbleDegrees = 30;
    const int Headings = 16;
    const float JoystickPixels = 70;
    const float HeroRadius = 0.5f;
    const float SafetyMargin = 0.35f;
    const float ForesightSeconds = 0.7f;
    const float PreferredRange = 6;

    static readonly PowerUp.Type[] Favourites =
        [PowerUp.Type.Damage, PowerUp.Type.Multishot, PowerUp.Type.AttackSpeed, PowerUp.Type.FrontArrow, PowerUp.Type.MaxHealth];

    static readonly Vector3[] Choices =
        [Vector3.Zero, .. Enumerable.Range(0, Headings).Select(i => Vectors.Heading(360f * i / Headings))];

    readonly Random tremor = new(seed);

    Dictionary<Actor, Vector3> lastSeen = [];
    (List<Threat> Threats, List<DangerZone> Zones) lastSight = ([], []);
    float lastLook;
    Vector2? grip;

    /// <summary>Off for a player who stands still whenever an enemy is in range.</summary>
    public bool Dodges { get; init; } = true;

    /// <summary>
    /// On for an unpractised hand: it looks three times a second, answers what it saw the time before, steers roughly, and takes
    /// the first power-up on offer.
    /// </summary>
    public bool IsCasual { get; init; }

    public bool UsesUltimate { get; init; } = true;

    /// <summary>Called after every frame of the fight, as for a look at the screen now and then.</summary>
    public Action? EachFrame { get; init; }

    /// <summary>The least health that the hero has had, as a share of its maximum.</summary>
    public float LowestHealth { get; private set; } = 1;

    int FramesBetweenLooks => IsCasual ? 10 : 4;

    static DungeonManager Run => DungeonManager.instance;
    static int Scenery => Layers.Mask(BattleLayers.Obstacle, BattleLayers.ImpassableTerrain);

    /// <summary>Fights to the result panel, and says whether the run was won.</summary>
    public bool Finish()
    {
        FightUntil(() => Run.isCompleted);
        return Run.completionState == DungeonManager.CompletionState.Victory;
    }

    /// <summary>Fights, takes power-ups and goes through doors until something holds, then lets go.</summary>
    public void FightUntil(Func<bool> condition, float seconds = 400)
    {
        player.World.MakeCurrent();

        // By the wall clock, since the game's own stands still under the pause menu.
        var deadline = player.Platform.Clock.GetUtcNow().AddSeconds(seconds);
        for (var frame = 0; !condition(); frame++)
        {
            if (player.Platform.Clock.GetUtcNow() > deadline || Run.isCompleted)
                throw player.Failure($"The fight did not get there: room {Run.currentRoom}, {Run.completionState}.");
            if (frame % FramesBetweenLooks == 0)
                Act();
            player.Step();
            EachFrame?.Invoke();
        }

        LetGo();
    }

    void Act()
    {
        // The game drops the joystick between rooms, so it has to be taken up anew.
        if (Actor.Player is not { } hero || !Run.IsUndecided || !Run.canPlayerAct)
        {
            LetGo();
            return;
        }

        LowestHealth = Math.Min(LowestHealth, hero.health!.Fraction);
        var enemies = Simulation.instance.Actors.Where(actor => actor is { IsEnemy: true, health.health: > 0, ai: not null }).ToList();
        if (Run.areAllEnemiesDefeated && GameMode.instance.minigame.FindAllBelow<UIPowerUpOption>() is { Count: > 0 } offer)
        {
            LetGo();
            player.Tap(IsCasual ? offer[0] : offer.MinBy(option => (uint)Array.IndexOf(Favourites, option.powerUp!.type))!);
        }
        else if (UsesUltimate && Dodges && hero.Host.Get<WeaponUltimateCircle>() is { isReadyToFire: true } circle && grip is not null
            && enemies.Any(enemy => Vector3.Distance(enemy.Position, hero.Position) < circle.Radius))
        {
            LetGo();
        }
        else
        {
            var isInRange = enemies.Exists(enemy => Vector3.Distance(enemy.Position, hero.Position) < hero.attack!.primaryWeapon!.range);
            Steer(Dodges || !isInRange ? BestHeading(hero, enemies) : Vector3.Zero);
        }
    }

    Vector3 BestHeading(Actor hero, List<Actor> enemies)
    {
        var sight = (Threats(), SpawnManager.instance.Host.FindAllBelow<DangerZone>().FindAll(zone => zone.IsShown));
        var (threats, zones) = IsCasual ? lastSight : sight;
        lastSight = sight;
        zones.RemoveAll(zone => !zone.IsAlive());
        var (from, speed) = (hero.Position, hero.movement!.actualSpeed);
        return Choices.MinBy(heading =>
        {
            var free = FreeDistance(from, heading);
            Vector3 After(float seconds) => from + heading * Math.Min(speed * seconds, free);

            var blocked = heading != Vector3.Zero && free < 0.3f ? 5 : 0;
            return blocked + 0.05f * heading.Length() + Risk(After, threats, zones) + Discontent(After(0.3f), hero, enemies);
        });
    }

    List<Threat> Threats()
    {
        var hostile = Simulation.instance.Actors.Where(actor =>
            actor.IsEnemy && !actor.IsDead() && actor.Host.Find<SphereCollider>() is { Enabled: true }).ToList();
        var elapsed = Math.Max(Time.Now - lastLook, Time.FixedDelta);
        var threats = hostile.ConvertAll(actor => new Threat(
            actor.Position.Flat(),
            lastSeen.TryGetValue(actor, out var before) ? (actor.Position - before).Flat() / elapsed : actor.rigidBody?.Velocity ?? default,
            actor.Host.Get<SphereCollider>().Radius));
        (lastSeen, lastLook) = (hostile.ToDictionary(actor => actor, actor => actor.Position), Time.Now);
        return threats;
    }

    static float Risk(Func<float, Vector3> after, List<Threat> threats, List<DangerZone> zones)
    {
        var risk = zones.Sum(zone => 12 * Alarm(zone.Clearance(after(Math.Clamp(zone.Remaining, 0.15f, ForesightSeconds)))));
        for (var seconds = 0.07f; seconds <= ForesightSeconds; seconds += 0.07f)
        {
            var spot = after(seconds);
            foreach (var threat in threats)
                risk += 8 * (1 - seconds) * Alarm(Vector3.Distance(spot, threat.Position + threat.Velocity * seconds) - threat.Radius);
        }

        return risk;

        static float Alarm(float clearance) => Math.Max(0, HeroRadius + SafetyMargin - clearance);
    }

    /// <summary>How far a spot is from where the hero would like to be.</summary>
    static float Discontent(Vector3 spot, Actor hero, List<Actor> enemies)
    {
        var heart = hero.health!.Fraction < 0.9f
            ? DungeonDrop.all.Where(drop => drop is { isOnGround: true, isPickedUp: false } && drop.MustBePickedUpManually()
                && IsInSight(spot, drop.Host.Position.Flat(), Scenery))
                .Min(drop => (float?)Vector3.Distance(drop.Host.Position, spot))
            : null;
        if (Run.isCurrentRoomFinished)
            return MathF.Abs(spot.X) * 0.6f - spot.Z;
        if (enemies.MinBy(enemy => Vector3.Distance(enemy.Position, spot)) is not { } nearest)
            return heart ?? 0.3f * Vector3.Distance(spot, Vectors.Back * 2);

        var cornered = Math.Max(0, MathF.Abs(spot.X) - 6) + Math.Max(0, MathF.Abs(spot.Z) - 7);
        var unsighted = IsInSight(spot, nearest.Position.Flat(), Layers.Mask(BattleLayers.Obstacle)) ? 0 : 1.5f;
        return 0.3f * MathF.Abs(Vector3.Distance(nearest.Position, spot) - PreferredRange) + 0.4f * cornered + unsighted
            + 0.1f * Math.Min(heart ?? 8, 8);
    }

    static bool IsInSight(Vector3 from, Vector3 to, int mask) =>
        Reach(from, (to - from).Normalized(), mask, 0.4f) >= Vector3.Distance(from, to);

    static float FreeDistance(Vector3 from, Vector3 heading) =>
        heading == Vector3.Zero ? 0 : Math.Max(0, Reach(from, heading, Scenery, 0.3f) - 0.4f);

    /// <summary>How far something of a half-width can go before it meets scenery.</summary>
    static float Reach(Vector3 from, Vector3 heading, int mask, float halfWidth)
    {
        var side = Vector3.Cross(Vectors.Up, heading) * halfWidth;
        return Math.Min(Cast(from + side), Cast(from - side));

        float Cast(Vector3 origin) =>
            PhysicsWorld.Current.Raycast(new Ray(origin, heading), out var hit, mask: mask) ? hit.Distance : float.MaxValue;
    }

    void Steer(Vector3 heading)
    {
        if (grip is not { } center)
        {
            grip = center = new Vector2(Screen.Width * 0.8f, Screen.Height * 0.25f);
            player.PressAt(center);
        }

        if (IsCasual)
            heading = heading.Rotated(Rotations.Yaw(CasualWobbleDegrees * (2 * tremor.NextSingle() - 1)));
        var onScreen = Camera.Main.WorldToScreen(heading) - Camera.Main.WorldToScreen(Vector3.Zero);
        player.World.Input.Move(center + onScreen.WithZ(0).Normalized().XY() * JoystickPixels);
    }

    void LetGo()
    {
        if (grip is not null)
            player.Release();
        grip = null;
    }
}
