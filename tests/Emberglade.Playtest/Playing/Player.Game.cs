namespace Emberglade.Playtest.Playing;

public sealed partial class Player
{
    /// <summary>A newcomer at the start of the campaign, with an empty data folder unless the platform brings one.</summary>
    public static Player NewGame(GameSettings? settings = null, TestPlatform? platform = null, int seed = DefaultSeed) =>
        new(world => GameContent.Boot(world, settings ?? new()), platform, seed);

    /// <summary>A player of the whole game, in a village arranged by code.</summary>
    public static Player In(Situation situation, TestPlatform? platform = null, int seed = DefaultSeed)
    {
        var player = new Player(world => GameContent.Boot(world, situation.Settings, situation.Adjust), platform, seed);
        if (situation.Arrange is null)
            return player;
        situation.Arrange(player);
        // Through the saved game, so that the village is exactly as a returning player would find it.
        player.Step(2);
        player.Restart();
        return player;
    }

    public int Holds(string item)
    {
        World.MakeCurrent();
        return Account.instance.inventory.Quantity(item);
    }

    /// <summary>Loads the saved village again without leaving the world, as the way home from the neighbour does.</summary>
    public void Reload()
    {
        SaveStateManager.instance.LoadPlayerGameState();
        WaitUntil(() => SaveStateManager.instance.isLoaded);
    }

    /// <summary>Plays through the loading screen, if the world has one.</summary>
    void WaitUntilLoaded()
    {
        if (World.FindAll<LevelLoader>() is [var loader])
            WaitUntil(() => loader.IsDestroyed, awaited: "the loading screen to end");
    }
}
