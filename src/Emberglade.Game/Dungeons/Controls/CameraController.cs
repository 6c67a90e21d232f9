namespace Emberglade.Game.Dungeons.Controls;

/// <summary>
/// Follows the hero, glides to the victory chest, and shakes. It moves its own object, which carries the tilt; the camera is a
/// child, because a shake overwrites the camera's pitch.
/// </summary>
public sealed class CameraController : Component
{
    const float minSecondsBetweenShakes = 1.5f;
    const float maxCameraSpeed = 15;

    [Authored] public Camera controlledCamera = null!;

    /// <summary>Only its depth is used.</summary>
    [Authored] public Vector3 offsetFromTarget;

    /// <summary>Watched while there is no hero.</summary>
    [Authored] public PlayerSpawner playerSpawner = null!;

    /// <summary>Half the height in view, unless the window is so narrow that <see cref="widthSize"/> needs more.</summary>
    [Authored] public float maxOrthographicSize = 9;

    /// <summary>Half the width that stays in view, unless a tall window would then show more ground ahead and behind than the arena has.</summary>
    [Authored] public float widthSize = 3.9f;

    /// <summary>Units past the floor's edges that the view may reach, for the walls around it.</summary>
    [Authored] public float arenaMargin = 3f;

    /// <summary>Canvas units that the hero and its health bar keep off the view's edges, whatever the camera frames.</summary>
    [Authored] public float heroMargin = 32;

    [Authored] public float chestZoomAmount = 1.35f;
    [Authored] public float zoomSpeed = 0.25f;

    /// <summary>The period of a shake, and the length of a small one.</summary>
    [Authored] public float shakeDurationInSeconds = 0.1f;

    SceneObject? target;
    VictoryChest? victoryChest;
    bool isTransitioningToNewTarget;
    float currentZoomMult = 1;
    float maxSemiAmplitudeInDegrees;
    float shakeSecondsRemaining;
    float secondsUntilShakeAllowed;

    public static CameraController instance => PerWorld.Get<CameraController>();

    public bool pointAtVictoryChest => victoryChest.IsAlive();
    public bool IsShaking => shakeSecondsRemaining > 0;

    public void Reset()
    {
        victoryChest = null;
        currentZoomMult = 1;
        // The first hero after a reset is met at once, where the arena's edges let the view stand, rather than glided to.
        target = null;
        isTransitioningToNewTarget = false;
        Host.Position = Overlooking(playerSpawner.Host, followsSideways: true);
    }

    public void Shake(float semiAmplitudeInDegrees, float durationInSeconds)
    {
        maxSemiAmplitudeInDegrees = semiAmplitudeInDegrees;
        shakeSecondsRemaining = durationInSeconds;
        secondsUntilShakeAllowed = minSecondsBetweenShakes;
    }

    /// <summary>Gives a small shake, unless there has been one lately.</summary>
    public bool TryTriggerShake(float semiAmplitudeInDegrees)
    {
        if (secondsUntilShakeAllowed > 0)
            return false;

        Shake(semiAmplitudeInDegrees, shakeDurationInSeconds);
        return true;
    }

    public void SwitchToVictoryChest(out float delayChestOpenTime, VictoryChest chest)
    {
        victoryChest = chest;
        delayChestOpenTime = Vector3.Distance(chest.Host.Position, Host.Position) / maxCameraSpeed;
    }

    public Vector3? GetGroundPosition(Vector2 screenPoint) =>
        controlledCamera.RayThrough(screenPoint).HitsGround(out var point) ? point : null;

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        if (pointAtVictoryChest)
            currentZoomMult = Maths.MoveTowards(currentZoomMult, chestZoomAmount, zoomSpeed * Time.Delta);
        controlledCamera.OrthographicSize = Math.Max(maxOrthographicSize, Math.Min(widthSize * Screen.Height / Screen.Width, ArenaFittingSize()))
            / currentZoomMult;

        ChooseTarget();
        Follow();
        Tremble();
    }

    void ChooseTarget()
    {
        if (Actor.Player is not { } player)
            return;

        var wanted = pointAtVictoryChest ? victoryChest!.Host : player.Host;
        isTransitioningToNewTarget |= target is not null && wanted != target;
        target = wanted;
    }

    void Follow()
    {
        var desired = KeepingHeroInView(Overlooking(target.IsAlive() ? target : playerSpawner.Host, DungeonManager.instance.useNewBattlefield));
        var next = isTransitioningToNewTarget ? Vectors.MoveTowards(Host.Position, desired, maxCameraSpeed * Time.Delta) : desired;
        isTransitioningToNewTarget = next != desired;
        Host.Position = next;
    }

    /// <summary>
    /// Over the subject, but no further towards an edge than keeps the view on the arena, so that a tall window does not show forest
    /// beyond its walls as the hero nears them. A view deeper than the arena is centred on it; one wider follows the hero.
    /// </summary>
    Vector3 Overlooking(SceneObject subject, bool followsSideways)
    {
        var x = followsSideways ? subject.Position.X : Host.Position.X;
        var ground = subject.Position.Z + offsetFromTarget.Z + GroundReach;
        if (DungeonManager.instance is { hasDungeonBounds: true } run)
        {
            var bounds = run.dungeonBounds;
            var halfHeight = controlledCamera.HalfHeight;
            if (followsSideways) x = Within(x, bounds.xMin, bounds.xMax, halfHeight * controlledCamera.Aspect) ?? x;
            ground = Within(ground, bounds.zMin, bounds.zMax, halfHeight / Steepness) ?? (bounds.zMin + bounds.zMax) / 2;
        }
        return new(x, Host.Position.Y, ground - GroundReach);
    }

    /// <summary>
    /// Moves a place for the rig as little as brings the hero and its health bar inside the view, off its edges by the margin: the
    /// arena's edges, or the chest that the view glides to, may otherwise leave the hero's bar cut or the hero out of sight. Where the
    /// view is too small for them, the bar's top keeps in.
    /// </summary>
    Vector3 KeepingHeroInView(Vector3 place)
    {
        if (Actor.Player is not { } hero || !controlledCamera.IsOrthographic || Screen.Height <= 0) return place;

        // The view looks along z, so a move of the rig slides the picture without turning it.
        var pixelsPerUnit = Screen.Height / (2 * controlledCamera.HalfHeight);
        var (shift, steepness) = (place - Host.Position, Steepness);
        var slide = new Vector2(-shift.X, -shift.Z * steepness) * pixelsPerUnit;
        var box = HeroScreenArea(hero);
        box = new Area(box.X + slide.X, box.Y + slide.Y, box.Width, box.Height);
        var margin = heroMargin * Math.Min(Screen.Width, Screen.Height) / Canvas.ShortSide;
        var move = new Vector2(
            Inward(box.X, box.Max.X, margin, Screen.Width - margin, keepsHigh: false),
            Inward(box.Y, box.Max.Y, margin, Screen.Height - margin, keepsHigh: true));
        return place - new Vector3(move.X, 0, move.Y / steepness) / pixelsPerUnit;
    }

    /// <summary>From the hero's feet up to the top of its health bar, as the camera sees them now, in screen pixels.</summary>
    Area HeroScreenArea(Actor hero)
    {
        var feet = controlledCamera.WorldToScreen(hero.Position).XY();
        var box = new Area(feet.X, feet.Y, 0, 0);
        if (hero.health is not { bar: { } bar } health || bar.Host.Parent is not { } layer) return box;
        var scale = layer.WorldScale.X;
        var pin = controlledCamera.WorldToScreen((health.healthBarAnchor ?? health.Host).Position).XY() + bar.screenPositionOffset * scale;
        var size = bar.root.Host.Find<Refereed>() is { } refereed ? refereed.Home.Size : bar.root.ScreenArea.Size;
        var shown = Area.Around(pin, size);
        return Area.Between(Vector2.Min(box.Min, shown.Min), Vector2.Max(box.Max, shown.Max));
    }

    /// <summary>
    /// The screen move along one axis that brings a span inside the bounds; a span longer than they are keeps its high end in if
    /// <paramref name="keepsHigh"/>, and is centred otherwise.
    /// </summary>
    static float Inward(float low, float high, float min, float max, bool keepsHigh)
    {
        if (high - low > max - min) return keepsHigh ? max - high : (min + max - low - high) / 2;
        return low < min ? min - low : high > max ? max - high : 0;
    }

    /// <summary>The middle of a view of this half-size, kept on the span grown by the margin; none if the span is the smaller.</summary>
    float? Within(float middle, float low, float high, float half) => high - low + 2 * arenaMargin > 2 * half
        ? Math.Clamp(middle, low - arenaMargin + half, high + arenaMargin - half)
        : null;

    /// <summary>The sine of the camera's pitch, by which its view stretches along the ground.</summary>
    float Steepness => MathF.Max(0.1f, -Host.Forward.Y);

    /// <summary>Units along the ground from under the rig to the middle of its view.</summary>
    float GroundReach => Host.Position.Y * MathF.Sqrt(1 - Steepness * Steepness) / Steepness;

    /// <summary>The half-size that shows the arena's depth, with its margin, from the near wall to the far.</summary>
    float ArenaFittingSize() => DungeonManager.instance is { hasDungeonBounds: true } run
        ? (run.dungeonBounds.zMax - run.dungeonBounds.zMin + 2 * arenaMargin) * Steepness / 2
        : float.MaxValue;

    void Tremble()
    {
        if (secondsUntilShakeAllowed > 0)
            secondsUntilShakeAllowed -= Time.Delta;
        if (!IsShaking)
            return;

        shakeSecondsRemaining -= Time.Delta;
        var swing = MathF.Sin(MathF.Tau * (shakeDurationInSeconds - shakeSecondsRemaining) / shakeDurationInSeconds);
        controlledCamera.Host.LocalRotation = Rotations.Euler(IsShaking ? maxSemiAmplitudeInDegrees * swing : 0, 0, 0);
    }
}
