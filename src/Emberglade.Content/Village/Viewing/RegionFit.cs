namespace Emberglade.Content.Village.Viewing;

/// <summary>Keeps a region's view wide enough for the region in a window of any shape.</summary>
sealed class RegionFit : Component
{
    /// <summary>A narrow window may cut off the tips of the outermost lands, rather than make everything tiny.</summary>
    const float WidthShare = .78f;

    [Authored] public RegionCamera View { get; set; } = null!;

    /// <summary>Half the region's width and height as the camera sees it, in units.</summary>
    [Authored] public Vector2 Reach { get; set; }

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame() => View.iPhoneOrthographicSize = View.iPadOrthographicSize = View.iPhoneXOrthographicSize =
        MathF.Min(VillageView.Farthest, MathF.Max(Reach.Y, WidthShare * Reach.X * Screen.Height / Math.Max(1, Screen.Width)));
}
