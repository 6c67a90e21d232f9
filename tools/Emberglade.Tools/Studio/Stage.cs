/*
 * Builds a world with sun, ground, camera and caption around one model, and renders it on request.
 * Callers run it for a time, measure the model and pass a box back to Shoot, so several pictures
 * can share one framing. Several stages may be alive at once, so measuring and shooting first make
 * their own world current. Disposing the stage disposes its world.
 */
namespace Emberglade.Tools.Studio;

/// <summary>A small world that shows one model on a patch of ground, over a caption.</summary>
sealed class Stage : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    const float CameraDistance = 60, Margin = 1.2f, GroundReach = 100, CaptionPixels = 17, VillageYaw = 45;

    static readonly Mesh Ground = new("stage ground", () => new(
        [.. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(at =>
            new Vertex(at.OnGround(0) * GroundReach, Vectors.Up, Color.White))],
        [0, 1, 2, 0, 2, 3]));

    readonly GameRenderer renderer;
    readonly Camera camera;
    readonly Label caption;

    public Stage(Photographer photographer, Vector2 size, StagedEntry setting, Func<SceneObject> model)
    {
        (renderer, World) = (photographer.Renderer, photographer.NewWorld(size));
        var root = new SceneObject("Stage");
        // The sun turns with the camera, so models are lit from the same side at any yaw. A yaw of
        // 45 leaves the day's sun as it is.
        root.Add(new Ambience { Atmosphere = Atmosphere.Day with { SunYaw = Atmosphere.Day.SunYaw + setting.Yaw - VillageYaw } });
        root.AddChild("Ground", new(0, setting.GroundHeight - .01f, 0))
            .Add(new MeshRenderer { Mesh = Ground, Material = Material.Ground, Tint = setting.Ground });
        camera = root.AddChild("Camera").Add(new Camera { IsMain = true, IsOrthographic = true, Far = CameraDistance * 3 });
        camera.Host.Rotation = Rotations.Euler(setting.Pitch, setting.Yaw, 0);

        var canvas = root.AddChild("Canvas").Add<Canvas>();
        caption = canvas.Host.AddChild("Caption")
            .Add(new Label { IsRich = false, FontSize = CaptionPixels / canvas.ScaleFactor, OutlineWidth = .16f });
        var strip = caption.Host.Rect;
        (strip.AnchorMin, strip.AnchorMax, strip.SizeDelta) = (Vector2.Zero, new(1, CaptionPixels * 1.8f / size.Y), Vector2.Zero);

        // The root joins the scene before the model is made, so the model's factory runs in a
        // world that is already set up.
        root.AddToScene();
        Model = root.AddChild(model());
        World.Step(FrameSeconds);
    }

    public World World { get; }
    public SceneObject Model { get; }

    /// <summary>The model's box in the camera's axes.</summary>
    public Bounds Measure()
    {
        World.MakeCurrent();
        return renderer.Measure(Model, camera.Host.Rotation);
    }

    public void Run(float seconds)
    {
        // Time is rounded to whole frames: 0.12 seconds is 7.2 frames and runs 7.
        for (int frames = Maths.RoundToInt(seconds / FrameSeconds); frames > 0; frames--) World.Step(FrameSeconds);
    }

    /// <summary>Takes a picture that holds the given box in the camera's axes.</summary>
    public Raster Shoot(string text, Bounds box, float zoom)
    {
        World.MakeCurrent();
        caption.Text = text;
        // The size is half the view's height. Extents of 3 by 1 at an aspect of 1.5 need 2, and
        // the margin makes it 2.4 at zoom 1.
        camera.OrthographicSize = Math.Max(box.Extents.Y, box.Extents.X / camera.Aspect) * Margin / zoom;
        // The box is in camera axes, so the offset is applied there and then rotated into the
        // world. Lowering the camera slightly lifts the model away from the caption.
        camera.Host.Position = (box.Center - new Vector3(0, camera.OrthographicSize * .05f, CameraDistance)).Rotated(camera.Host.Rotation);
        return renderer.Capture(World);
    }

    public void Dispose() => World.Dispose();
}
