namespace Emberglade.Content.Dungeons;

/// <summary>The dungeons, their entrances, and all that a run needs.</summary>
public static class DungeonContent
{
    public static void Install(MainScene scene)
    {
    }
}
