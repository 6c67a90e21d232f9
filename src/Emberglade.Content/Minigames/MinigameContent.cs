namespace Emberglade.Content.Minigames;

/// <summary>The games that a dragon asks to play.</summary>
public static class MinigameContent
{
    public static void Install(MainScene scene)
    {
    }
}
