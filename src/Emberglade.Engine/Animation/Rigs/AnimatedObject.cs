/*
 * Writes rest values combined with a clip pose onto one scene object. ObjectRig marks the channels
 * that clips touch, then calls Apply with the mixed pose. A mark is not taken back, so a channel
 * that clips no longer pose returns to rest.
 */
namespace Emberglade.Engine.Animation.Rigs;

/// <summary>An object that clips move about its rest pose. When someone else moves it, that becomes its new rest pose.</summary>
sealed class AnimatedObject(SceneObject target)
{
    readonly bool restsActive = target.IsActiveSelf;
    /// <summary>
    /// The first of the three found carries the alpha; with none, alpha reads as 1 and setting it
    /// does nothing.
    /// </summary>
    readonly Component? fader = target.Find<CanvasGroup>() ?? target.Find<Graphic>() ?? (Component?)target.Find<Renderer>();
    Vector3 restPosition, restScale;
    Quaternion restRotation;
    Vector3? givenPosition, givenScale;
    Quaternion? givenRotation;
    float? restAlpha;

    public Channels Channels { get; set; }

    Vector3 Position
    {
        get => target.ExistingRect?.AnchoredPosition.ToVector3() ?? target.LocalPosition;
        set
        {
            if (target.ExistingRect is { } rect) rect.AnchoredPosition = value.XY();
            else target.LocalPosition = value;
        }
    }

    float Alpha
    {
        get => fader switch
        {
            CanvasGroup group => group.Alpha,
            Graphic graphic => graphic.Alpha,
            Renderer renderer => renderer.Tint.A,
            _ => 1,
        };
        set
        {
            if (fader is CanvasGroup group) group.Alpha = value;
            else if (fader is Graphic graphic) graphic.Alpha = value;
            else if (fader is Renderer renderer) renderer.Tint = renderer.Tint.WithAlpha(value);
        }
    }

    public void Apply(in PartPose pose)
    {
        if (target.IsDestroyed) return;
        if (Poses(Channels.Position))
        {
            // Rest x 10 and a move of 3 give 13. Still 13 next time, rest stays 10; had other code
            // set 20, rest would become 20. The first call finds null and takes the present
            // position.
            if (Position != givenPosition) restPosition = Position;
            Position = restPosition + pose.Move;
            // Read back because a rect drops z, and a kept z would look like an outside move.
            givenPosition = Position;
        }
        if (Poses(Channels.Rotation))
        {
            if (target.LocalRotation != givenRotation) restRotation = target.LocalRotation;
            givenRotation = target.LocalRotation = restRotation * Rotations.Euler(pose.Turn);
        }
        if (Poses(Channels.Scale))
        {
            if (target.LocalScale != givenScale) restScale = target.LocalScale;
            givenScale = target.LocalScale = restScale * pose.Scale;
        }
        if (Poses(Channels.Alpha))
        {
            // Captured once, so alpha set from outside later is overwritten, not adopted as rest.
            restAlpha ??= Alpha;
            Alpha = float.IsNaN(pose.Alpha) ? restAlpha.Value : Maths.Clamp01(pose.Alpha);
        }
        if (Poses(Channels.Active)) target.SetActive(pose.IsShown ?? restsActive);
    }

    // HasFlag boxes until the runtime has optimised its caller.
    bool Poses(Channels channel) => (Channels & channel) != 0;
}
