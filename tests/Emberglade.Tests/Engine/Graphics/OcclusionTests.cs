namespace Emberglade.Tests.Engine.Graphics;

public sealed class OcclusionTests : EmptySceneTest
{
    /// <summary>
    /// Seen from above and aside, as the village is, a box hides another exactly where lines of sight from points over the other meet
    /// it first: around a box, in every direction and at several heights, the answer agrees with a fine sweep of such lines, and some of
    /// the boxes whose rectangles on the screen overlap the other's hide none of it.
    /// </summary>
    [Fact]
    public void ABoxHidesAnotherOnlyWhereLinesOfSightFromTheOtherMeetItFirst()
    {
        var camera = new SceneObject("Camera") { Position = new(-30, 30, -30), EulerAngles = new(35, 45, 0) }
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 12 });
        var farther = new Bounds(new(0, 1, 0), new(3, 2, 4));
        var (rectanglesOnly, hidden) = (0, 0);
        foreach (var (x, z, height) in from x in Steps(-7, 7) from z in Steps(-7, 7) from height in (float[])[0.5f, 2, 5] select (x, z, height))
        {
            var nearer = new Bounds(new(x, height / 2, z), new(2, height, 2));
            if (MathF.Abs(x) < 2.5f && MathF.Abs(z) < 3) continue; // the two would stand in each other
            var isHidden = SweepFinds(camera, nearer, farther);
            Assert.True(isHidden == Occlusion.Hides(camera, nearer, farther), $"a box {height} high at {x}, {z}: hidden {isHidden}");
            hidden += isHidden ? 1 : 0;
            rectanglesOnly += !isHidden && camera.ScreenAreaOf(nearer).Overlaps(camera.ScreenAreaOf(farther)) ? 1 : 0;
        }
        Assert.InRange(hidden, 10, int.MaxValue);
        Assert.InRange(rectanglesOnly, 10, int.MaxValue);
    }

    [Fact]
    public void OutlinesThatOnlyTouchHideNothingOnceTheyMustSharePixels()
    {
        var camera = new SceneObject("Camera") { Position = new(-30, 30, -30), EulerAngles = new(35, 45, 0) }
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 12 });
        var farther = new Bounds(new(0, 1, 0), new(2, 2, 2));
        // Straight before it as the camera looks, by a little more than its depth: the outlines overlap by a sliver.
        var nearer = farther with { Center = farther.Center - Vector3.Normalize(camera.Host.Forward with { Y = 0 }) * 4.9f };
        Assert.True(Occlusion.Hides(camera, nearer, farther));
        Assert.False(Occlusion.Hides(camera, nearer, farther, leastPixels: 400));
        Assert.False(Occlusion.Hides(camera, farther, nearer));
    }

    static IEnumerable<float> Steps(float from, float to) => Enumerable.Range(0, (int)((to - from) / 0.7f) + 1).Select(i => from + i * 0.7f);

    /// <summary>Whether a line of sight from any of many points over the farther box meets the nearer one on its way to the camera.</summary>
    static bool SweepFinds(Camera camera, Bounds nearer, Bounds farther)
    {
        const int Points = 16;
        var fractions = Enumerable.Range(0, Points + 1).Select(i => (float)i / Points - 0.5f).ToArray();
        return (from x in fractions
                from y in fractions
                from z in fractions
                select farther.Center + farther.Size * new Vector3(x, y, z))
            .Any(point => new Ray(point, -camera.Host.Forward).Enters(nearer, out _));
    }
}
