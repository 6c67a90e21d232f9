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
        camera.Projection = Matrix4x4.Lerp(Lens.Orthographic(12, camera.Aspect, .3f, 500), camera.Projection, perspective);
        var point = new Vector3(6, 1, -2);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(onScreen.XY());

        Assert.True(onScreen.X > Screen.Width / 2);
        Assert.Equal(Vector3.Dot(point - camera.Host.Position, camera.Host.Forward), onScreen.Z, .001f);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0, .005f);
        Assert.InRange(Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 0, .005f);
    }

    [Fact]
    public void TheMainCameraIsTheLatestLiveOne()
    {
        var village = new SceneObject("Village").AddToScene().Add(new Camera { IsMain = true });
        var dungeon = new SceneObject("Dungeon").AddToScene().Add(new Camera { IsMain = true });
        new SceneObject("Pose").AddToScene().Add<Camera>();
        Assert.Same(dungeon, Camera.Main);

        dungeon.Host.SetActive(false);
        Assert.Same(village, Camera.Main);

        village.Enabled = false;
        Assert.Null(Camera.FindMain());
    }
}
