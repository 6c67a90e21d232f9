namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>Places screen elements over points of the village.</summary>
public static class VillageCanvas
{
    /// <summary>The canvas of the player's own village, shown or not.</summary>
    public static Canvas Home => IVillageCanvases.instance.home;

    /// <summary>The neighbour's canvas during a visit, otherwise <see cref="Home"/>.</summary>
    public static Canvas Active => IVillageCanvases.instance.ActiveCanvasObject()?.Get<Canvas>() ?? Home;

    /// <summary>The world direction that is straight up on screen.</summary>
    public static Vector3 ScreenUp => IVillageCamera.instance.camera.Host.Up;

    public static Vector3 ScreenPointOf(Vector3 worldPoint) => IVillageCamera.instance.camera.WorldToScreen(worldPoint);

    /// <summary>The anchored position that puts a centre-anchored element over a world point.</summary>
    public static Vector2 AnchoredPositionOf(Vector3 worldPoint) => Home.OffsetFromCenter(ScreenPointOf(worldPoint));

    /// <summary>Turns screen pixels into canvas units measured from the canvas's centre.</summary>
    public static Vector2 OffsetFromCenter(this Canvas canvas, Vector3 screenPoint) =>
        (screenPoint - canvas.Host.Position).XY() / canvas.ScaleFactor;

    /// <summary>Clones a floater template into the village's floating layer.</summary>
    public static T AddFloater<T>(T template) where T : Component => template.Clone(IVillageCanvases.instance.floatingLayer);
}
