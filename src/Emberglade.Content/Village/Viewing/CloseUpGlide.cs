namespace Emberglade.Content.Village.Viewing;

/// <summary>
/// Steadies a blend between the village's distant, flat view and a close-up. Blended straight, the two would swing out to sea and
/// lose the close-up's subject; here it moves evenly across the screen and grows at an even rate. Runs after the manager.
/// </summary>
public sealed class CloseUpGlide : Component
{
    /// <summary>About how far before its camera the cast of a close-up stands.</summary>
    const float SubjectDistance = 6.5f;

    Shot shown, start;
    Camera? target;

    [Authored] public SupergameCameraManager Manager { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var blend = Manager.Blend;
        if (blend?.Target != target)
            (start, target) = (shown, blend?.Target);
        if (blend is var (camera, share) && Shot.Of(camera) is var end && end.IsFlat != start.IsFlat && share is > 0 and < 1)
        {
            if (start.IsFlat) Place(start, end, Ease.InOut(share));
            else Place(end, start, Ease.InOut(1 - share));
        }

        shown = Shot.Of(Manager.mainCam);
    }

    void Place(Shot village, Shot closeUp, float closeness)
    {
        var camera = Manager.mainCam;
        var subject = closeUp.Position + Vectors.Forward.Rotated(closeUp.Rotation) * SubjectDistance;
        var fromVillage = (subject - village.Position).Rotated(Quaternion.Inverse(village.Rotation));
        float villageHalfHeight = 1 / village.Projection.M22;
        float halfHeight = Zoomed(villageHalfHeight, SubjectDistance / closeUp.Projection.M22);
        float distance = Zoomed(Math.Max(fromVillage.Z, SubjectDistance), SubjectDistance);
        var offCentre = fromVillage.XY() * (halfHeight / villageHalfHeight * (1 - closeness));

        camera.Host.Rotation = Quaternion.Slerp(village.Rotation, closeUp.Rotation, closeness);
        camera.Host.Position = subject - offCentre.ToVector3(distance).Rotated(camera.Host.Rotation);

        // The two lenses agree at the subject's distance, so any mix of them shows it at the same size.
        float degrees = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / distance));
        camera.Projection = Matrix4x4.Lerp(
            Lens.Orthographic(halfHeight, camera.Aspect, camera.Near, camera.Far) * distance,
            Lens.Perspective(degrees, camera.Aspect, camera.Near, camera.Far), Math.Min(1, 4 * closeness));

        float Zoomed(float from, float to) => from * MathF.Pow(to / from, closeness);
    }

    readonly record struct Shot(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection)
    {
        public bool IsFlat => Projection.M34 == 0;

        public static Shot Of(Camera camera) => new(camera.Host.Position, camera.Host.Rotation, camera.Projection);
    }
}
