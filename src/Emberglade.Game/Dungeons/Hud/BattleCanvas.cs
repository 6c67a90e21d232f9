namespace Emberglade.Game.Dungeons.Hud;

/// <summary>Pins pieces of the fight's interface to places in the world.</summary>
static class BattleCanvas
{
    /// <summary>Places a piece over a world point, shifted by an offset in canvas units.</summary>
    public static void Pin(SceneObject piece, Vector3 worldPoint, Vector2 offset = default)
    {
        if (Camera.FindMain() is not { } camera || piece.Parent is not { } parent)
            return;

        piece.Rect.AnchoredPosition = parent.Rect.ScreenToLocal(camera.WorldToScreen(worldPoint).XY()) + offset;
    }

    public static void MoveToFloatingLayer(SceneObject piece)
    {
        var layer = UICanvasManager.instance.floatingLayer;
        if (piece.Parent != layer)
            piece.SetParent(layer);
    }
}
