namespace Emberglade.Game.Dungeons.Hud;

/// <summary>An arrow at the edge of the screen that points to the nearest enemy while it is out of view.</summary>
public sealed class UIBattleOffscreenIndicator : Component
{
    [Authored] public SceneObject root = null!;

    /// <summary>Anchored and pivoted at the lower left of the screen.</summary>
    [Authored] public SceneObject offscreenIndicator = null!;

    [Authored] public SceneObject offscreenIndicatorArrow = null!;
    [Authored] public Image? centerImage;
    [Authored] public LayoutRect offscreenIndicatorAllowedRect = null!;

    Canvas canvas = null!;

    protected override void OnCreate()
    {
        if (offscreenIndicatorArrow.Find<LayoutRect>() is null)
            throw new BrokenParametersException("offscreenIndicatorArrow has no rect transform");
        if (offscreenIndicator.Find<LayoutRect>() is null)
            throw new BrokenParametersException("offscreenIndicator has no rect transform");
    }

    protected override void OnStart() =>
        canvas = UICanvasManager.instance.Host.Find<Canvas>() ?? throw new BrokenParametersException("UICanvasManager has no canvas");

    protected override void OnFrame()
    {
        if (!DungeonManager.instance.IsUndecided || Simulation.instance.GetClosestEnemy() is not { } enemy
            || Camera.FindMain() is not { } camera)
        {
            root.SetActive(false);
            return;
        }

        var point = camera.WorldToScreen(enemy.Position).XY();
        var isOffscreen = point != Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        root.SetActive(isOffscreen);
        if (isOffscreen)
            PointAt(point);
    }

    // The limits are read afresh, because the window can be resized.
    void PointAt(Vector2 point)
    {
        var allowed = offscreenIndicatorAllowedRect.ScreenArea;
        var furthest = allowed.Max - offscreenIndicator.Rect.Size * canvas.ScaleFactor;
        offscreenIndicator.Rect.AnchoredPosition = Vector2.Clamp(point, allowed.Min, furthest) / canvas.ScaleFactor;

        var way = point - offscreenIndicatorArrow.Position.XY();
        offscreenIndicatorArrow.LocalRotation = Rotations.Euler(0, 0, -Maths.ToDegrees(MathF.Atan2(way.X, way.Y)));
    }
}
