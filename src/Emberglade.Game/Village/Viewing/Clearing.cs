namespace Emberglade.Game.Village.Viewing;

/// <summary>
/// Takes away the trees, scenery, villagers and dragons cleared for a close-up as its camera glides in, and brings them back as it
/// draws back. Only what stands before the cast, from the gliding camera or from the close-up ahead, fades; scenery elsewhere stays
/// drawn for the close-up, though it no longer stands for the rules, so that a wood round the stage stays a wood rather than thinning
/// as a whole. Villagers, dragons and what stands on the stage itself go and come at once, where the picture does not hold them if
/// they can, so that no frame shows a see-through copy of a dragon. What has gone is switched off, so the rules see it gone.
/// </summary>
public static class Clearing
{
    /// <summary>Seconds in which what is cleared for a close-up fades out or in, about the last half of the camera's glide.</summary>
    public const float FadeSeconds = 0.45f;

    /// <summary>Half the width and the height, in units, of the box that stands for a villager, a dragon or a piece of scenery.</summary>
    const float BodyHalfWidth = 0.6f, BodyHeight = 1.8f;

    static readonly PerWorld<List<Passage>> Passing = new(() => []);

    /// <summary>What is on its way out or back, waiting or fading.</summary>
    public static IReadOnlyList<Passage> Passages => Passing.Value;

    /// <summary>
    /// Lets something that stands go as the camera nears it; <paramref name="body"/> is what moves, where it is one below, and one that
    /// <paramref name="walks"/>, a villager or a dragon, never stays for the close-up.
    /// </summary>
    public static void TakeAway(SceneObject host, SceneObject? body = null, bool walks = false)
    {
        if (!Passing.Value.Exists(passage => passage.Owner == host))
            Passing.Value.Add(new Look(host, body ?? host, leaving: true) { Walks = walks });
    }

    /// <summary>Brings back something switched off for a close-up, once the camera drawing back has left it.</summary>
    public static void BringBack(SceneObject host, SceneObject? body = null, bool walks = false)
    {
        Forget(host);
        Passing.Value.Add(new Look(host, body ?? host, leaving: false) { Walks = walks });
    }

    public static void Add(Passage passage) => Passing.Value.Add(passage);

    /// <summary>Drops, whole and where it is, whatever of this owner is on its way; the caller shows or hides it at once.</summary>
    public static void Forget(object owner)
    {
        var passing = Passing.Value;
        for (int i = passing.Count - 1; i >= 0; i--)
        {
            if (passing[i].Owner != owner) continue;
            passing[i].Drop();
            passing.RemoveAt(i);
        }
    }

    /// <summary>Drops all that is on its way, whole; what was coming back is switched on.</summary>
    public static void ForgetAll()
    {
        foreach (var passage in Passing.Value) passage.Drop();
        Passing.Value.Clear();
    }

    /// <summary>Whether the glide to a close-up has come to its last stretch, where what is cleared fades, or has settled.</summary>
    public static bool IsNear(bool settled)
    {
        var glide = SupergameCameraManager.instance.IfAlive();
        return settled || glide?.Blend is { Share: var share } && share >= 1 - FadeSeconds * glide.transitionTime;
    }

    /// <summary>
    /// Seconds before the camera settles by which what the close-up would see of the cleared village has faded away, and the seconds in
    /// which it fades: faded over the glide's last stretch with the rest, the crowns of a wood filled the settling picture as a see-through
    /// thicket. It starts late enough that the village stands as the camera sets off.
    /// </summary>
    public const float AheadSeconds = 0.2f, QuickFadeSeconds = 0.3f;

    /// <summary>
    /// The close-up that a glide in is bound for, once the glide has come to the stretch in which what it would see fades, to be gone
    /// <see cref="AheadSeconds"/> before the camera settles. Of the stage and its focus, such as the dragon that plays there, the farther
    /// counts.
    /// </summary>
    public static StageAhead? Ahead(Vector3 stage, Vector3 focus, Bounds? cast = null)
    {
        if (SupergameCameraManager.instance.IfAlive() is not { Blend: var (target, share) } glide) return null;
        var (start, span) = (1 - (QuickFadeSeconds + AheadSeconds) * glide.transitionTime, QuickFadeSeconds * glide.transitionTime);
        if (share < start) return null;
        var (seen, focused) = (target.WorldToViewport(stage), target.WorldToViewport(focus));
        return new(target, focused.Z > seen.Z ? focused : seen, cast ?? CastBetween(stage, focus), 1 - Maths.Clamp01((share - start) / span));
    }

    /// <summary>Units of room round the cast's feet, and the height of a grown dragon over them.</summary>
    const float CastRoom = 1, CastHeight = 2.4f;

    /// <summary>The box that holds the cast standing at two places, such as the worker's and the dragon's.</summary>
    public static Bounds CastBetween(Vector3 stage, Vector3 focus)
    {
        var (low, high) = (Vector3.Min(stage, focus) - new Vector3(CastRoom, 0, CastRoom), Vector3.Max(stage, focus) + new Vector3(CastRoom, CastHeight, CastRoom));
        return new((low + high) / 2, high - low);
    }

    /// <summary>Whether the glide back from a close-up has left its first stretch, the mirror of <see cref="IsNear"/>.</summary>
    public static bool HasLeft() =>
        SupergameCameraManager.instance.IfAlive() is { Blend.Share: var share } glide && share >= FadeSeconds * glide.transitionTime;

    /// <summary>
    /// Moves on what is on its way, once in every frame while a close-up is cleared or its camera draws back. What goes fades once it
    /// stands before the cast, in the camera's way or before the cast of the close-up <paramref name="ahead"/>; what has to go though
    /// it stands before nothing goes at once, once the close-up ahead would see it or once the camera has <paramref name="settled"/>;
    /// the rest stays. What comes back does so whole, where the picture does not hold it, or once out of the cast's way and small
    /// in the picture; one that walks only comes back unseen, or once the camera is home.
    /// </summary>
    /// <param name="focus">What plays on the stage, such as the dragon: scenery on the stage between the two has to go.</param>
    /// <param name="held">The box that holds the cast, if not the stage's and its focus's.</param>
    public static void Pass(Vector3 stage, bool settled, StageAhead? ahead = null, Vector3? focus = null, Bounds? held = null)
    {
        var passing = Passing.Value;
        if (passing.Count == 0 || Camera.FindMain() is not { } camera) return;
        var cast = held ?? CastBetween(stage, focus ?? stage);
        // By index and backwards, since it takes out what has passed.
        for (int i = passing.Count - 1; i >= 0; i--)
        {
            var passage = passing[i];
            if (!passage.IsAlive)
            {
                passing.RemoveAt(i);
                continue;
            }
            if (passage.Seconds < 0)
            {
                var body = passage.Body;
                if (passage.Leaving)
                {
                    passage.IsSeenAhead = ahead?.Hides(body) == true;
                    var isBefore = passage.IsSeenAhead || StandsBefore(camera, body, cast);
                    // A villager or a dragon never fades, not even before the cast, where it would show as a see-through copy.
                    if (!isBefore || passage.Walks)
                    {
                        var mustGo = passage.Walks || IsOnStage(body, stage, focus ?? stage);
                        // Not where the picture does not hold it yet: the gliding camera turns on to what it did not see.
                        var goesNow = isBefore || ahead?.Sees(body) == true || settled;
                        if (!mustGo || !goesNow) continue;
                        passage.Finish();
                        passing.RemoveAt(i);
                        continue;
                    }
                }
                else
                {
                    // What comes back does so whole, where the picture does not hold it, or once the camera has drawn back so far
                    // that it is small, out of the cast's way: fading in, a wood came back round the cast as a see-through thicket,
                    // and what the camera drew back past swelled as it faded in. One that walks comes back only unseen.
                    var (_, _, _, behind) = InViewport(camera, body);
                    var comes = behind == 0 && (!IsInPicture(camera, body)
                        || !passage.Walks && !StandsBefore(camera, body, cast) && IsSmall(camera, body));
                    if (!comes) continue;
                    passage.Start();
                    passage.Finish();
                    passing.RemoveAt(i);
                    continue;
                }
            }
            else if (passage.Leaving)
            {
                passage.IsSeenAhead |= ahead?.Hides(passage.Body) == true;
            }
            passage.Seconds += Time.Delta;
            var shown = Maths.Clamp01(passage.Seconds / FadeSeconds);
            // What goes only ever thins, also once the glide that hurried it has settled.
            passage.Opacity = passage.Leaving
                ? MathF.Min(passage.Opacity, StageAhead.Left(1 - shown, passage.IsSeenAhead, ahead))
                : shown;
            passage.Show(passage.Opacity);
            if (passage.Leaving ? passage.Opacity > 0 : shown < 1) continue;
            passage.Finish();
            passing.RemoveAt(i);
        }
    }

    /// <summary>Units round the stage and its focus within which scenery stands on the stage itself, among the cast and its props.</summary>
    const float StageRadius = 2.2f;

    static bool IsOnStage(Bounds body, Vector3 stage, Vector3 focus)
    {
        var (from, along) = (stage.XZ(), (focus - stage).XZ());
        var reach = along.LengthSquared() > 0 ? Maths.Clamp01(Vector2.Dot(body.Center.XZ() - from, along) / along.LengthSquared()) : 0;
        return Vector2.Distance(body.Center.XZ(), from + along * reach) - body.Extents.XZ().Length() < StageRadius;
    }

    /// <summary>Whether any of a box lies in the camera's picture, before the eye.</summary>
    public static bool IsInPicture(Camera camera, Bounds box)
    {
        var (min, max, _, behind) = InViewport(camera, box);
        return behind < 8 && (behind > 0 || Area.Between(min, max).Overlaps(new(0, 0, 1, 1)));
    }

    /// <summary>
    /// The eight corners of a box in the camera's viewport: the corners before the eye span from the least to the most, the nearest of
    /// them at a depth, and so many lie behind it.
    /// </summary>
    public static (Vector2 Min, Vector2 Max, float Nearest, int Behind) InViewport(Camera camera, Bounds box)
    {
        var (min, max, nearest, behind) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = camera.WorldToViewport(point);
            if (seen.Z <= 0)
                behind++;
            else
                (min, max, nearest) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()), MathF.Min(nearest, seen.Z));
        }
        return (min, max, nearest, behind);
    }

    /// <summary>
    /// The share of the picture above which something near the eye looms over it: a tree crown coming back right before a camera that
    /// draws back filled half the window as a flat see-through sheet.
    /// </summary>
    const float LoomingShare = 0.2f;

    /// <summary>
    /// Whether a box reaches from in front of the eye to behind it, or lies wholly in front of it, nearer than the stage, over the
    /// stage's point in the picture or so near the eye that it fills a good part of the picture.
    /// </summary>
    /// <param name="stage">The stage's point in the camera's viewport, with its depth.</param>
    public static bool StandsInWayOf(Camera camera, Bounds box, Vector3 stage)
    {
        var (min, max, nearest, behind) = InViewport(camera, box);
        return behind is > 0 and < 8
            || behind == 0 && nearest < stage.Z && (Area.Between(min, max).Contains(stage.XY()) || Looms(min, max));
    }

    /// <summary>Square pixels of the cast that a box must hide to stand before it: less only grazes its edge.</summary>
    const float LeastHiddenPixels = 16;

    /// <summary>
    /// Whether a box stands before the cast: it reaches from in front of the eye to behind it, which the camera then passes, or hides
    /// some of the cast. One that only looms large beside the cast does not: it stands, and goes at once where it has to.
    /// </summary>
    public static bool StandsBefore(Camera camera, Bounds box, Bounds cast)
    {
        var behind = InViewport(camera, box).Behind;
        return behind is > 0 and < 8 || behind == 0 && Occlusion.Hides(camera, box, cast, LeastHiddenPixels);
    }

    /// <summary>The share of the picture below which a tree or a body that comes back whole is too small to be seen to appear.</summary>
    public const float SmallShare = 0.004f;

    /// <summary>Whether a box is small in the picture, and in the one that the camera glides to.</summary>
    public static bool IsSmall(Camera camera, Bounds box, float share = SmallShare)
    {
        var (min, max, _, behind) = InViewport(camera, box);
        return behind == 0 && ShareOfPicture(min, max) < share
            && (SupergameCameraManager.instance.IfAlive()?.Blend?.Target is not { } home || IsSmallIn(home, box, share));
    }

    /// <summary>The same in the picture that the camera glides to, where what is drawing nearer ends up.</summary>
    static bool IsSmallIn(Camera home, Bounds box, float share)
    {
        var (min, max, _, behind) = InViewport(home, box);
        return behind == 0 && ShareOfPicture(min, max) < share;
    }

    /// <summary>Whether a span of the viewport, of something before the eye, fills a good part of the picture.</summary>
    public static bool Looms(Vector2 min, Vector2 max) => ShareOfPicture(min, max) > LoomingShare;

    static bool IsBehindEye(Camera camera, Bounds box) => InViewport(camera, box).Behind == 8;

    /// <summary>The share of the picture, 0 to 1, that a span of the viewport covers.</summary>
    static float ShareOfPicture(Vector2 min, Vector2 max)
    {
        var (low, high) = (Vector2.Clamp(min, Vector2.Zero, Vector2.One), Vector2.Clamp(max, Vector2.Zero, Vector2.One));
        return MathF.Max(0, high.X - low.X) * MathF.Max(0, high.Y - low.Y);
    }

    /// <summary>The box, standing on a point, of a villager, a dragon or a piece of scenery.</summary>
    static Bounds BodyAt(Vector3 foot) =>
        new(foot + Vectors.Up * (BodyHeight / 2), new(2 * BodyHalfWidth, BodyHeight, 2 * BodyHalfWidth));

    /// <summary>Something cleared for a close-up on its way out or back: it waits with its seconds below 0, then fades.</summary>
    public abstract class Passage(object owner, bool leaving)
    {
        public readonly object Owner = owner;
        public readonly bool Leaving = leaving;
        public float Seconds = -1;

        /// <summary>The share of its opacity at which it is drawn: whole while one that goes waits, nothing while one that comes does.</summary>
        public float Opacity = leaving ? 1 : 0;

        /// <summary>Whether it stands before the cast of the close-up ahead, so that it fades by <see cref="StageAhead.Opacity"/> too.</summary>
        public bool IsSeenAhead;

        /// <summary>A villager or a dragon, which never stays for a close-up nor shows half faded but before the cast.</summary>
        public bool Walks { get; init; }

        public abstract bool IsAlive { get; }
        public abstract Bounds Body { get; }

        /// <summary>Sets off its fade: one coming back is switched on.</summary>
        public virtual void Start() => Seconds = 0;

        /// <summary>Draws it at a share of its opacity.</summary>
        public abstract void Show(float opacity);

        /// <summary>Once faded: one that goes is switched off, one that comes back is whole.</summary>
        public abstract void Finish();

        /// <summary>Leaves it whole where it is, switched on if it was coming back.</summary>
        public abstract void Drop();
    }

    /// <summary>An object with its own looks, which fade by their tints.</summary>
    sealed class Look(SceneObject host, SceneObject body, bool leaving) : Passage(host, leaving)
    {
        (Renderer Look, Color Tint)[] looks = [];

        public override bool IsAlive => host.IsAlive();
        public override Bounds Body => BodyAt(body.Position);

        public override void Start()
        {
            base.Start();
            if (!Leaving) host.SetActive(true);
            looks = [.. host.FindAllBelow<Renderer>().Select(look => (look, look.Tint))];
        }

        public override void Show(float opacity)
        {
            foreach (var (look, tint) in looks) look.Tint = tint.WithAlpha(tint.A * opacity);
        }

        public override void Finish()
        {
            Restore();
            if (Leaving) host.SetActive(false);
        }

        public override void Drop()
        {
            Restore();
            if (!Leaving) host.SetActive(true);
        }

        void Restore()
        {
            foreach (var (look, tint) in looks) look.Tint = tint;
        }
    }
}
