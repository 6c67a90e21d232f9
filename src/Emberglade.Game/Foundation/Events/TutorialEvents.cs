namespace Emberglade.Game.Foundation.Events;

/// <summary>
/// The identifiers of the tutorial events. Both the raisers of an event and those that wait for it take its identifier from here,
/// since a condition matches it letter for letter and a misspelt one would simply never come.
/// </summary>
public static class TutorialEvents
{
    public const string FinishedFillingHappinessMeter = "finished filling UIDragonHappinessMeter";
    public const string HighFiveReceivedTap = "Dragon Minigame High Five received tap";
    public const string StartedResearch = "start research";
    public const string FinishedResearch = "finish research";

    /// <summary>Any task's go button, in the task overlay or the quest menu.</summary>
    public const string PressedGoButton = "pressed achievement go button";

    /// <summary>One task's go button in the quest menu.</summary>
    public static string PressedGoButtonFor(string tutorialName) => $"{PressedGoButton} for {tutorialName}";

    public static string BeganMinigame(string minigame) => "began dragon minigame " + minigame;
    public static string EndedMinigame(string minigame) => $"dragon minigame {minigame} ended";
    public static string TappedThoughtBubble(string minigame) => "tapped dragon thought bubble " + minigame;
    public static string TappedWantsToPlayPanel(string minigame) => "tapped dragon wants to do minigame panel " + minigame;

    /// <summary>With no space before the breed.</summary>
    public static string HatchedEgg(string dragonClassId) => "hatched egg" + dragonClassId;

    public static string MovedBuilding(string structureName) => "building moved " + structureName;
}
