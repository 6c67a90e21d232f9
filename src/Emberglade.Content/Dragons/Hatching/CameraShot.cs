namespace Emberglade.Content.Dragons.Hatching;

/// <summary>Where a camera on a boom is: what it looks at, from which heading and height in degrees, and from how far.</summary>
public readonly record struct CameraShot(Vector3 Focus, float Yaw, float Pitch, float Distance)
{
    public const string Boom = "Boom", Lens = "Lens";
    const float ShakeSeconds = 0.4f;

    public AnimationClip Held() => To(this, seconds: 1);

    /// <summary>Eases to another shot, perhaps trembling from a blow as it sets off.</summary>
    public AnimationClip To(CameraShot next, float seconds, float shake = 0)
    {
        var from = this;
        return new("Camera Move", seconds, p =>
        {
            var share = Ease.InOut(p.T);
            var focus = Vector3.Lerp(from.Focus, next.Focus, share);
            p.Move(Boom, focus.X, focus.Y, focus.Z)
                .Turn(Boom, float.Lerp(from.Pitch, next.Pitch, share), float.Lerp(from.Yaw, next.Yaw, share))
                .Move(Lens, y: shake * p.Wobble(0, ShakeSeconds / seconds, cycles: 3), z: -float.Lerp(from.Distance, next.Distance, share));
        });
    }
}
