namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>Widens its camera's view in a narrow window, so that nobody at the sides of the stage is cut off.</summary>
public sealed class CastFittingLens : Component
{
    /// <summary>Width over height of the part of the view within which every scene is composed.</summary>
    public const float ComposedAspect = 1.4f;

    /// <summary>Width over height of the tallest window that the game lays out for.</summary>
    const float TallestAspect = 9 / 16f;

    Camera camera = null!;

    /// <summary>What the lens was last fitted from, and the field of view that its camera was left with, by it or by a swing.</summary>
    (float Aspect, float Degrees, float TallAspect, float Shown)? fitted;

    /// <summary>The field of view in a wide window.</summary>
    [Authored] public float Degrees { get; set; } = 36;

    /// <summary>Width over height of the composed part in the tallest window, for a shot that draws its cast together there.</summary>
    [Authored] public float TallAspect { get; set; } = ComposedAspect;

    /// <summary>From 0 in a square or wide window to 1 in the tallest.</summary>
    public static float Tallness(Camera camera) => Maths.InverseLerp(1, TallestAspect, camera.Aspect);

    protected override void OnCreate() => camera = Host.Get<Camera>();

    // A lens at rest is asked every frame, since the window may change and others may set the view; only a change refits it.
    protected override void OnFrame()
    {
        if (fitted != (camera.Aspect, Degrees, TallAspect, camera.FieldOfView)) Fit();
    }

    internal void Fit()
    {
        var composed = Maths.Lerp(ComposedAspect, TallAspect, Tallness(camera));
        var halfHeight = MathF.Tan(float.DegreesToRadians(Degrees / 2)) * MathF.Max(1, composed / camera.Aspect);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
        fitted = (camera.Aspect, Degrees, TallAspect, camera.FieldOfView);
    }

    /// <summary>A swing has set the view over the lens's own, from the same window.</summary>
    internal void Overridden()
    {
        if (fitted is { } last) fitted = last with { Shown = camera.FieldOfView };
    }
}
