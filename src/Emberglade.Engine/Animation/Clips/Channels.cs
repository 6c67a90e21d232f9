namespace Emberglade.Engine.Animation.Clips;

/// <summary>The properties of an object that clips have touched; the others are left to whoever else sets them.</summary>
[Flags]
enum Channels { None = 0, Position = 1, Rotation = 2, Scale = 4, Alpha = 8, Active = 16 }
