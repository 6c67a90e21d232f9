namespace Emberglade.Engine.Routines;

/// <summary>The points of a frame at which routines are resumed.</summary>
enum RoutinePhase { Frame, EndOfFrame }
