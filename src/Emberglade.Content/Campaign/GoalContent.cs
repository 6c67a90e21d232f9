/*
 * Installs the achievements and the daily quests under one "Goals" object in the village. Install
 * creates both managers, and Add gives each goal a child object that holds the goal, its steps and
 * their conditions. Quests pass through the same Add, because they are a kind of achievement.
 */
namespace Emberglade.Content.Campaign;

/// <summary>Achievements and daily quests. No screen lists them, so they carry no rewards.</summary>
public static class GoalContent
{
    public static void Install(MainScene scene)
    {
        var goals = scene.Village.AddChild("Goals");
        goals.Add<AchievementsManager>();
        // Kept in a variable because two later goals name it as their prerequisite, so it must be
        // made first.
        var settled = Add(goals, new Achievement(), "Settling In", "Build a Lumber Mill and a Berry Patch.",
            Needs.Built(StructureNames.LumberMill)(), Needs.Built(StructureNames.BerryPatch)());
        // Level 4 is also where PeaksChapter takes the Town Hall.
        Add(goals, new Achievement { prerequisites = [settled] }, "Pillar of the Community", "Raise the Town Hall to its highest level.",
            Needs.TownHall(4)());
        Add(goals, new Achievement(), "Goblin Bane", "Beat the Crystal Caverns.", Needs.Beaten(DungeonNames.CrystalCaverns)());

        // One slot with three candidates and a window of 86,400 seconds, which is one day.
        var slot = goals.AddChild("Daily Slot").Add(new QuestSlot
        {
            identifier = "daily",
            windowSeconds = (int)TimeSpan.SecondsPerDay,
            candidateQuests =
            [
                Add(goals, new Quest(), "Woodpile", "Hold 300 wood.", Goals.Holding(Items.Wood, 300)),
                Add(goals, new Quest(), "Full Pantry", "Hold 200 food.", Goals.Holding(Items.Food, 200)),
                Add(goals, new Quest { prerequisites = [settled] }, "Nest Egg", "Hold 400 coins.", Goals.Holding(Items.Coin, 400)),
            ],
        });
        goals.Add(new QuestsManager { questSlots = [slot] });
    }

    /// <summary>
    /// The title doubles as the identifier, so rewording a title also changes the goal's identity.
    /// Titles must therefore differ.
    /// </summary>
    static T Add<T>(SceneObject parent, T goal, string title, string description, params Condition[] conditions) where T : Achievement
    {
        (goal.identifier, goal.title, goal.description) = (title, title, description);
        var host = parent.AddChild(title).Add(goal).Host;
        // Makes one step per condition, numbered from 1: "Settling In" gets "Settling In 1" and
        // "Settling In 2". Reordering the conditions changes which step bears which identifier.
        goal.achievementSteps = [.. conditions.Select((condition, index) =>
            host.Add(new AchievementStep { identifier = $"{title} {index + 1}", condition = host.Add(condition) }))];
        return goal;
    }
}
