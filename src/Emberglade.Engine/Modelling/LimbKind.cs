namespace Emberglade.Engine.Modelling;

/// <summary>What a limb does to a sculpt: adds to it, carves it, or only colours its skin.</summary>
enum LimbKind { Solid, Hollow, Paint }
