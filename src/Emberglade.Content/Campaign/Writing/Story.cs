namespace Emberglade.Content.Campaign.Writing;

/// <summary>
/// Strings tutorials into a campaign. Scenes and tasks form one chain, each waiting for the one before, since there is only one arrow,
/// speech box and camera. Side tasks and asides branch off it and hold nothing up. Every name is a key of the saved game.
/// </summary>
public sealed class Story
{
    /// <summary>Puts side tasks after the chain's in the quest menu.</summary>
    const int SidePriority = 1000;

    readonly MainScene scene;
    readonly SceneObject tutorials;
    readonly List<string> sideTasks = [];
    SceneObject? hushes;
    string? latest;

    public Story(MainScene scene)
    {
        this.scene = scene;
        tutorials = Template.AddChild("Tutorials");
        tutorials.SetActive(false);
    }

    public SceneObject Template { get; } = new("Campaign");

    /// <summary>Plays by itself, as soon as the player is looking at the village. A restart replays it from its first step.</summary>
    public Tutorial Scene(string name, params SceneObject[] steps) => Chain(Aside(name, [], steps));

    public Tutorial Task(string name, string title, Sprite icon, (string Item, int Amount) reward, params SceneObject[] steps) =>
        Chain(Listed(Add(name, [], steps), title, icon, reward));

    public Tutorial Task(string name, string title, Sprite icon, (string Item, int Amount) reward, Condition goal) =>
        Task(name, title, icon, reward, Steps.Until(goal));

    public void SideTask(string name, string title, Sprite icon, (string Item, int Amount) reward, Condition goal, params Condition[] gates)
    {
        Listed(Add(name, gates, [Steps.Until(goal)]), title, icon, reward).displayPriority += SidePriority;
        sideTasks.Add(name);
    }

    /// <summary>A scene that plays if ever its gates hold, from this point of the story on.</summary>
    public Tutorial Aside(string name, Condition[] gates, params SceneObject[] steps) => Add(name,
        [.. gates, Goals.Showing(scene.VillageCanvas), Goals.Showing(scene.Find<UIQuestMenu>().root).Not(), new FreeStageCondition()],
        steps);

    /// <summary>Holds the chain until every side task so far has been claimed.</summary>
    public void AwaitSideTasks(string name) => Chain(Add(name, [.. sideTasks.Select(Goals.Finished)], []));

    /// <summary>Stops dragons making wishes of their own, from here until a task's goal is met: only then can one be forced.</summary>
    public void HushWishes(string task, Condition goal)
    {
        hushes ??= TakeOverWishes();
        hushes.AddChild(task).RequireEither(Goals.Finished(latest!).Not(), Goals.Finished(task), goal).Not();
    }

    /// <summary>Dragons wish while none of the returned object's children holds.</summary>
    SceneObject TakeOverWishes()
    {
        var wishes = scene.Find<SupergameDragonManager>();
        var reasons = wishes.Host.AddChild("Wishes Are Hushed");
        wishes.unlockRandomThoughtBubblesCondition = reasons.RequireEither(Goals.Finished(Milestones.RandomWishes).Not()).Not();
        return reasons;
    }

    static Tutorial Listed(Tutorial task, string title, Sprite icon, (string Item, int Amount) reward)
    {
        (task.title, task.questMenuIcon) = (title, icon);
        (task.questRewardItemIdentifier, task.questRewardAmount) = reward;
        return task;
    }

    Tutorial Chain(Tutorial link)
    {
        latest = link.tutorialName;
        return link;
    }

    Tutorial Add(string name, Condition[] gates, SceneObject[] steps)
    {
        var host = tutorials.AddChild(name);
        if (latest is not null)
            host.Add(Goals.Finished(latest));
        host.Require(gates);
        foreach (var step in steps)
            host.AddChild(step);
        return host.Add(new Tutorial { tutorialName = name, enableInSupergame = true, displayPriority = tutorials.Children.Count });
    }
}
