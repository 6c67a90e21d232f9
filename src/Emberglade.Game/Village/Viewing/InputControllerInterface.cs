namespace Emberglade.Game.Village.Viewing;

/// <summary>What the camera and a dragged structure ask of whichever input controller is active.</summary>
public interface InputControllerInterface : IBackdrop
{
    /// <summary>The point of the ground under the pointer.</summary>
    Vector3? CurrentGroundPosition { get; }

    bool isDraggingWorld { get; }
}
