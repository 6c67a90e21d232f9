/*
 * Turns presses into a drag flag and, each frame, pinches or wheel turns into the village camera's
 * zoom target, while the ground point comes from SupergameInputController.
 */
namespace Emberglade.Game.Village.Viewing;

/// <summary>The input of a visit to the neighbour: it drags and zooms, but routes no taps.</summary>
public sealed class SupergameNeighborInputController : Component, InputControllerInterface, IPointerDownHandler, IPointerUpHandler
{
    readonly ZoomGesture zoom = new();

    public static SupergameNeighborInputController instance => PerWorld.Get<SupergameNeighborInputController>();

    public bool isDraggingWorld { get; set; }
    public Vector3? CurrentGroundPosition => SupergameInputController.instance.CurrentGroundPosition;

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        isDraggingWorld &= VillagePointer.IsHeld;
        var camera = WorldPanCameraController.instance;
        // With no zoom gesture the target drops to the size the camera already has, so zooming
        // stops there instead of gliding on.
        if (!zoom.Apply(camera)) camera.currentOrthographicSize = camera.controlledCamera.OrthographicSize;
    }

    public void OnPointerDown(PointerEvent pointer) => isDraggingWorld = true;

    public void OnPointerUp(PointerEvent pointer) => isDraggingWorld = false;
}
