namespace Emberglade.Playtest.Playing;

/// <summary>What a player does in the dragons' minigames.</summary>
public static class MinigameVerbs
{
    /// <summary>Plays whichever game is running to its end.</summary>
    public static void PlayMinigame(this Player player)
    {
        for (var tap = 0; tap < 60 && DragonMinigameManager.instance.IsPlaying; tap++)
        {
            player.TapAt(player.ScreenCenter);
            player.Wait(0.5f);
        }
    }
}
