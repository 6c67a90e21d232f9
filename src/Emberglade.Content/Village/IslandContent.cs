namespace Emberglade.Content.Village;

/// <summary>The island: lands, fog, trees, workers, the camera and the HUD.</summary>
public static class IslandContent
{
    public static void Install(MainScene scene)
    {
    }
}
