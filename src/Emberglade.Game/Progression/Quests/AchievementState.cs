namespace Emberglade.Game.Progression.Quests;

/// <summary>How far an achievement or daily quest has come.</summary>
public enum AchievementState { Locked, Active, ReadyToComplete, Completed }
