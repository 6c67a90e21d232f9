namespace Emberglade.Content.Screens.Shared;

/// <summary>Holds an element at an offset from its parent, except where that would take it off the screen or under the HUD.</summary>
sealed class KeptOnScreen : Component
{
    [Authored] public Vector2 offset;

    /// <summary>How near the element's middle may come to the screen's edges, in canvas units.</summary>
    [Authored] public Vector2 margin;

    // Also as it is shown, since the hooks of what is switched on begin only with the next frame, and this one would show it at home.
    protected override void OnEnable() => Keep();

    protected override void OnLateFrame() => Keep();

    void Keep()
    {
        var reach = Host.FindAbove<Canvas>()!.ReferenceSize / 2 - margin;
        var parent = Host.Parent!.Rect.AnchoredPosition;
        Host.Rect.AnchoredPosition = Vector2.Clamp(parent + offset, -reach, reach) - parent;
    }
}
