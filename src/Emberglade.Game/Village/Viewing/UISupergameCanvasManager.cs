namespace Emberglade.Game.Village.Viewing;

/// <summary>Marks the village canvas, which takes no presses while the camera moves by itself.</summary>
public sealed class UISupergameCanvasManager : Component, IVillageCanvases
{
    /// <summary>The parent of everything that hovers over the village.</summary>
    [Authored] public SceneObject floatingLayer = null!;

    Canvas raycaster = null!;

    public static UISupergameCanvasManager instance => PerWorld.Get<UISupergameCanvasManager>();

    Canvas IVillageCanvases.home => Host.Get<Canvas>();

    SceneObject IVillageCanvases.floatingLayer => floatingLayer;

    protected override void OnCreate()
    {
        this.BecomeInstanceOrVanish();
        if (PerWorld.Find<UISupergameCanvasManager>() == this) PerWorld.Set<IVillageCanvases>(this);
        raycaster = Host.Get<Canvas>();
    }

    SceneObject? IVillageCanvases.ActiveCanvasObject() => SupergameCanvasSwitch.instance.ActiveSupergameCanvasObject();

    protected override void OnFrame() => raycaster.TakesInput = !WorldPanCameraController.instance.IsProgrammaticallyPanning;
}
