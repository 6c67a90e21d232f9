namespace Emberglade.Tests.Content.Dungeons;

public sealed class BestiaryTests
{
    /// <summary>The unarmed hero, given health enough to outlast any enemy, and the sheet of the enemy named.</summary>
    static (Actor Hero, EnemySheet Sheet) UnhurtHeroFacing(string name)
    {
        var hero = Actor.Player!;
        hero.health!.Refill(100_000);
        return (hero, Bestiary.All.Single(enemy => enemy.Name == name));
    }

    public static TheoryData<string> Enemies => [.. Bestiary.All.Select(enemy => enemy.Name)];

    [Theory]
    [MemberData(nameof(Enemies))]
    public void EveryEnemyUsesAllItsWeaponsHurtsAStillHeroAndLeavesNothingBehind(string name)
    {
        using var player = Arena.Enter(isArmed: false);
        var (hero, sheet) = UnhurtHeroFacing(name);
        var enemy = Arena.Spawn(sheet.Build(), 0, -1);
        var unused = enemy.attack!.weapons.ToHashSet();
        player.WaitUntil(() =>
        {
            // Some weapons are for a hero who is near and some for one who is far.
            if (Time.FrameCount % 200 == 0)
                hero.Host.Position = hero.Position.Z < 0 ? Vectors.Forward * 5 : Vectors.Back * 5;
            unused.RemoveWhere(weapon => weapon.cooldownRemaining > weapon.cooldownInSeconds * 0.7f);
            return unused.Count == 0 && hero.health!.Fraction < 1;
        }, seconds: 90);

        enemy.health!.health = 0;
        player.WaitUntil(() => SpawnManager.instance.Host.Children.Count == 1, seconds: 8);
    }

    [Fact]
    public void BetweenThemTheTemplatesUseEveryEffectKindAndEveryWayOfMoving()
    {
        using var player = Player.In(Situations.NewVillage);
        SceneObject[] roots =
        [
            .. Bestiary.All.Select(enemy => enemy.Build()), Companions.Guide(), Companions.Pet(), Globals.instance.iFrameEffect.Host,
            HeroAvatars.Build(Breeds.Fire, 1, ""),
        ];
        var parts = roots.SelectMany(PartsOf).ToList();
        Assert.Empty(Kinds.Of<CombatEffect>().Except(parts.Select(part => part.GetType())));
        Assert.Empty(Enum.GetValues<AI.Movement>().Except(parts.OfType<AI>().Select(ai => ai.movement)));
    }

    [Fact]
    public void NoWalkersDrawnBodyReachesThroughAWall()
    {
        // Units: the walls' thickness, and so how far a body may reach into one without showing beyond it.
        const float WallThickness = 1;
        using var player = Player.In(Situations.NewVillage);
        Assert.All(Bestiary.All.Where(enemy => !enemy.Flies), sheet =>
        {
            var template = sheet.Build();
            var drawn = DrawnReach(template);
            var keptOff = template.FindAllBelow<SphereCollider>()
                .Where(sphere => sphere.Host.Layer == BattlePhysics.Feet || sphere.Host.Layer == BattlePhysics.Paws).Max(sphere => sphere.Radius);
            Assert.True(drawn - keptOff <= WallThickness, $"{sheet.Name} reaches {drawn:0.00}, kept {keptOff:0.00} off walls");
        });
    }

    public static TheoryData<string> Bosses =>
        [.. DungeonSheets.All.Select(dungeon => dungeon.Rooms[^1].Enemies.Single(enemy => enemy.IsBoss).Name)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ABossStandsAndLeapsWithItsWholeBodyInsideTheArena(string name)
    {
        using var player = Arena.Enter(isArmed: false);
        var (hero, sheet) = UnhurtHeroFacing(name);
        var template = sheet.Build();
        var reach = DrawnReach(template);
        var post = RoomPlan.BossPost;
        Assert.True(Clearance(post) >= 0, $"{name} reaching {reach:0.00} stands {-Clearance(post):0.00} into a wall at its post");
        Assert.All(RoomPlan.Arena.Pillars, pillar => Assert.True(Vector2.Distance(post, pillar) >= reach + RoomPlan.PillarRadius));

        // The hero waits in each corner in turn, which draws the boss's leaps and lunges at the walls.
        var boss = Arena.Spawn(template, post.X, post.Y);
        Vector3[] corners = [new(-7, 0, -8), new(7, 0, 8), new(7, 0, -8), new(-7, 0, 8)];
        var (deepest, start) = (0f, Time.Now);
        player.WaitUntil(() =>
        {
            hero.Host.Position = corners[(int)((Time.Now - start) / 5) % corners.Length];
            deepest = Math.Max(deepest, -Clearance(boss.Position.XZ()));
            return Time.Now - start > 40;
        }, seconds: 45);
        Assert.True(deepest <= 0.05f, $"{name} reached {deepest:0.00} into a wall");

        // Units from the body's drawn edge to the nearest wall's inner face; negative inside the wall.
        float Clearance(Vector2 middle) =>
            Math.Min(RoomPlan.HalfWidth - MathF.Abs(middle.X), Math.Min(middle.Y - RoomPlan.Near, RoomPlan.Far - middle.Y)) - reach;
    }

    /// <summary>Units from its middle to the furthest edge of its body as drawn, across the floor.</summary>
    static float DrawnReach(SceneObject template)
    {
        var body = template.GetBelow<SkinnedRenderer>(includeInactive: true);
        var (low, high) = (body.Mesh!.Far!.Build().Bounds.Min, body.Mesh.Far.Build().Bounds.Max);
        return new[] { -low.X, high.X, -low.Z, high.Z }.Max() * body.Host.WorldScale.X;
    }

    static IEnumerable<Component> PartsOf(SceneObject template) =>
        template.FindAllBelow<Component>(includeInactive: true).SelectMany(part => part switch
    {
        Spawner { spawnedTemplate: { } spawn } => PartsOf(spawn),
        Loadout loadout => loadout.weapons.SelectMany(weapon => PartsOf(weapon.Host)),
        _ => [part],
    });
}
