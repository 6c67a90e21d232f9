/*
 * Defines the stats, temper and weapons of each enemy and boss as shared, immutable sheets. Mind
 * and Weapons are lambdas, so every EnemySheet.Build gets its own AI and weapons, and nothing is
 * built while the fields load. Each boss ends its weapons with Summon, which builds a minion
 * template from another sheet as soon as the boss's weapons are made. A sheet that summoned
 * itself, directly or through its minion, would therefore recurse without end.
 */
using static Emberglade.Content.Dungeons.Fighters.Combatants;
using static Emberglade.Content.Dungeons.Fighters.EnemyAttacks;
using static Emberglade.Game.Dungeons.Actors.AI.Movement;

namespace Emberglade.Content.Dungeons.Fighters;

/// <summary>The enemies and the bosses.</summary>
public static class Bestiary
{
    /// <summary>
    /// Hop fires nothing, so Touch carries all the slime's damage. It moves for 1.05 to 1.95
    /// seconds at a time and rests for 0.35 to 0.65.
    /// </summary>
    public static readonly EnemySheet Slime =
        new(MonsterModels.Slime, Health: 170, Speed: 1.7f, Radius: 0.65f, Height: 1.3f, Touch: 22,
            () => Mind(Chase, 1.5f, 0.5f), () => [Hop(3.2f, width: 1.3f)]);

    /// <summary>
    /// With Touch at 0, Build gives it no contact effects, and only the swipe hurts.
    /// </summary>
    public static readonly EnemySheet GoblinScout =
        new(MonsterModels.GoblinScout, Health: 210, Speed: 3, Radius: 0.55f, Height: 2.2f, Touch: 0,
            () => Mind(EnemyTroop, 3, 0.4f), () => [Swipe(32)]);

    /// <summary>
    /// Speed 0 makes Combatants.Make lock the body entirely, so the weapon has to cover the whole
    /// room from one spot.
    /// </summary>
    public static readonly EnemySheet SporeCap =
        new(MonsterModels.SporeCap, Health: 240, Speed: 0, Radius: 0.7f, Height: 1.9f, Touch: 15,
            () => Mind(None, 1), () => [Spores(6, 22)])
        { Remains = () => Shots.Puddle(BattleArt.Ooze, radius: 0.9f, seconds: 2.5f, damage: 12) };

    /// <summary>
    /// The feet are only 0.6 * 0.8 = 0.48 wide in radius, so Reach adds a sphere of 1 that keeps
    /// the longer body out of walls.
    /// </summary>
    public static readonly EnemySheet Viper =
        new(MonsterModels.Viper, Health: 200, Speed: 2.5f, Radius: 0.6f, Height: 2.1f, Touch: 32,
            () => Mind(Chase, 2, 0.7f), () => [Lunge(7, width: 1.2f)])
        { Reach = 1 };

    public static readonly EnemySheet GoblinArcher =
        new(MonsterModels.GoblinArcher, Health: 180, Speed: 2.6f, Radius: 0.55f, Height: 2.2f, Touch: 0,
            () => Mind(Wander, 1.2f, 0.6f), () => [Bow(30)]);

    /// <summary>
    /// Flies moves both feet and body to the flyers' layers. Swoop fires nothing, so the damage
    /// comes from Touch.
    /// </summary>
    public static readonly EnemySheet Bat =
        new(MonsterModels.Bat, Health: 130, Speed: 4.5f, Radius: 0.6f, Height: 2.5f, Touch: 24,
            () => Mind(Wander, 2), () => [Swoop()])
        { Flies = true };

    public static readonly EnemySheet GoblinShaman =
        new(MonsterModels.GoblinShaman, Health: 230, Speed: 2, Radius: 0.55f, Height: 2.5f, Touch: 0,
            () => Mind(Wander, 1, 1), () => [Curse(36), Vanish()]);

    public static readonly EnemySheet FireImp =
        new(MonsterModels.FireImp, Health: 200, Speed: 3.4f, Radius: 0.55f, Height: 2.2f, Touch: 20,
            () => Mind(Wander, 2, 0.2f), () => [Cinders(3, 26)]);

    /// <summary>
    /// Touch is 0 because the blast does the harm, and the beetle dies with it.
    /// </summary>
    public static readonly EnemySheet BombBeetle =
        new(MonsterModels.BombBeetle, Health: 150, Speed: 3.9f, Radius: 0.6f, Height: 1.5f, Touch: 0,
            () => Mind(Chase, 3), () => [Detonate(55)]);

    /// <summary>
    /// A radius of 1 gives it a mass of 10 and three times the usual push drag, 165 instead of 55.
    /// </summary>
    public static readonly EnemySheet StoneGolem =
        new(MonsterModels.StoneGolem, Health: 620, Speed: 2.1f, Radius: 1, Height: 3.3f, Touch: 20,
            () => Mind(EnemyTroop, 4, 0.3f), () => [Slam(2.3f, 62)])
        { Reach = 0.9f };

    // A boss's first weapon is one that needs no aim: it is the first that keeps turning its wielder, which would spoil the dodge.
    public static readonly EnemySheet OldSquelch =
        new(MonsterModels.OldSquelch, Health: 2600, Speed: 1.6f, Radius: 1.7f, Height: 3, Touch: 28,
            () => Mind(Chase, 2, 0.8f), () => [Unaimed(Spores(10, 22)), Pounce(5.5f, radius: 2.4f, 40), Summon(Slime, 2)])
        { IsBoss = true };

    /// <summary>
    /// Spiral comes first because it is already unaimed. The summoned vipers have half health, 200
    /// / 2 = 100.
    /// </summary>
    public static readonly EnemySheet SerpentQueen =
        new(MonsterModels.SerpentQueen, Health: 4200, Speed: 2.2f, Radius: 1.6f, Height: 5, Touch: 35,
            () => Mind(Chase, 1.5f, 1), () => [Spiral(BattleArt.Venom, 3, 26), VenomFan(28), Lash(20), Summon(Viper, 2)])
        { IsBoss = true, Reach = 3.2f };

    public static readonly EnemySheet StormCaller =
        new(MonsterModels.StormCaller, Health: 4200, Speed: 2.4f, Radius: 1.4f, Height: 4.6f, Touch: 25,
            () => Mind(Wander, 1.5f, 0.8f), () => [Spiral(BattleArt.Hex, 4, 26), Thunderbolts(42), Curse(36), Summon(Bat, 2)])
        { IsBoss = true, Reach = 1.5f };

    /// <summary>
    /// Lunge(9, width: 3) starts from within 8 units and marks a lane 10.5 long. Summoned beetles
    /// keep their Detonate.
    /// </summary>
    public static readonly EnemySheet Cinderhorn =
        new(MonsterModels.Cinderhorn, Health: 4600, Speed: 3, Radius: 1.5f, Height: 4.5f, Touch: 38,
            () => Mind(Wander, 2, 0.4f), () => [Spiral(BattleArt.Cinder, 2, 26), Cinders(7, 26), Lunge(9, width: 3), Summon(BombBeetle, 2)])
        { IsBoss = true, Reach = 2.3f };

    /// <summary>
    /// Pounce(7, radius: 2.8f, 60) is used between 4.2 and 9.8 units, and its quake follows 7 / 9,
    /// about 0.78 seconds, after the leap.
    /// </summary>
    public static readonly EnemySheet GoblinKing =
        new(MonsterModels.GoblinKing, Health: 5600, Speed: 2.5f, Radius: 1.6f, Height: 5, Touch: 35,
            () => Mind(Chase, 2.5f, 0.6f), () => [WhirlingAxes(34), Pounce(7, radius: 2.8f, 60), Hailstorm(30), Summon(GoblinScout, 2)])
        { IsBoss = true, Reach = 2.45f };

    /// <summary>Those that stand in any dungeon's waves.</summary>
    public static IReadOnlyList<EnemySheet> All =>
        [.. DungeonSheets.All.SelectMany(dungeon => dungeon.Rooms).SelectMany(room => room.Enemies).Distinct()];
}
