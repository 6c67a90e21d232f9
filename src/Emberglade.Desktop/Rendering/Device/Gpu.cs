using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Device;

/// <summary>The OpenGL context, with the few chores that every pass shares. What it makes lives as long as the context.</summary>
public sealed unsafe class Gpu(GL gl)
{
    const int TrianglesBetweenFlushes = 25_000;

    long unflushedTriangles;

    public GL Api => gl;

    /// <summary>There is no graphics card: the processor does its work, and every pixel's shading is dear.</summary>
    public bool IsSoftware { get; } =
        gl.GetStringS(StringName.Renderer) is var name && Array.Exists(["llvmpipe", "softpipe", "Software", "Basic Render"], name.Contains);

    /// <summary>Counted since the frame began.</summary>
    public int DrawCalls { get; private set; }

    public long Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void DrawTriangles(int indices, int instances = 1)
    {
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)indices, GLEnum.UnsignedInt, null, (uint)instances);
        DrawCalls++;
        long triangles = (long)indices / 3 * instances;
        Triangles += triangles;

        // A software rasteriser places triangles on this thread, and its other threads fill none of them until they are handed over.
        if (!IsSoftware || (unflushedTriangles += triangles) < TrianglesBetweenFlushes) return;
        unflushedTriangles = 0;
        gl.Flush();
    }

    /// <summary>
    /// Gives the buffer fresh storage, then the data in small pieces. A driver that runs the calls on a thread of its own copies a small
    /// piece into its queue, while a large upload has the main loop wait for, and often carry out, all that was queued before it: up to
    /// a few hundred milliseconds in a launch's first frames of the village.
    /// </summary>
    public void Fill<T>(GLEnum target, uint buffer, ReadOnlySpan<T> data, GLEnum usage = GLEnum.StreamDraw) where T : unmanaged
    {
        const int PieceBytes = 4096;
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, (nuint)(data.Length * sizeof(T)), null, usage);
        int step = Math.Max(1, PieceBytes / sizeof(T));
        for (int at = 0; at < data.Length; at += step)
            gl.BufferSubData(target, at * sizeof(T), data.Slice(at, Math.Min(step, data.Length - at)));
    }

    /// <summary>Points an attribute of the bound vertex array into the bound buffer.</summary>
    public void Attribute<T>(int location, int count, int offset, GLEnum type = GLEnum.Float, bool normalised = false) where T : unmanaged
    {
        gl.EnableVertexAttribArray((uint)location);
        gl.VertexAttribPointer((uint)location, count, type, normalised, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>Makes a smoothly sampled square texture and leaves it bound to its unit.</summary>
    public uint Texture(TextureSlot slot, int size, GLEnum storage, GLEnum format,
        ReadOnlySpan<byte> pixels = default, bool repeats = false)
    {
        uint texture = gl.GenTexture();
        Select(slot);
        gl.BindTexture(GLEnum.Texture2D, texture);
        fixed (byte* data = pixels)
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)storage, (uint)size, (uint)size, 0, format, GLEnum.UnsignedByte, data);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        return texture;
    }

    public void Select(TextureSlot slot) => gl.ActiveTexture(GLEnum.Texture0 + (int)slot);

    public void Switch(GLEnum capability, bool isOn)
    {
        if (isOn) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
