namespace Emberglade.Game.Progression.Tutorials;

/// <summary>Pins the village camera's zoom on an object. While not targeting it cancels every other zoom focus instead.</summary>
public sealed class TutorialNarrative : Component
{
    [Authored] public SceneObject target = null!;
    [Authored] public bool targeting;

    protected override void OnFrame()
    {
        var camScript = WorldPanCameraController.instance;
        if (targeting)
            camScript.SetZoomFocusOnTransform(target, WorldPanCameraController.defaultZoomFocusOrthographicSize, 1);
        else
            camScript.CancelZoomFocus();
    }
}
