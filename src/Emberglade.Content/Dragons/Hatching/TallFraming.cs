namespace Emberglade.Content.Dragons.Hatching;

/// <summary>
/// Steps the camera towards Veska's side in a tall window, under the boom that the stages move, so that she and the egg stand in the
/// middle of the picture and a narrower composition lets them fill more of its height.
/// </summary>
public sealed class TallFraming : Component
{
    /// <summary>Width over height that Veska and the egg need in the tallest window, against a wide window's composition.</summary>
    public const float ComposedAspect = 1.05f;

    /// <summary>Units the camera steps to its left in the tallest window, towards Veska.</summary>
    const float Step = 0.5f;

    Camera camera = null!;

    protected override void OnCreate() => camera = Host.Get<Camera>();

    protected override void OnFrame() => Host.LocalPosition = new(-Step * CastFittingLens.Tallness(camera), 0, 0);
}
