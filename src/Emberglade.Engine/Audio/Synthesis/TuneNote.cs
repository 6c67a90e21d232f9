namespace Emberglade.Engine.Audio.Synthesis;

/// <summary>A note of a melody. Times are seconds from the start of the piece.</summary>
public readonly record struct TuneNote(float Start, float Length, int Semitone);
