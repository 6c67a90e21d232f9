namespace Emberglade.Content.Minigames.Screens;

/// <summary>
/// Keeps the banner away until the camera has settled on the minigame's own shot, since its words speak of that scene: not while the
/// worker walks up under the village's camera, nor during a glide in or back.
/// </summary>
public sealed class ShownAtTheCloseUp : Component
{
    [Authored] public SceneObject Banner { get; set; } = null!;

    // At once too, since the canvas comes up in the middle of a frame and would be drawn with the banner.
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var cameras = SupergameCameraManager.instance;
        Banner.SetActive(!cameras.IsLerping && cameras.cameraDataSource is not (null or WorldPanCameraController));
    }
}
