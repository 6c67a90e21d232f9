namespace Emberglade.Game.Village.Viewing;

/// <summary>Marks the village canvas, which takes no presses while the camera moves by itself.</summary>
public sealed class UISupergameCanvasManager : Component
{
    /// <summary>The parent of everything that hovers over the village.</summary>
    [Authored] public SceneObject floatingLayer = null!;

    Canvas raycaster = null!;

    public static UISupergameCanvasManager instance => PerWorld.Get<UISupergameCanvasManager>();

    protected override void OnCreate()
    {
        this.BecomeInstanceOrVanish();
        raycaster = Host.Get<Canvas>();
    }

    protected override void OnFrame() => raycaster.TakesInput = !WorldPanCameraController.instance.IsProgrammaticallyPanning;
}
