namespace Emberglade.Game.Village.Viewing;

/// <summary>Turns a two-finger pinch or the wheel into the village camera's zoom.</summary>
public sealed class ZoomGesture
{
    const float SizePerPinchedPixel = -.08f;
    const float SizePerWheelNotch = -1.5f;

    float? touchDistance;

    /// <returns>Whether the player is zooming in this frame.</returns>
    public bool Apply(WorldPanCameraController camera)
    {
        var touches = Pointer.Touches;
        if (touches.Count >= 2)
        {
            var distance = Vector2.Distance(touches[0].Position, touches[1].Position);
            camera.currentOrthographicSize += (distance - (touchDistance ?? distance)) * SizePerPinchedPixel;
            touchDistance = distance;
            return true;
        }
        touchDistance = null;
        camera.currentOrthographicSize += Pointer.Wheel * SizePerWheelNotch;
        return Pointer.Wheel != 0;
    }
}
