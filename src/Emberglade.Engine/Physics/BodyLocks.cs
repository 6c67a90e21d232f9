namespace Emberglade.Engine.Physics;

/// <summary>The ways in which physics may not move a body. Code still can.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Tilt = 8,
    Yaw = 16,
    Position = X | Y | Z,
    Rotation = Tilt | Yaw,
    All = Position | Rotation,
}
