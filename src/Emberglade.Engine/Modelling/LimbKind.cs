namespace Emberglade.Engine.Modelling;

enum LimbKind { Solid, Hollow, Paint }
