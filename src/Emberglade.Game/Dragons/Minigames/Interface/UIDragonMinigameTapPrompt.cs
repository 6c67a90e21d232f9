/*
 * Projects a tracked world object to the screen each frame and moves the ring there.
 * ShowWithWorldObjectTransform sets the target and wakes the host, OnFrame places the ring and
 * reveals its root, and Hide drops the target.
 */
namespace Emberglade.Game.Dragons.Minigames.Interface;

/// <summary>A "tap here" ring that follows a point of the world.</summary>
public sealed class UIDragonMinigameTapPrompt : Component
{
    const float TapTolerancePixels = 200;

    /// <summary>The minigame canvas unless authored.</summary>
    [Authored] public Canvas? canvas;

    [Authored] public SceneObject root = null!;

    public SceneObject? transformToTrack;

    /// <summary>
    /// Measures from the target itself and not from the ring, so it works without a visible prompt.
    /// A tap 199 pixels away counts, one at 200 does not.
    /// </summary>
    public static bool IsTapOn(SceneObject target, Vector2 tap) => Vector2.Distance(ScreenPointOf(target), tap) < TapTolerancePixels;

    public void ShowWithWorldObjectTransform(SceneObject worldObjectTransform)
    {
        transformToTrack = worldObjectTransform;
        canvas ??= UIDragonMinigameCanvasManager.instance.Host.Get<Canvas>();
        // Stays hidden until its first frame has placed it.
        root.SetActive(false);
        Host.SetActive(true);
    }

    public void Hide()
    {
        transformToTrack = null;
        Host.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!transformToTrack.IsAlive() || canvas is null) return;
        // Turns screen pixels into canvas units: 300 pixels from the canvas position at a scale
        // factor of 2 gives 150.
        Host.Rect.AnchoredPosition = (ScreenPointOf(transformToTrack) - canvas.Host.Position.XY()) / canvas.ScaleFactor;
        root.SetActive(true);
    }

    static Vector2 ScreenPointOf(SceneObject target) => SupergameCameraManager.instance.mainCam.WorldToScreen(target.Position).XY();
}
