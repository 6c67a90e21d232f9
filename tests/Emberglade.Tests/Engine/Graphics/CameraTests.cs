/*
 * Checks a camera's conversions between world and screen by making them agree with one another,
 * and which camera counts as the main one. A point is taken to the screen and back, and a box's
 * area is compared with the projection of its eight corners, so few results are written out as
 * numbers.
 */
namespace Emberglade.Tests.Engine.Graphics;

public sealed class CameraTests : EmptySceneTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(.02f)]
    [InlineData(1f)]
    public void ScreenPointsAndRaysAgreeUnderAnyBlendOfProjections(float perspective)
    {
        var camera = new SceneObject("Camera") { Position = new(-20, 25, -20), EulerAngles = new(38, 45, 0) }.Add<Camera>();
        // The camera's own projection is read before it is replaced. A share of 0 gives the
        // orthographic matrix, 1 the camera's own, and .02 a mixture that is neither.
        camera.Projection = Matrix4x4.Lerp(Lens.Orthographic(12, camera.Aspect, .3f, 500), camera.Projection, perspective);
        var point = new Vector3(6, 1, -2);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(onScreen.XY());

        Assert.True(onScreen.X > Screen.Width / 2);
        Assert.Equal(Vector3.Dot(point - camera.Host.Position, camera.Host.Forward), onScreen.Z, .001f);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0, .005f);
        // The distance is measured from the ray's own origin, so the check holds even where rays
        // do not start at the camera.
        Assert.InRange(Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 0, .005f);
    }

    /// <summary>A box turned with its object is held by the rectangle of its corners; one reaching behind a perspective eye has none.</summary>
    [Fact]
    public void ABoxOnScreenIsTheRectangleOfItsCornersUnlessItReachesBehindTheEye()
    {
        var camera = new SceneObject("Camera") { Position = new(0, 5, -10), EulerAngles = new(25, 0, 0) }.Add<Camera>();
        var box = new Bounds(new(0, 1, 0), new(2, 2, 4));
        // Vectors multiply from the left in System.Numerics, so the box is turned first and moved
        // afterwards.
        var placement = Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(3, 0, 2);
        var corners = (from x in (int[])[-1, 1]
                       from y in (int[])[-1, 1]
                       from z in (int[])[-1, 1]
                       select camera.WorldToScreen(Vector3.Transform(box.Center + box.Extents * new Vector3(x, y, z), placement)).XY()).ToList();

        var area = camera.ScreenAreaOf(box, placement);

        Assert.Equal(corners.Aggregate(Vector2.Min), area.Min, new Vector2Comparer());
        Assert.Equal(corners.Aggregate(Vector2.Max), area.Max, new Vector2Comparer());
        Assert.True(camera.ScreenAreaOf(new Bounds(camera.Host.Position, Vector3.One)).IsEmpty);
    }

    sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 one, Vector2 other) => Vector2.Distance(one, other) < 0.01f;

        /// <summary>
        /// Vectors that count as equal within the tolerance must share a hash code, and a constant
        /// ensures it.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }

    [Fact]
    public void TheMainCameraIsTheLatestLiveOne()
    {
        var village = new SceneObject("Village").AddToScene().Add(new Camera { IsMain = true });
        var dungeon = new SceneObject("Dungeon").AddToScene().Add(new Camera { IsMain = true });
        // Added last but not marked as main, so it must not be chosen over the dungeon's camera.
        new SceneObject("Pose").AddToScene().Add<Camera>();
        Assert.Same(dungeon, Camera.Main);

        dungeon.Host.SetActive(false);
        Assert.Same(village, Camera.Main);

        village.Enabled = false;
        Assert.Null(Camera.FindMain());
    }
}
