namespace Emberglade.Content.Campaign;

/// <summary>The tutorials and tasks that lead a player through the game, and their screens.</summary>
public static class CampaignContent
{
    public static void Install(MainScene scene)
    {
        GuideScreens.Install(scene);
        TaskScreens.Install(scene);
        DeveloperPanels.Install(scene);

        var template = new SceneObject("Campaign");
        template.AddChild("Tutorials").SetActive(false);
        scene.Services.AddChild("Tutorial Manager").Add(new TutorialManager { tutorialPrefab = template });
    }
}
