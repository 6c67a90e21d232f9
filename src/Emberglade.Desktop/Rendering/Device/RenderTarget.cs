using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Device;

/// <summary>
/// An off-screen picture. A multisampled one also has depth, for drawing a scene; so does one that a later pass reads as a texture in
/// the given slot, which has a single sample.
/// </summary>
sealed class RenderTarget(GL gl, bool isMultisampled, TextureSlot? readIn = null)
{
    const int WantedSamples = 4;

    readonly uint color = readIn is null ? gl.GenRenderbuffer() : gl.GenTexture(), depth = gl.GenRenderbuffer();
    readonly bool hasDepth = isMultisampled || readIn is not null;
    int width, height;

    public uint Handle { get; } = gl.GenFramebuffer();

    /// <summary>Makes this what is drawn to, at the given size.</summary>
    public void Bind(int newWidth, int newHeight)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)newWidth, (uint)newHeight);
        if ((width, height) == (newWidth, newHeight)) return;
        (width, height) = (newWidth, newHeight);
        if (readIn is { } slot) AllocateTexture(slot);
        else Allocate(color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        if (hasDepth) Allocate(depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    /// <summary>Resolves the picture into another framebuffer, which is left bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }

    public Raster Read()
    {
        var picture = new Raster(width, height, new byte[width * height * 4]);
        byte[] upsideDown = new byte[picture.Pixels.Length];
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, upsideDown.AsSpan());
        for (int row = 0, stride = width * 4; row < height; row++)
            Array.Copy(upsideDown, (height - 1 - row) * stride, picture.Pixels, row * stride, stride);
        return picture;
    }

    // Sampled smoothly, so that a pass that reads between two texels gets their mean in one fetch.
    unsafe void AllocateTexture(TextureSlot slot)
    {
        gl.ActiveTexture(GLEnum.Texture0 + (int)slot);
        gl.BindTexture(GLEnum.Texture2D, color);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, color, 0);
    }

    void Allocate(uint buffer, GLEnum storage, GLEnum attachment)
    {
        int samples = isMultisampled ? Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, storage, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
