using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering;

/// <summary>Draws a world: its scene through the main camera, then its screens. It needs a current OpenGL 3.3 context.</summary>
public sealed class GameRenderer
{
    /// <summary>
    /// Whether the scene is drawn with four samples a pixel rather than with one and its edges softened after. On a rasteriser that
    /// runs on the processor the four samples cost about as much again as the rest of the frame.
    /// </summary>
    public static bool MultisamplesScene { get; set; }

    static readonly TimeSpan SpritePatience = TimeSpan.FromMilliseconds(3), Unhurried = TimeSpan.FromMinutes(1);

    readonly MeshLibrary library;
    readonly PortraitStudio studio;
    readonly SpriteAtlas atlas;
    readonly Lazy<ScenePass> scene;
    readonly ScreenPass screens;
    readonly RenderTarget sceneTarget, captureTarget;
    readonly EdgeSmoothing? smoothing;
    Task<ArtList>? comingArt;
    int framesWithoutScene;

    public GameRenderer(GL gl)
    {
        Gpu = new(gl);
        var (painter, batch) = (new MeshPainter(Gpu), new QuadBatch(Gpu));
        library = new(Gpu);
        studio = new(Gpu, library, painter);
        atlas = new(Gpu, studio);
        scene = new(() => new(Gpu, library, painter, batch, atlas));
        screens = new(Gpu, batch, atlas);
        sceneTarget = MultisamplesScene ? new(gl, isMultisampled: true) : new(gl, isMultisampled: false, readIn: TextureSlot.Scene);
        captureTarget = new(gl, isMultisampled: false);
        smoothing = MultisamplesScene ? null : new(Gpu);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.DepthFunc(GLEnum.Lequal);
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
    }

    public Gpu Gpu { get; }

    /// <summary>Whether the last frame drew the scene, rather than only screens that hide it.</summary>
    public bool DrewScene { get; private set; }

    /// <inheritdoc cref="ScreenPass.LeftOut"/>
    public int PicturesLeftOut => screens.LeftOut;

    /// <summary>Draws into the window. Meshes and sprites that are not ready yet are left out, and appear in a later frame.</summary>
    public void Draw(World world) => Draw(world, framebuffer: 0);

    /// <summary>A picture of the world with nothing missing, however long that takes.</summary>
    public Raster Capture(World world)
    {
        world.MakeCurrent();
        while (true)
        {
            int misses = library.Misses;
            captureTarget.Bind(Screen.Width, Screen.Height);
            Draw(world, captureTarget.Handle);
            if (library.Misses == misses && atlas.IsComplete) return captureTarget.Read();
            do
            {
                library.WaitForRequested();
                TakeInSprites(Unhurried);
            }
            while (!atlas.IsComplete);
        }
    }

    /// <summary>Makes the listed art in the background, from when the list is ready. It advances only as frames are drawn.</summary>
    public Task WarmUp(Task<ArtList> art)
    {
        comingArt = art;
        return library.WarmedUp;
    }

    /// <inheritdoc cref="PortraitStudio.Measure"/>
    public Bounds Measure(SceneObject model, Quaternion cameraRotation) => studio.Measure(model, cameraRotation);

    void BeginWarmUp()
    {
        if (comingArt is not { IsCompletedSuccessfully: true, Result: var art }) return;
        comingArt = null;
        library.WarmUp(art.Meshes.SelectMany(CoarseLevels));
        atlas.WarmUp(art.Sprites.OfType<SvgSprite>());
    }

    // All but the finest, which only a close-up needs.
    static IEnumerable<Mesh> CoarseLevels(Mesh mesh)
    {
        for (var level = mesh.Far ?? mesh; level is not null; level = level.Far) yield return level;
    }

    // The large buffers are made one a frame while the loading screen fades in, when the loop has time to spare.
    void PrepareForScene(int width, int height)
    {
        if (++framesWithoutScene == 2) _ = scene.Value;
        else if (framesWithoutScene == 3) sceneTarget.Bind(width, height);
    }

    void TakeInSprites(TimeSpan patience)
    {
        studio.Work();
        atlas.Receive(patience);
    }

    void Draw(World world, uint framebuffer)
    {
        using var scope = world.Enter();
        var gl = Gpu.Api;
        var (width, height) = (Screen.Width, Screen.Height);
        Gpu.ResetCounts();
        atlas.BeginFrame();
        BeginWarmUp();
        screens.Request();
        TakeInSprites(SpritePatience);

        var camera = OpaqueScreen.HidesScene ? null : Camera.FindMain();
        DrewScene = camera is not null;
        if (camera is not null)
        {
            scene.Value.Draw(camera, sceneTarget, width, height);
            if (smoothing is null) sceneTarget.CopyTo(framebuffer);
            else smoothing.Draw(framebuffer, width, height);
        }
        else
        {
            PrepareForScene(width, height);
            gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        screens.Draw();
        library.EndFrame();
    }
}
