namespace Emberglade.Content.Dragons.Hatching;

/// <summary>
/// Keeps Veska, the egg and the nest inside the hatching camera's picture in every window, under the boom that the stages move. In a tall
/// window it swings round the focus to Veska's side, so that they stand more one behind the other than in a row across the view; where
/// the shot would still cut one of them off, it slides aside and then steps back, rather than widening the lens.
/// </summary>
public sealed class CastFraming : Component
{
    /// <summary>Width over height that Veska, the egg and the nest need in the tallest window, against a wide window's composition.</summary>
    public const float ComposedAspect = 1.05f;

    /// <summary>Degrees the camera swings round the focus in the tallest window, towards Veska, who stands at the nest's front left.</summary>
    const float Swing = 32;

    /// <summary>
    /// Units from the focus over which the swing and the fitting set in: the shots from Veska's eyes and from over her head are nearer,
    /// and keep their place, since they look out of her.
    /// </summary>
    const float UnframedReach = 3, FramedReach = 4.5f;

    /// <summary>Share of the picture's width kept clear at each side.</summary>
    const float Side = 0.04f;

    /// <summary>Steps in which the slide and the step back settle on the cast.</summary>
    const int FittingPasses = 4;

    Camera camera = null!;

    /// <summary>The scene whose space the cast is given in.</summary>
    [Authored] public SceneObject Stage { get; set; } = null!;

    /// <summary>Points that must be seen, in the stage's space: feet, heads and the nest's sides.</summary>
    [Authored] public Vector3[] Cast { get; set; } = [];

    /// <summary>Units of room kept to either side of each point of the cast, for a body's width.</summary>
    [Authored] public float Girth { get; set; } = 0.35f;

    protected override void OnCreate() => camera = Host.Get<Camera>();

    // After the stages have posed the boom for this frame.
    protected override void OnLateFrame()
    {
        var lens = Host.Parent!;
        // The lens sits on the boom as far behind the focus as the shot's distance.
        var reach = -lens.LocalPosition.Z;
        var framing = Maths.InverseLerp(UnframedReach, FramedReach, reach);
        var turn = Rotations.Yaw(Swing * framing * CastFittingLens.Tallness(camera));
        var focus = Vectors.Forward * reach;
        var place = focus - focus.Rotated(turn);
        if (framing > 0) place += Fitted(lens, place, turn) * framing;
        (Host.LocalPosition, Host.LocalRotation) = (place, turn);
    }

    /// <summary>How far, in the lens's space, the camera slides aside and steps back for the cast to fit between the picture's sides.</summary>
    Vector3 Fitted(SceneObject lens, Vector3 place, Quaternion turn)
    {
        var room = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * camera.Aspect * (1 - 2 * Side);
        var (aside, back) = (0f, 0f);
        for (var pass = 0; pass < FittingPasses; pass++)
        {
            var (left, right, depth) = Spread(lens, place + (Vectors.Right * aside + Vectors.Back * back).Rotated(turn), turn);
            // Seen from farther back, the cast's spread shrinks as its depth grows.
            if (right - left > 2 * room) back = MathF.Max(back, (depth + back) * (right - left) / (2 * room) - depth);
            // A tall window stands the cast in its middle; any window keeps it between the sides.
            else aside += Math.Clamp((left + right) / 2 * CastFittingLens.Tallness(camera), right - room, left + room) * depth;
        }
        return (Vectors.Right * aside + Vectors.Back * back).Rotated(turn);
    }

    /// <summary>The cast's extent across the view, in tangents of the angle off its middle, and its mean depth.</summary>
    (float Left, float Right, float Depth) Spread(SceneObject lens, Vector3 place, Quaternion turn)
    {
        var (left, right, depth) = (float.MaxValue, float.MinValue, 0f);
        var unturn = Quaternion.Inverse(turn);
        foreach (var point in Cast)
        {
            var seen = (lens.PointToLocal(Stage.PointToWorld(point)) - place).Rotated(unturn);
            var ahead = MathF.Max(seen.Z, camera.Near);
            (left, right, depth) = (MathF.Min(left, (seen.X - Girth) / ahead), MathF.Max(right, (seen.X + Girth) / ahead), depth + ahead / Cast.Length);
        }
        return (left, right, depth);
    }
}
