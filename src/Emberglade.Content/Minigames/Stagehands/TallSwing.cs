namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>
/// Swings a fixed camera about its aim in a tall window, towards its place behind one of the cast, so that a pair spread across a wide
/// view stands more one behind the other, and the lens can close in on them as it does for a worker's close-ups.
/// </summary>
public sealed class TallSwing : Component
{
    Camera camera = null!;

    /// <summary>In a wide window, in the parent's space.</summary>
    [Authored] public Vector3 Place { get; set; }

    [Authored] public Vector3 Aim { get; set; }

    /// <summary>The one that the camera swings to stand behind, as seen from the aim.</summary>
    [Authored] public Vector3 Behind { get; set; }

    /// <summary>The share of the turn towards that place that the camera makes in the tallest window.</summary>
    [Authored] public float Share { get; set; }

    /// <summary>Units the camera rises in the tallest window, to look down over the shoulder.</summary>
    [Authored] public float Rise { get; set; }

    protected override void OnCreate() => camera = Host.Get<Camera>();

    protected override void OnFrame()
    {
        var tallness = CastFittingLens.Tallness(camera);
        var (offset, toward) = (Place - Aim, Behind - Aim);
        var angle = float.DegreesToRadians(Maths.LerpAngle(Heading(offset), Heading(toward), Share * tallness));
        var reach = new Vector2(offset.X, offset.Z).Length();
        var place = Aim + new Vector3(reach * MathF.Sin(angle), offset.Y + Rise * tallness, reach * MathF.Cos(angle));
        (Host.LocalPosition, Host.LocalRotation) = (place, Rotations.Looking(Aim - place));
    }

    /// <summary>Degrees about the up axis, from +z towards +x.</summary>
    static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
