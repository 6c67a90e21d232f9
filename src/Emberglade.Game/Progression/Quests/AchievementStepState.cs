namespace Emberglade.Game.Progression.Quests;

/// <summary>How far one step of an achievement has come.</summary>
public enum AchievementStepState { Inactive, Active, Completed }
