/*
 * Plays each minigame through with a dragon of every breed, at the first level and at the last,
 * and checks that the village works again afterwards. The level-up show is left out of the common
 * loop and played last, because it changes the dragon's level. A separate test checks that the
 * games together use each kind of step.
 */
namespace Emberglade.Tests.Content.Minigames;

public sealed class MinigameSweepTests
{
    public static TheoryData<string, int> Dragons()
    {
        var rows = new TheoryData<string, int>();
        foreach (var breed in BreedSheets.All)
        {
            rows.Add(breed.Id, 1);
            rows.Add(breed.Id, BreedSheets.LevelCosts.Length);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Dragons))]
    public void EveryMinigameEndsAndGivesTheVillageBack(string breed, int level)
    {
        using var player = Player.In(Situations.AllBreedsAt(level));
        player.FramesPerSecond = 30;
        var dragon = player.DragonOf(breed);
        var games = DragonMinigameManager.instance.dragonMinigameById.Values;
        foreach (var game in games.Where(game => game.identifier != MinigameNames.LevelUp))
        {
            // Starting from zero makes the total after the game equal to that game's reward alone,
            // whatever the games before it paid.
            dragon.happinessExp = 0;
            player.StartMinigame(game.identifier, dragon);
            player.PlayMinigame();
            AssertVillageAnswers(player);
            // The identifier stands on both sides only so that a failure names the game.
            Assert.Equal((game.identifier, game.winRewardHappinessExp), (game.identifier, dragon.happinessExp));
            Assert.Equal((Vector3.One, true), (dragon.Host.LocalScale, dragon.navMeshAgent.Enabled));
        }

        // The show runs where a level brings a new age: out of the first, and into the last.
        dragon.level = dragon.displayLevel = level == 1 ? 2 : level - 1;
        player.StartMinigame(MinigameNames.LevelUp, dragon);
        player.PlayMinigame();
        AssertVillageAnswers(player);
        // The show adds one level to the one set above: 2 becomes 3, and the last but one becomes
        // the last.
        Assert.Equal(level == 1 ? 3 : level, dragon.level);
    }

    [Fact]
    public void TheTemplatesBetweenThemUseEveryKindOfStep()
    {
        using var player = Player.In(Situations.NewVillage);
        var used = DragonMinigameManager.instance.dragonMinigameById.Values.SelectMany(game => game.steps).Select(step => step.GetType());
        Assert.Empty(Kinds.Of<DragonMinigameStep>().Except(used));
    }

    /// <summary>
    /// Tapping Build and closing its menu shows that the village takes input again; the happiness
    /// meter and the camera must come to rest first.
    /// </summary>
    static void AssertVillageAnswers(Player player)
    {
        player.WaitUntil(() => !UIDragonHappinessMeter.instance.IsBusy);
        player.WaitForCamera();
        player.Tap("Build");
        player.CloseMenu();
    }
}
