namespace Emberglade.Engine.Scenes;

/// <summary>A component's callbacks. The first three recur.</summary>
enum Hook { FixedStep, Frame, LateFrame, Create, Enable, Start, Disable, Destroy }
