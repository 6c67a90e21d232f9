/*
 * Moves and turns the dragon a little each frame towards the goal set by the last press that hit
 * something, or the authored one before that. Each press also advances the counter, which picks
 * the visible prompt and, past the last one, starts the return to the village.
 */
namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>The zoomies prototype: the dragon runs to wherever the player presses, five times.</summary>
public sealed class DummyZoomies : DummyActivity
{
    const float RayLength = 1000;

    [Authored] public SceneObject[] prompts = [];
    [Authored] public Vector3 targetPosition;
    [Authored] public Quaternion dragonRot = Quaternion.Identity;
    [Authored] public float rotSpeed = 5;
    [Authored] public float speed = 10;

    /// <summary>Presses so far.</summary>
    public int counter;

    protected override void OnFrame()
    {
        if (Pointer.WentDown) Aim();
        // At rotSpeed 5, a frame of 0.02 seconds covers 0.1 of the remaining turn; the clamp keeps
        // long frames from overshooting.
        dragon.Rotation = Quaternion.Slerp(dragon.Rotation, dragonRot, Maths.Clamp01(rotSpeed * Time.Delta));
        dragon.Position = Vectors.MoveTowards(dragon.Position, targetPosition, speed * Time.Delta);

        for (var index = 0; index < prompts.Length; index++) prompts[index].SetActive(index == counter);
        if (counter >= prompts.Length) ResetToSg();
    }

    void Aim()
    {
        // Counted before the ray is cast, so a press that hits nothing still uses up a prompt.
        counter++;
        if (!PhysicsWorld.Current.Raycast(Camera.Main.RayThrough(Pointer.Position), out var hit, RayLength)) return;
        targetPosition = hit.Point;
        var lookAtTarget = (hit.Point - dragon.Position).WithY(dragon.Position.Y);
        dragonRot = Rotations.Looking(lookAtTarget);
    }
}
