namespace Emberglade.Engine.Routines;

/// <summary>What ends a <see cref="Wait"/>. The first is the default.</summary>
enum WaitKind { NextFrame, EndOfFrame, Seconds, Until, Nested }
