namespace Emberglade.Game.Village.Viewing;

/// <summary>
/// The close-up that a glide in is bound for, once it has come to the stretch in which what that close-up would see of the cleared
/// village fades: the close-up's camera, the stage in its picture with its depth, the box that holds the cast, and
/// the share of its opacity, 1 to 0, left to that.
/// </summary>
public readonly record struct StageAhead(Camera CloseUp, Vector3 Stage, Bounds Cast, float Opacity)
{
    /// <summary>
    /// The share of the picture's width and height by which the close-up's picture is widened on each side: what the settling camera
    /// sweeps out of the frame is seen in the glide's last stretch too.
    /// </summary>
    const float SweptMargin = 0.25f;

    static readonly Area Swept = new(-SweptMargin, -SweptMargin, 1 + 2 * SweptMargin, 1 + 2 * SweptMargin);

    /// <summary>
    /// Whether the close-up would see a box, or pass it: nearer to its eye than the stage on any side, where the settling camera passes
    /// it, or wholly in front of the eye and in or near its picture, before the stage or behind it, where half faded it would be a
    /// see-through thicket round the cast.
    /// </summary>
    public bool Sees(Bounds box)
    {
        if (Vector3.Distance(box.Center, CloseUp.Host.Position) < Stage.Z) return true;
        var (min, max, _, behind) = Clearing.InViewport(CloseUp, box);
        return behind == 0 && Area.Between(min, max).Overlaps(Swept);
    }

    /// <summary>Whether a box stands before the cast in the close-up, or so near its eye that the settling camera passes it.</summary>
    public bool Hides(Bounds box) =>
        Vector3.Distance(box.Center, CloseUp.Host.Position) < box.Extents.Length() || Clearing.StandsBefore(CloseUp, box, Cast);

    /// <summary>The opacity left to something fading, at most its own and, once the close-up sees it, at most what is left to that.</summary>
    public static float Left(float opacity, bool isSeen, StageAhead? ahead) =>
        isSeen && ahead is { Opacity: var left } ? MathF.Min(opacity, left) : opacity;
}
