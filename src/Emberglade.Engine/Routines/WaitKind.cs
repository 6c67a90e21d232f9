namespace Emberglade.Engine.Routines;

enum WaitKind { NextFrame, EndOfFrame, FixedStep, Seconds, RealSeconds, Until, Nested }
