namespace Emberglade.Content.Village.Viewing;

/// <summary>
/// Frames a region as a wide window of the window's proportions would. A tall window keeps that scale, since the village camera's
/// size holds along the shorter side, and shows less of the region's width and more of its depth.
/// </summary>
sealed class RegionFit : Component
{
    /// <summary>A narrow window may cut off the tips of the outermost lands, rather than make everything tiny.</summary>
    const float WidthShare = .78f;

    [Authored] public RegionCamera View { get; set; } = null!;

    /// <summary>Half the region's width and height as the camera sees it, in units.</summary>
    [Authored] public Vector2 Reach { get; set; }

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        float longer = Math.Max(Screen.Width, Screen.Height), shorter = Math.Max(1, Math.Min(Screen.Width, Screen.Height));
        View.iPhoneOrthographicSize = View.iPadOrthographicSize = View.iPhoneXOrthographicSize =
            MathF.Min(VillageView.Farthest, MathF.Max(Reach.Y, WidthShare * Reach.X * shorter / longer));
    }
}
