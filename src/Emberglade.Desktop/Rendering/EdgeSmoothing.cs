using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering;

/// <summary>
/// Softens the stairs along the edges of a scene drawn with one sample a pixel, in one pass over the screen: a small share of what
/// four samples a pixel would cost a rasteriser that runs on the processor.
/// </summary>
sealed class EdgeSmoothing
{
    readonly Gpu gpu;
    readonly ShaderProgram program;
    readonly uint array;
    readonly int texelLocation;

    public EdgeSmoothing(Gpu gpu)
    {
        this.gpu = gpu;
        program = new(gpu.Api, "smoothing", "");
        texelLocation = program.Locate("texel");
        array = gpu.Api.GenVertexArray();
    }

    /// <summary>Draws the scene, read from its texture, into the framebuffer, which is left bound.</summary>
    public void Draw(uint framebuffer, int width, int height)
    {
        var gl = gpu.Api;
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.Blend);
        program.Use();
        gl.Uniform2(texelLocation, 1f / width, 1f / height);
        gl.BindVertexArray(array);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
        gl.Enable(GLEnum.Blend);
    }
}
