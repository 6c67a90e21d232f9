/*
 * Installs the guide, task, developer and goal screens, then has the chapters write themselves
 * into one shared Story with one shared Cast, and last adds the TutorialManager that is given the
 * story's template.
 */
namespace Emberglade.Content.Campaign;

/// <summary>The tutorials and tasks that lead a player through the game, and their screens.</summary>
public static class CampaignContent
{
    public static void Install(MainScene scene)
    {
        GuideScreens.Install(scene);
        TaskScreens.Install(scene);
        DeveloperPanels.Install(scene);
        GoalContent.Install(scene);

        var story = new Story(scene);
        var cast = new Cast(scene.Services.AddChild("Cast"));
        Chapter[] chapters =
        [
            new MeadowChapter(scene, story, cast), new WoodsChapter(scene, story, cast), new LagoonChapter(scene, story, cast),
            new ValeChapter(scene, story, cast), new CragsChapter(scene, story, cast), new PeaksChapter(scene, story, cast),
        ];
        // Runs in array order, which is the order of the story.
        foreach (var chapter in chapters)
            chapter.Write();
        scene.Services.AddChild("Tutorial Manager").Add(new TutorialManager { tutorialPrefab = story.Template });
    }
}
