namespace Emberglade.Content.Screens.Shared;

/// <summary>Draws an element in from its parent towards the screen's middle, until no <see cref="HudPiece"/> covers it.</summary>
sealed class KeptClearOfHud : Component
{
    /// <summary>Canvas units.</summary>
    const float Clearance = 44, Stride = 4;

    protected override void OnLateFrame()
    {
        var scale = Host.FindAbove<Canvas>()!.ScaleFactor;
        var home = Host.Parent!.Rect.ScreenArea.Grown(Clearance * scale);
        var place = home.Center;
        var middle = Screen.Size / 2;
        while (Vector2.Distance(place, middle) > Stride * scale && HudPiece.AnyOverlaps(Area.Around(place, home.Size)))
            place += Vector2.Normalize(middle - place) * Stride * scale;
        Host.Rect.AnchoredPosition = (place - home.Center) / scale;
    }
}
