/*
 * Makes the conditions that gate tutorials and end their steps, and attaches them to scene
 * objects. The factories only build a condition; Require or RequireEither then puts it on an
 * object, as Steps and Story do. Several conditions on one host gate it together, while
 * alternatives sit on children beneath a single OrCondition.
 */
namespace Emberglade.Content.Campaign.Writing;

/// <summary>The conditions that the campaign is written in.</summary>
public static class Goals
{
    /// <summary>
    /// Changes the condition itself and returns the same instance, keeping its type for chaining.
    /// It sets the flag rather than flipping it, so a second call changes nothing: Always().Not()
    /// is still Always().
    /// </summary>
    public static T Not<T>(this T condition) where T : Condition
    {
        condition.not = true;
        return condition;
    }

    /// <summary>Puts conditions on an object, and an errand's goal below it.</summary>
    public static SceneObject Require(this SceneObject host, params Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            host.Add(condition);
            // The goal goes on a child, apart from the host's own conditions. A goal that already
            // sits on an object must not pass through here, or it would be added twice; that is
            // why UntilEitherAt adds its errand directly.
            if (condition is ErrandCondition errand)
                host.AddChild("Goal").Add(errand.goal);
        }
        return host;
    }

    /// <summary>
    /// Gives each alternative its own "Or" child and returns the OrCondition on the host. Negating
    /// that result means "none of these", which is how Story hushes wishes: for A and B, it holds
    /// only while both fail.
    /// </summary>
    public static OrCondition RequireEither(this SceneObject host, params Condition[] alternatives)
    {
        foreach (var alternative in alternatives)
            host.AddChild("Or").Add(alternative);
        return host.Add<OrCondition>();
    }

    public static Condition Always() => new ImpossibleCondition().Not();

    /// <summary>
    /// The name must match the tutorialName that Story gives the tutorial.
    /// </summary>
    public static Condition Finished(string tutorial) => new CompletedTutorialCondition { tutorialName = tutorial };

    public static Condition Showing(SceneObject thing) => new VisibleCondition { obj = thing };

    public static Condition ShowingTarget(string tag) => new VisibleTutorialTargetCondition { tutorialTargetTags = [tag] };

    public static Condition Heard(string eventIdentifier) => new EventCondition { eventIdentifier = eventIdentifier };

    public static Condition Holding(string item, int quantity) =>
        new OwnItemCondition { itemIdentifier = item, quantityRequired = quantity };

    public static Condition At(string structure, Condition goal) => new ErrandCondition { structureName = structure, goal = goal };

    /// <summary>
    /// Needs.Built returns a factory, and the trailing call runs it to get the condition.
    /// </summary>
    public static Condition Built(string structure, int level = 1) => Needs.Built(structure, level)();

    /// <summary>Holds as soon as the construction is paid for.</summary>
    public static Condition Begun(string structure, int level = 1) =>
        new BuildCondition { structureName = structure, level = level, quantity = 1 };

    /// <summary>
    /// An empty habitat means any: Decorations(3) sets anyHabitat, while naming a habitat clears it
    /// and fills habitatId.
    /// </summary>
    public static Condition Decorations(int count, string habitat = "") =>
        new BuildDecorationCondition { quantity = count, anyHabitat = habitat.Length == 0, habitatId = habitat };

    public static Condition Raised(string breed, int level = 1) => Needs.Raised(breed, level)();

    public static Condition Incubating(string breed) => new EggIncubationCondition { dragonEggStructureName = StructureNames.Egg(breed) };

    /// <summary>For the breeds that come of breeding.</summary>
    public static Condition EggOrDragon(string breed) =>
        new BreedCondition { outcomeDragonClassId = breed, parentDragonClassId1 = Breeds.Fire, parentDragonClassId2 = Breeds.Leaf };

    public static Condition Played(string minigame) => new CompletedDragonMinigameCondition
    {
        dragonMinigameId = minigame,
        accountStatisticsKey = AccountStatistics.DragonMinigameEvents,
        scopeKey = minigame,
        minAmount = 1,
    };

    /// <summary>Any games, counted from when the task begins.</summary>
    public static Condition PlayedMore(int count, string savedAs) => new GainCompletedDragonMinigameCondition
    {
        dragonMinigameId = MinigameNames.Pet,
        hasScope = false,
        minAmountGained = count,
        persistenceId = savedAs,
    };

    public static Condition Beaten(string dungeon) => Needs.Beaten(dungeon)();

    public static Condition Cleared(GridPoint land) => new LandClearOfObstaclesCondition { landId = IslandPlan.LandId(land) };
}
