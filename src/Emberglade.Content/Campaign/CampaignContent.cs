namespace Emberglade.Content.Campaign;

/// <summary>The tutorials and tasks that lead a player through the game, and their screens.</summary>
public static class CampaignContent
{
    public static void Install(MainScene scene)
    {
    }
}
