namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>
/// Swings a fixed camera about its aim in a tall window, towards its place behind one of the cast, so that a pair spread across a wide
/// view stands more one behind the other, and the lens can close in on them as it does for a worker's close-ups. Given its cast, it then
/// turns and widens the lens until all of them are inside the picture, clear of its edges and of the screen's bands.
/// </summary>
public sealed class TallSwing : Component
{
    /// <summary>Tangent steps in which the aim settles on the middle of the cast.</summary>
    const int FittingPasses = 4;

    Camera camera = null!;
    CastFittingLens lens = null!;

    /// <summary>What the pose was last worked out from, and the pose and view that came of it.</summary>
    (Inputs From, Vector3 Place, Quaternion Turn, float View)? posed;

    /// <summary>In a wide window, in the parent's space.</summary>
    [Authored] public Vector3 Place { get; set; }

    [Authored] public Vector3 Aim { get; set; }

    /// <summary>The one that the camera swings to stand behind, as seen from the aim.</summary>
    [Authored] public Vector3 Behind { get; set; }

    /// <summary>The share of the turn towards that place that the camera makes in the tallest window.</summary>
    [Authored] public float Share { get; set; }

    /// <summary>Units the camera rises in the tallest window, to look down over the shoulder.</summary>
    [Authored] public float Rise { get; set; }

    /// <summary>Points that must be seen in a tall window, in the parent's space: feet, heads, and whatever is aimed at.</summary>
    [Authored] public Vector3[] Cast { get; set; } = [];

    /// <summary>Units of room kept around each point of the cast, for a body's width or a target's face.</summary>
    [Authored] public float Girth { get; set; } = 0.6f;

    /// <summary>Shares of the picture's width kept clear at each side, and of its height under the banner and over the controls.</summary>
    [Authored] public float Side { get; set; } = 0.05f;

    [Authored] public float Top { get; set; } = 0.1f;

    [Authored] public float Bottom { get; set; } = 0.12f;

    /// <summary>
    /// From 0, for a cast in the middle of what the bands leave clear, to 1, for one whose top is under the banner, so that the height
    /// left over shows the ground in front.
    /// </summary>
    [Authored] public float Raised { get; set; }

    /// <summary>Whether a wide window's shot is fitted to the cast as well, for a cast that a fixed wide shot would leave small.</summary>
    [Authored] public bool FitsEveryWindow { get; set; }

    protected override void OnCreate() => (camera, lens) = (Host.Get<Camera>(), Host.Get<CastFittingLens>());

    // The pose is the target that the village camera glides to, so it is kept up while the camera is off; but it changes only with
    // the window, the lens or what is set here, and something else may have moved the camera meanwhile.
    protected override void OnFrame()
    {
        var inputs = new Inputs(camera.Aspect, camera.Near, lens.Degrees, Place, Aim, Behind, Share, Rise, Cast, Girth, Side, Top, Bottom,
            Raised, FitsEveryWindow);
        if (posed is { } last && last.From == inputs && last.Place == Host.LocalPosition && last.Turn == Host.LocalRotation
            && last.View == camera.FieldOfView)
            return;
        Pose();
        posed = (inputs, Host.LocalPosition, Host.LocalRotation, camera.FieldOfView);
    }

    void Pose()
    {
        var tallness = CastFittingLens.Tallness(camera);
        var (offset, toward) = (Place - Aim, Behind - Aim);
        var angle = float.DegreesToRadians(Maths.LerpAngle(Heading(offset), Heading(toward), Share * tallness));
        var reach = new Vector2(offset.X, offset.Z).Length();
        var place = Aim + new Vector3(reach * MathF.Sin(angle), offset.Y + Rise * tallness, reach * MathF.Cos(angle));
        var look = Aim - place;
        if (Cast.Length > 0 && (tallness > 0 || FitsEveryWindow))
        {
            look = Fit(place, look, FitsEveryWindow ? 1 : tallness);
            lens.Overridden();
        }
        else
            lens.Fit();
        (Host.LocalPosition, Host.LocalRotation) = (place, Rotations.Looking(look));
    }

    /// <summary>
    /// Turns the look towards the cast as the window grows taller, and sets the lens from the wide composition in a square window to
    /// just what the cast needs in the tallest, never narrower than that. It runs after the lens's own fitting, and overrides it.
    /// </summary>
    Vector3 Fit(Vector3 place, Vector3 look, float tallness)
    {
        var fitted = look;
        for (var pass = 0; pass < FittingPasses; pass++)
            fitted = Settled(place, fitted);
        var blended = Vector3.Lerp(look.Normalized(), fitted.Normalized(), tallness);
        var wide = MathF.Tan(float.DegreesToRadians(lens.Degrees / 2)) * MathF.Max(1, CastFittingLens.ComposedAspect / camera.Aspect);
        var needed = HalfHeightHolding(Spread(place, blended));
        var halfHeight = MathF.Max(needed, Maths.Lerp(wide, needed, tallness));
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
        return blended;
    }

    /// <summary>A look with the cast across the middle, and raised as far as asked from the middle of what the bands leave clear.</summary>
    Vector3 Settled(Vector3 place, Vector3 look)
    {
        var box = Spread(place, look);
        var wide = box.Size.X / 2 / (camera.Aspect * (1 - 2 * Side));
        var tall = box.Size.Y / (2 - 2 * Top - 2 * Bottom);
        var half = MathF.Max(wide, tall);
        var lift = float.Lerp(box.Center.Y - half * (Bottom - Top), box.Max.Y - half * (1 - 2 * Top), Raised);
        return Vector3.Transform(new Vector3(box.Center.X, lift, 1), Rotations.Looking(look));
    }

    /// <summary>The tangent of half the height of view that holds the whole box within the margins, seen along the look.</summary>
    float HalfHeightHolding(Area box) => Math.Max(
        MathF.Max(-box.Min.X, box.Max.X) / (camera.Aspect * (1 - 2 * Side)),
        MathF.Max(box.Max.Y / (1 - 2 * Top), -box.Min.Y / (1 - 2 * Bottom)));

    /// <summary>The cast's extent seen along the look, in tangents of the angle off its middle, each point widened by its girth.</summary>
    Area Spread(Vector3 place, Vector3 look)
    {
        var turn = Rotations.Looking(look);
        var (right, up, ahead) =
            (Vector3.Transform(Vectors.Right, turn), Vector3.Transform(Vectors.Up, turn), Vector3.Transform(Vectors.Forward, turn));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in Cast)
        {
            var way = point - place;
            var depth = MathF.Max(Vector3.Dot(way, ahead), camera.Near);
            var (seen, room) = (new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, up)) / depth, new Vector2(Girth / depth));
            (low, high) = (Vector2.Min(low, seen - room), Vector2.Max(high, seen + room));
        }

        return Area.Between(low, high);
    }

    readonly record struct Inputs(float Aspect, float Near, float Degrees, Vector3 Place, Vector3 Aim, Vector3 Behind, float Share,
        float Rise, Vector3[] Cast, float Girth, float Side, float Top, float Bottom, float Raised, bool FitsEveryWindow);

    /// <summary>Degrees about the up axis, from +z towards +x.</summary>
    static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
