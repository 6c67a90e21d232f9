namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>
/// Swings a fixed camera about its aim in a tall window, towards its place behind one of the cast, and raises it, so that a cast spread
/// across a wide view stands more one behind and above the other, and the lens can close in on them as it does for a worker's close-ups.
/// Of the swings and rises that it may make, it takes the one in which the cast fills most of the height that the screen's bands leave
/// clear, then turns and widens the lens until all of them are inside the picture, clear of its edges and of the bands.
/// </summary>
public sealed class TallSwing : Component
{
    /// <summary>Tangent steps in which the aim settles on the middle of the cast.</summary>
    const int FittingPasses = 4;

    /// <summary>Steps of the search over the share of the turn and over the rise, each from none to the most that is authored.</summary>
    const int SwingSteps = 6, RiseSteps = 6;

    /// <summary>
    /// Degrees below level that the camera may look down at the aim from: steeper, a dragon is seen from over its back rather than
    /// from beside it.
    /// </summary>
    const float SteepestDegrees = 45;

    /// <summary>
    /// How much of the height that a swing must fill over one that stays nearer the wide shot, for each share of its turn and of its
    /// rise, so that of two that fill alike the gentler is taken.
    /// </summary>
    const float GentlenessWorth = 0.01f;

    Camera camera = null!;
    CastFittingLens lens = null!;

    /// <summary>What the pose was last worked out from, and the pose and view that came of it.</summary>
    (Inputs From, Vector3 Place, Quaternion Turn, float View)? posed;

    /// <summary>The playing dragon's height beside a grown one's, as the pose was worked out for.</summary>
    float posedGrowth = 1;

    /// <summary>In a wide window, in the parent's space.</summary>
    [Authored] public Vector3 Place { get; set; }

    [Authored] public Vector3 Aim { get; set; }

    /// <summary>The one that the camera swings to stand behind, as seen from the aim.</summary>
    [Authored] public Vector3 Behind { get; set; }

    /// <summary>The most of the turn towards that place that the camera may make in the tallest window.</summary>
    [Authored] public float Share { get; set; } = 0.8f;

    /// <summary>The most units the camera may rise in the tallest window, to look down over the shoulder.</summary>
    [Authored] public float Rise { get; set; } = 5;

    /// <summary>What must be seen whole in a tall window, in the parent's space: the pair, and whatever is aimed at.</summary>
    [Authored] public CastMember[] Cast { get; set; } = [];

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
        // A wide window's shot does not depend on the dragon, and is not worked out again when one starts to play.
        var growth = CastFittingLens.Tallness(camera) > 0 || FitsEveryWindow ? DragonGrowth() : 1;
        var inputs = new Inputs(camera.Aspect, camera.Near, lens.Degrees, Place, Aim, Behind, Share, Rise, Cast, growth, Side, Top, Bottom,
            Raised, FitsEveryWindow);
        if (posed is { } last && last.From == inputs && last.Place == Host.LocalPosition && last.Turn == Host.LocalRotation
            && last.View == camera.FieldOfView)
            return;
        posedGrowth = inputs.Growth;
        Pose();
        posed = (inputs, Host.LocalPosition, Host.LocalRotation, camera.FieldOfView);
    }

    /// <summary>The playing dragon's height beside a grown one's, which the cast's dragons are given at; 1 while none plays.</summary>
    static float DragonGrowth()
    {
        if (DragonMinigameManager.instance?.activeDragonMinigame is not { } minigame) return 1;
        var level = minigame.identifier == MinigameNames.LevelUp ? minigame.dragon.UpgradedLevel : minigame.dragon.level;
        return DragonModels.Height(DragonModels.AgeAt(level)) / DragonModels.Height(DragonAge.Adult);
    }

    void Pose()
    {
        var tallness = CastFittingLens.Tallness(camera);
        var place = Cast.Length > 0 && tallness > 0 ? FillingPlace(tallness) : SwungPlace(0, 0);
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
    /// Of the swings and rises allowed, the place from which the cast, fitted whole into the picture, fills most of its height: from
    /// beside a pair, they fill only a band across it however the lens closes in, and from behind and above one of them, the other
    /// stands over them. Each is scaled by the window's tallness, so that a square window keeps the wide shot.
    /// </summary>
    Vector3 FillingPlace(float tallness)
    {
        var (best, bestWorth) = (SwungPlace(0, 0), float.MinValue);
        for (var swing = 0; swing <= SwingSteps; swing++)
            for (var rise = 0; rise <= RiseSteps; rise++)
            {
                var (share, lift) = ((float)swing / SwingSteps, (float)rise / RiseSteps);
                var place = SwungPlace(Share * share * tallness, Rise * lift * tallness);
                var worth = HeightFilled(place) - GentlenessWorth * (share + lift);
                if (Steepness(place) <= SteepestDegrees && worth > bestWorth) (best, bestWorth) = (place, worth);
            }

        return best;
    }

    /// <summary>The place swung about the aim by that share of the turn towards the one behind, and raised by that many units.</summary>
    Vector3 SwungPlace(float share, float rise)
    {
        var (offset, toward) = (Place - Aim, Behind - Aim);
        var angle = float.DegreesToRadians(Maths.LerpAngle(Heading(offset), Heading(toward), share));
        var reach = new Vector2(offset.X, offset.Z).Length();
        return Aim + new Vector3(reach * MathF.Sin(angle), offset.Y + rise, reach * MathF.Cos(angle));
    }

    /// <summary>The share of the picture's height that the cast takes, seen whole from there with its look settled.</summary>
    float HeightFilled(Vector3 place)
    {
        var look = Aim - place;
        for (var pass = 0; pass < FittingPasses; pass++)
            look = Settled(place, look);
        var box = Spread(place, look);
        return box.Size.Y / (2 * HalfHeightHolding(box));
    }

    /// <summary>Degrees below level of the look from there at the aim.</summary>
    float Steepness(Vector3 place)
    {
        var look = Aim - place;
        return float.RadiansToDegrees(MathF.Atan2(-look.Y, new Vector2(look.X, look.Z).Length()));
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

    /// <summary>The cast's extent seen along the look, in tangents of the angle off its middle: feet and heads, widened by their girth.</summary>
    Area Spread(Vector3 place, Vector3 look)
    {
        var turn = Rotations.Looking(look);
        var (right, up, ahead) =
            (Vector3.Transform(Vectors.Right, turn), Vector3.Transform(Vectors.Up, turn), Vector3.Transform(Vectors.Forward, turn));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var member in Cast)
        {
            var growth = member.IsADragon ? posedGrowth : 1;
            foreach (var point in (Vector3[])[member.Foot, member.Foot + Vectors.Up * member.Height * growth])
            {
                var way = point - place;
                var depth = MathF.Max(Vector3.Dot(way, ahead), camera.Near);
                var room = new Vector2(member.Girth, member.HeadRoom) * growth / depth;
                var seen = new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, up)) / depth;
                (low, high) = (Vector2.Min(low, seen - room), Vector2.Max(high, seen + room));
            }
        }

        return Area.Between(low, high);
    }

    readonly record struct Inputs(float Aspect, float Near, float Degrees, Vector3 Place, Vector3 Aim, Vector3 Behind, float Share,
        float Rise, CastMember[] Cast, float Growth, float Side, float Top, float Bottom, float Raised, bool FitsEveryWindow);

    /// <summary>Degrees about the up axis, from +z towards +x.</summary>
    static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}

/// <summary>One of the cast that a tall window must hold whole: where it stands, how tall it is, and the room kept round it, in units.</summary>
/// <param name="Girth">Half its width, such as a grown dragon's wings, or a target's radius.</param>
/// <param name="IsADragon">Whether it stands for the playing dragon, and is shrunk to its age from a grown one's size.</param>
/// <param name="HeadRoom">
/// Units kept over its head and under its feet: wings and a ponytail swing out sideways, and as much room there would leave the
/// picture's height empty.
/// </param>
public readonly record struct CastMember(Vector3 Foot, float Height, float Girth, bool IsADragon = false, float HeadRoom = 0.2f)
{
    /// <summary>A worker, with room for her swinging ponytail.</summary>
    public static CastMember Person(Vector3 foot) => new(foot, 1.8f, .7f);

    /// <summary>A grown dragon, the largest that a stage holds, with its wings spread.</summary>
    public static CastMember GrownDragon(Vector3 foot) => new(foot, 2.4f, 1.6f, IsADragon: true);
}
