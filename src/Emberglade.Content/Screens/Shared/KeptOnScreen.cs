namespace Emberglade.Content.Screens.Shared;

/// <summary>Holds an element at an offset from its parent, except where that would take it off the screen or under the HUD.</summary>
sealed class KeptOnScreen : Component
{
    [Authored] public Vector2 offset;

    /// <summary>How near the element's middle may come to the screen's edges, in canvas units.</summary>
    [Authored] public Vector2 margin;

    protected override void OnLateFrame()
    {
        var reach = Host.FindAbove<Canvas>()!.ReferenceSize / 2 - margin;
        var parent = Host.Parent!.Rect.AnchoredPosition;
        Host.Rect.AnchoredPosition = Vector2.Clamp(parent + offset, -reach, reach) - parent;
    }
}
