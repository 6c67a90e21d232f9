using System.Numerics;
using Emberglade.Desktop.Window;

namespace Emberglade.Tests.Desktop.Window;

public sealed class WindowAreaTests
{
    [Theory]
    // points wide, high; pixels wide, high; pressed at x, y in points from the upper left; expected in pixels from the lower left
    [InlineData(1280, 720, 1280, 720, 640, 360, 640, 360)]
    [InlineData(1024, 768, 1024, 768, 364, 173, 364, 595)]
    [InlineData(1024, 768, 1024, 768, 0, 0, 0, 768)]
    [InlineData(1024, 768, 1024, 768, 1024, 768, 1024, 0)]
    [InlineData(1280, 720, 2560, 1440, 100, 50, 200, 1340)]
    // The sizes read while a resize settles need not share a shape: each axis keeps its own ratio.
    [InlineData(1024, 768, 1280, 720, 512, 384, 640, 360)]
    [InlineData(0, 0, 0, 0, 10, 10, 0, 0)]
    public void APressIsPlacedWhereTheSameSizeDrawsIt(
        float pointsWide, float pointsHigh, float pixelsWide, float pixelsHigh, float x, float y, float screenX, float screenY)
    {
        var area = new WindowArea(new(pointsWide, pointsHigh), new(pixelsWide, pixelsHigh));
        Assert.Equal(new Vector2(screenX, screenY), area.ToScreen(x, y));
    }
}
