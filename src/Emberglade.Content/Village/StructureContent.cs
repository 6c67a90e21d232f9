namespace Emberglade.Content.Village;

/// <summary>The village's structures and their menus.</summary>
public static class StructureContent
{
    public static void Install(MainScene scene)
    {
    }
}
