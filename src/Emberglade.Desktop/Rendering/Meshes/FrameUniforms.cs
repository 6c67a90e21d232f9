/*
 * Gathers the values that the shaders share for a frame, laid out as their uniform block expects,
 * so the fields' order and sizes must change together with it. The constructor fills all but the
 * light arrays, which AddLight then extends one light at a time.
 */
using System.Runtime.CompilerServices;

namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>The uniform block of frame.glsl, which explains what rides in the fourth components.</summary>
struct FrameUniforms
{
    public const int MaxLights = 6;

    [InlineArray(MaxLights)]
    public struct PerLight
    {
        Vector4 first;
    }

    public Matrix4x4 ViewProjection, SunMatrix;
    public Vector4 Eye, DepthPlane, ToSun, SunColor, SkyFill, GroundFill, RimColor, HazeColor, HazeRange;
    public PerLight LightPlaces, LightColors;

    /// <summary>A frame with no shadows and no point lights yet.</summary>
    public FrameUniforms(Viewpoint view, Atmosphere air, Quaternion sun, Color sunColor, float seconds)
    {
        (ViewProjection, Eye, DepthPlane) = (view.ViewProjection, view.Eye, view.DepthPlane);
        // Scaling by zero and then moving sends every position to (2, 2, 0), off the edge of any
        // shadow map.
        SunMatrix = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(2, 2, 0);
        ToSun = new(Vectors.Back.Rotated(sun), seconds);
        (SunColor, SkyFill, GroundFill, RimColor) =
            (new(sunColor.Rgb, 0), new(air.SkyFill.Rgb, 0), new(air.GroundFill.Rgb, 0), new(air.Rim.Rgb, 0));
        HazeColor = air.Haze.Rgba;
        // A haze from 20 to 60 stores 20 and 1/40; the floor keeps the division finite when both
        // ends meet.
        HazeRange = new(air.HazeRange.Start, 1 / Math.Max(air.HazeRange.End - air.HazeRange.Start, .01f), 0, 0);
    }

    public void AddLight(Light light)
    {
        // SkyFill.W is the count of lights so far: the first call takes index 0 and leaves 1. A
        // seventh light would throw on the indexing below.
        int index = (int)SkyFill.W++;
        LightPlaces[index] = new(light.Host.Position, 1 / (light.Range * light.Range));
        LightColors[index] = light.Color.Rgba * light.Intensity;
    }
}
