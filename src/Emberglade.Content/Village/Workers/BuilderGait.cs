namespace Emberglade.Content.Village.Workers;

/// <summary>
/// Makes a builder figure jog and face the way it goes. Its walker does that only while it finds free tiles,
/// and otherwise just slides towards its destination.
/// </summary>
public sealed class BuilderGait : Component
{
    [Authored] public Animator animator = null!;

    Vector3? lastPosition;

    protected override void OnLateFrame()
    {
        var step = Host.Position - (lastPosition ?? Host.Position);
        lastPosition = Host.Position;
        var isMoving = step != Vector3.Zero;
        animator.SetFloat("forward", isMoving ? 1 : 0);
        if (isMoving) Host.Forward = step.Normalized();
    }
}
