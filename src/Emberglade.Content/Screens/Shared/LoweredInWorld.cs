namespace Emberglade.Content.Screens.Shared;

/// <summary>Moves a floater's face down the screen by a length of the world, so that it sits on its subject at any zoom.</summary>
sealed class LoweredInWorld : Component
{
    [Authored] public float Units { get; set; }

    protected override void OnLateFrame()
    {
        var pixelsPerUnit = Screen.Height / (2 * WorldPanCameraController.instance.controlledCamera.HalfHeight);
        var lowered = new Vector2(0, -Units * pixelsPerUnit / Host.Parent!.WorldScale.Y);
        if (Host.Find<Refereed>() is { } refereed) refereed.Offset = lowered;
        else Host.Rect.AnchoredPosition = lowered;
    }
}
