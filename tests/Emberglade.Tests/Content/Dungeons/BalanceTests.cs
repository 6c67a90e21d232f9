/*
 * Plays whole dungeons with a simulated Fighter to hold their difficulty between two bounds.
 * Skilled and clumsy hands must win at the level that the dungeon's own sheet intends, and a hero
 * who never dodges must lose the last one. The level is read from the sheet, so changing HeroLevel
 * there changes what these tests demand.
 */
namespace Emberglade.Tests.Content.Dungeons;

public sealed class BalanceTests
{
    [Theory]
    [InlineData(DungeonNames.MossyHollow, Breeds.Fire)]
    [InlineData(DungeonNames.SnakeTemple, Breeds.Fire)]
    [InlineData(DungeonNames.SnakeTemple, Breeds.Storm)]
    [InlineData(DungeonNames.ThunderRuins, Breeds.Leaf)]
    [InlineData(DungeonNames.CinderForge, Breeds.Water)]
    [InlineData(DungeonNames.CrystalCaverns, Breeds.Lava)]
    [InlineData(DungeonNames.CrystalCaverns, Breeds.Crystal)]
    public void ADodgingDragonOfTheIntendedLevelWins(string dungeon, string breed)
    {
        using var player = Player.In(Situations.NewVillage);
        player.DropIntoDungeon(dungeon, breed, DungeonSheets.Named(dungeon).HeroLevel);
        Assert.True(new Fighter(player).Finish());
        // Winning is not enough: the hero must also end at power-up level 3 or 4, so a run that
        // hands out too few or too many fails.
        Assert.InRange(DungeonManager.instance.heroPowerUpLevel, 3, 4);
    }

    [Theory]
    [InlineData(DungeonNames.MossyHollow, Breeds.Fire)]
    [InlineData(DungeonNames.SnakeTemple, Breeds.Fire)]
    [InlineData(DungeonNames.ThunderRuins, Breeds.Leaf)]
    public void ALateAndShakyHandWinsTheEarlyDungeonsWithHealthToSpare(string dungeon, string breed)
    {
        using var player = Player.In(Situations.NewVillage);
        player.DropIntoDungeon(dungeon, breed, DungeonSheets.Named(dungeon).HeroLevel);
        var fighter = new Fighter(player) { IsCasual = true, UsesUltimate = false };
        Assert.True(fighter.Finish());
        // Health is a fraction here, and its lowest point in the whole fight counts, not what is
        // left at the end.
        Assert.InRange(fighter.LowestHealth, 0.2f, 1);
    }

    [Fact]
    public void ADragonThatStandsStillLosesTheLastDungeon()
    {
        using var player = Player.In(Situations.NewVillage);
        // The last sheet in the list is taken, so a dungeon appended there becomes the one tested.
        var last = DungeonSheets.All[^1];
        player.DropIntoDungeon(last.Name, Breeds.Fire, last.HeroLevel);
        Assert.False(new Fighter(player) { Dodges = false }.Finish());
    }
}
