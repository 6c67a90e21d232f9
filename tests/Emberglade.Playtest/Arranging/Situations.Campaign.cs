namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary>A new village whose only tutorials are those written here.</summary>
    public static Situation WithTutorials(Action<Story> write) => Campaign.Adjusted(scene =>
    {
        var story = new Story(scene);
        write(story);
        scene.Find<TutorialManager>().tutorialPrefab = story.Template;
    });
}
