/*
 * Runs once per late frame in one of two states: following the active source, or blending towards
 * a target camera. Starting a blend releases the active source and records the main camera's pose
 * and projection; later frames interpolate from that record until the progress passes 1. Finishing
 * then installs the awaited source, if there is one, and following resumes. With no source the
 * main camera stays where the blend left it.
 */
namespace Emberglade.Game.Village.Viewing;

/// <summary>Owns the village's main camera, which copies the active camera source at the end of each frame or blends to another.</summary>
public sealed class SupergameCameraManager : Component
{
    [Authored] public Camera mainCam = null!;

    /// <summary>A rate: the share of a blend that is covered each second.</summary>
    [Authored] public float transitionTime = 1;

    SupergameCameraDataSource? activeSource, targetCameraDataSource;
    Camera? targetCam;
    float lerpProgress;
    Vector3 originalCameraPosition, originalCameraEulerAngles;
    Matrix4x4 originalProjectionMatrix;
    Action? callbackLerpFinished;

    public static SupergameCameraManager instance => PerWorld.Get<SupergameCameraManager>();

    /// <summary>
    /// The old source is deactivated before the new one is activated, and assigning the same source
    /// again runs both hooks.
    /// </summary>
    public SupergameCameraDataSource? cameraDataSource
    {
        get => activeSource;
        set
        {
            activeSource?.CameraDataSourceDeactivate();
            activeSource = value;
            activeSource?.CameraDataSourceActivate();
        }
    }

    public bool IsLerping => targetCam is not null;

    /// <summary>The camera that is being blended to, and the share of the way that is covered.</summary>
    public (Camera Target, float Share)? Blend => targetCam is null ? null : (targetCam, MathF.Min(1, lerpProgress));

    protected override void OnCreate() => this.BecomeInstanceOrVanish();

    public void LerpToTargetCameraDataSource(SupergameCameraDataSource source, Action? callback)
    {
        targetCameraDataSource = source;
        LerpToTargetCamera(source.DataSourceCamera, callback);
    }

    /// <summary>
    /// Calling this during a blend restarts from wherever the main camera stands now, and the
    /// earlier callback is replaced without being invoked.
    /// </summary>
    public void LerpToTargetCamera(Camera camera, Action? callback)
    {
        UIContextMenu.GiveWayToTheCamera();
        lerpProgress = 0;
        cameraDataSource = null;
        originalCameraEulerAngles = mainCam.Host.EulerAngles;
        originalCameraPosition = mainCam.Host.Position;
        originalProjectionMatrix = mainCam.Projection;
        targetCam = camera;
        callbackLerpFinished = callback;
        Land.ShowPartedMist();
    }

    protected override void OnLateFrame()
    {
        if (targetCam is null)
            FollowSource();
        else if (lerpProgress > 1)
            FinishBlend(targetCam);
        else
            AdvanceBlend(targetCam);
    }

    void FollowSource()
    {
        if (activeSource?.DataSourceCamera is not { } source) return;
        mainCam.Host.Position = source.Host.Position;
        mainCam.Host.Rotation = source.Host.Rotation;
        mainCam.Projection = source.Projection;
        mainCam.Near = source.Near;
    }

    /// <summary>
    /// The start is fixed but the target is read anew each frame, so a moving target is still met.
    /// At a rate of 2 with frames of 0.3 seconds, progress goes 0.6, then 1.2, drawn as 1; the next
    /// frame finishes.
    /// </summary>
    void AdvanceBlend(Camera target)
    {
        lerpProgress += Time.Delta * transitionTime;
        var share = MathF.Min(1, lerpProgress);
        var (from, to) = (originalCameraEulerAngles, target.Host.EulerAngles);
        mainCam.Host.Position = Vector3.Lerp(originalCameraPosition, target.Host.Position, share);
        mainCam.Host.EulerAngles = new Vector3(
            Maths.LerpAngle(from.X, to.X, share), Maths.LerpAngle(from.Y, to.Y, share), Maths.LerpAngle(from.Z, to.Z, share));
        mainCam.Projection = Matrix4x4.Lerp(originalProjectionMatrix, target.Projection, share);
    }

    void FinishBlend(Camera target)
    {
        cameraDataSource = targetCameraDataSource;
        // Set only here, since during the blend the interpolated matrix carries the projection.
        mainCam.IsOrthographic = target.IsOrthographic;

        // The callback runs last because it may begin the next blend.
        var callback = callbackLerpFinished;
        // Emptied before the callback runs, or the clearing would wipe a blend that it starts.
        callbackLerpFinished = null;
        targetCameraDataSource = null;
        targetCam = null;
        Land.ShowPartedMist();
        callback?.Invoke();
    }
}
