using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Quads;

/// <summary>Gathers textured quads, of the screens or of the world, and draws them all in one call.</summary>
sealed class QuadBatch
{
    readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color, QuadStyle Style);

    readonly Gpu gpu;
    readonly ShaderProgram program;
    readonly uint array, cornerBuffer, indexBuffer;
    readonly int transformLocation;
    readonly List<Corner> corners = [];
    int indexedQuads;

    public QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Api;
        program = new(gl, "quad", $"#define ATLAS_SIZE {SpriteAtlas.SizeOn(gpu)}");
        transformLocation = program.Locate("transform");
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, cornerBuffer = gl.GenBuffer());
        indexBuffer = gl.GenBuffer();
        gpu.Attribute<Corner>(0, 3, 0);
        gpu.Attribute<Corner>(1, 2, 12);
        gpu.Attribute<Corner>(2, 4, 20, GLEnum.UnsignedByte, normalised: true);
        for (int i = 0; i < 3; i++) gpu.Attribute<Corner>(3 + i, 4, 24 + 16 * i);
    }

    /// <summary>A colour as a corner carries it. The more it glows, the less it covers what is behind.</summary>
    public static uint Premultiply(Color color, float glow = 0) => Packing.Unsigned(new(color.Rgb * color.A, color.A * (1 - glow)));

    /// <summary>Each four corners in a row, going round, are a quad.</summary>
    public void Add(Vector3 position, Vector2 uv, uint color, in QuadStyle style) => corners.Add(new(position, uv, color, style));

    /// <summary>A whole picture, reaching from its centre by the two vectors.</summary>
    public void AddPicture(Vector3 center, Vector3 right, Vector3 up, uint color, in QuadStyle style)
    {
        Add(center - right - up, new(0, 1), color, style);
        Add(center - right + up, new(0, 0), color, style);
        Add(center + right + up, new(1, 0), color, style);
        Add(center + right - up, new(1, 1), color, style);
    }

    public unsafe void Flush(Matrix4x4 transform)
    {
        int quads = corners.Count / 4;
        if (quads == 0) return;
        var gl = gpu.Api;
        program.Use();
        gl.UniformMatrix4(transformLocation, 1, false, (float*)&transform);
        gl.BindVertexArray(array);
        if (quads > indexedQuads) Index(indexedQuads = quads * 2);
        gpu.Fill<Corner>(GLEnum.ArrayBuffer, cornerBuffer, CollectionsMarshal.AsSpan(corners));
        corners.Clear();
        gl.Disable(GLEnum.CullFace);
        gl.DepthMask(false);
        gpu.DrawTriangles(quads * 6);
        gl.DepthMask(true);
    }

    void Index(int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[quads * 6];
        for (int i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + pattern[i % 6];
        gpu.Fill<int>(GLEnum.ElementArrayBuffer, indexBuffer, indices, GLEnum.StaticDraw);
    }
}
