namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Rescales an element's position, once, by the canvas's reference size over the screen's.</summary>
public sealed class UIScaleAcrossDevices : Component
{
    [Authored] public LayoutRect uiObject = null!;
    [Authored] public Canvas canvas = null!;

    protected override void OnStart() => uiObject.AnchoredPosition *= canvas.ReferenceSize / Screen.Size;
}
