/*
 * Draws one camera's picture in a fixed order: shadows, then solid meshes without blending, then,
 * blended, the sky, water, markings, see-through meshes and effects. The viewpoint is set first,
 * since collecting, sorting, lamps and shadows all read it. The sky and the world's quads share
 * one batch, and each flushes it with its own transform before the other adds to it.
 */
using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering;

/// <summary>Draws the current world's scene as a camera sees it.</summary>
sealed class ScenePass(Gpu gpu, MeshLibrary library, MeshPainter painter, QuadBatch batch, SpriteAtlas atlas)
{
    // Shaders lose precision on large times; the wind and the waves jump once in this many seconds instead.
    const float ClockPeriodSeconds = 3600;

    readonly GL gl = gpu.Api;
    readonly Viewpoint view = new();
    readonly MeshCollector collector = new(library);
    readonly MeshOrder order = new(isThrifty: gpu.IsSoftware);
    readonly ShadowMap shadows = new(gpu, painter);
    readonly WorldQuads quads = new(batch, atlas);
    readonly SortedItems lamps = new();

    public void Draw(Camera camera, RenderTarget target, int width, int height)
    {
        var scene = RenderScene.Current;
        scene.NoteDrawn();
        view.Set(camera.Host.Position, camera.Host.Rotation, camera.Projection, height, camera.LayerMask);
        collector.Collect(scene.Renderers, view);
        var placed = collector.Placed;
        order.Arrange(placed, view);

        var (sun, sunColor) = SunOf(scene);
        var frame = new FrameUniforms(view, scene.Atmosphere, sun, sunColor, Time.Now % ClockPeriodSeconds);
        AddLamps(scene.Lights, ref frame);
        gl.Enable(GLEnum.DepthTest);
        gl.Disable(GLEnum.Blend);
        // Lamps and shadows take the frame by reference, so both come before SetFrame hands it to
        // the painter.
        shadows.Update(placed, view, sun, ref frame);

        target.Bind(width, height);
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        painter.SetFrame(frame);
        painter.Draw(placed, order.Solid);
        gl.Enable(GLEnum.Blend);
        // The batch draws with depth writes off, so the sky does not hide the water and the rest
        // that follow.
        if (scene.Atmosphere.Zenith is { } zenith && !camera.IsOrthographic) DrawSky(zenith);
        painter.Draw(placed, order.Water);
        quads.DrawMarkings(scene.Renderers, view);
        painter.Draw(placed, order.SeeThrough);
        quads.DrawEffects(scene.Renderers, view);
    }

    /// <summary>
    /// The last sun among the lights wins; even one of Intensity 0 keeps the atmosphere's own
    /// angles from being used.
    /// </summary>
    static (Quaternion Rotation, Color Color) SunOf(RenderScene scene) =>
        scene.Lights.FindLast(static light => light.Kind == LightKind.Sun) is { } sun
        ? (sun.Host.Rotation, scene.Atmosphere.Sun * sun.Color * sun.Intensity)
        : (Rotations.Euler(scene.Atmosphere.SunPitch, scene.Atmosphere.SunYaw, 0), scene.Atmosphere.Sun);

    void AddLamps(List<Light> lights, ref FrameUniforms frame)
    {
        lamps.Clear();
        for (int i = 0; i < lights.Count; i++)
            if (lights[i] is { Kind: LightKind.Point, Intensity: > 0, Range: > 0 } lamp && view.Sees(lamp.Host.Position, lamp.Range))
                lamps.Add((long)(view.DistanceFromMiddle(lamp.Host.Position) * 1000), i);
        var nearest = lamps.Sort();
        // The keys are thousandths of a distance, 2.5 becoming 2500, and beyond MaxLights the
        // lamps with the largest are dropped.
        foreach (int index in nearest[..Math.Min(nearest.Length, FrameUniforms.MaxLights)]) frame.AddLight(lights[index]);
    }

    // At the far end of the view, so that it shows only where nothing else was drawn. A parallel view has no horizon.
    void DrawSky(Color zenith)
    {
        const float Farthest = .999999f, Horizon = -.1f;
        var (style, top) = (QuadStyle.Unclipped(), QuadBatch.Premultiply(zenith));
        // Under the identity transform these are clip coordinates, so the horizon keeps its height
        // on the screen however the camera turns. Colour 0 is fully transparent: the background
        // shows whole at -.1, and an opaque zenith covers half of it at .45.
        batch.Add(new(-1, Horizon, Farthest), default, 0, style);
        batch.Add(new(-1, 1, Farthest), default, top, style);
        batch.Add(new(1, 1, Farthest), default, top, style);
        batch.Add(new(1, Horizon, Farthest), default, 0, style);
        batch.Flush(Matrix4x4.Identity);
    }
}
