namespace Emberglade.Game.Village.Lands;

/// <summary>The view that frames a region: this object's position, at a zoom size that suits the screen's shape.</summary>
public sealed class RegionCamera : Component
{
    /// <summary>Height over width.</summary>
    const double TabletRatio = 4.0 / 3, TallPhoneRatio = 13.0 / 6, RatioTolerance = .1;

    [Authored] public float iPadOrthographicSize = 14;
    [Authored] public float iPhoneXOrthographicSize = 22;

    /// <summary>For every other shape, wide windows included.</summary>
    [Authored] public float iPhoneOrthographicSize = 18;

    public Camera GetDeviceSpecificCamera()
    {
        var ratio = (double)Screen.Height / Screen.Width;
        var camera = Host.Get<Camera>();
        camera.OrthographicSize = Math.Abs(TabletRatio - ratio) < RatioTolerance ? iPadOrthographicSize
            : Math.Abs(TallPhoneRatio - ratio) < RatioTolerance ? iPhoneXOrthographicSize
            : iPhoneOrthographicSize;
        return camera;
    }
}
