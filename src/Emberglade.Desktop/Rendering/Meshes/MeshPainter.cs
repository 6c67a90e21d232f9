using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>Draws meshes in a given order, turning each run of like ones into one instanced draw call.</summary>
sealed class MeshPainter
{
    /// <summary>One compilation of the mesh shaders. With no shading it draws shadows.</summary>
    readonly record struct Variant(Shading? Shading, bool IsSkinned, LightingRate Lighting, bool HasLamps);

    readonly record struct Batch(GpuMesh Mesh, SkinnedRenderer? Skin, Variant Variant, bool IsTwoSided, bool IsMirrored, bool WritesDepth);

    readonly Gpu gpu;
    readonly GL gl;
    readonly uint instanceBuffer, frameBuffer;
    readonly List<MeshInstance> instances = [];
    readonly MeshInstance.Rows[] bones = new MeshInstance.Rows[SkinnedRenderer.MaxBones];
    readonly Dictionary<Variant, (ShaderProgram Program, int Bones)> programs = [];
    bool hasLamps;

    public MeshPainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Api);
        (instanceBuffer, frameBuffer) = (gl.GenBuffer(), gl.GenBuffer());
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, frameBuffer);
        gpu.Texture(TextureSlot.Noise, NoiseTile.Size, GLEnum.Rgba8, GLEnum.Rgba, NoiseTile.Make(), repeats: true);
    }

    public void SetFrame(in FrameUniforms frame)
    {
        hasLamps = frame.SkyFill.W > 0;
        gpu.Fill(GLEnum.UniformBuffer, frameBuffer, new ReadOnlySpan<FrameUniforms>(in frame));
    }

    public void Draw(ReadOnlySpan<PlacedMesh> placed, ReadOnlySpan<int> order, bool asShadows = false)
    {
        if (order.IsEmpty) return;
        instances.Clear();
        foreach (int index in order) instances.Add(MeshInstance.Of(placed[index]));
        gpu.Fill<MeshInstance>(GLEnum.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances));

        for (int first = 0, end; first < order.Length; first = end)
        {
            var batch = BatchOf(placed[order[first]], asShadows);
            for (end = first + 1; end < order.Length && BatchOf(placed[order[end]], asShadows) == batch;) end++;
            Prepare(batch);
            batch.Mesh.Draw(first, end - first);
        }
        gl.DepthMask(true);
    }

    // A fading solid still hides its own inside; see-through materials hide nothing.
    Batch BatchOf(in PlacedMesh item, bool asShadow) => new(asShadow ? item.Caster : item.Shown, item.Skin,
        asShadow ? default : new(item.Material.Shading, IsSkinned: false, item.Lighting, hasLamps),
        item.Material.IsTwoSided, item.IsMirrored, item.Material.Blend == Blend.Opaque);

    void Prepare(in Batch batch)
    {
        var skin = batch.Skin is null ? [] : batch.Skin.SkinMatrices();
        var (program, bonesLocation) = ProgramFor(batch.Variant with { IsSkinned = !skin.IsEmpty });
        program.Use();
        int count = Math.Min(skin.Length, bones.Length);
        for (int i = 0; i < count; i++) bones[i] = MeshInstance.Rows.Of(skin[i]);
        if (count > 0) gl.UniformMatrix3x4(bonesLocation, (uint)count, false, MemoryMarshal.Cast<MeshInstance.Rows, float>(bones.AsSpan()));
        gpu.Switch(GLEnum.CullFace, !batch.IsTwoSided);
        gl.FrontFace(batch.IsMirrored ? GLEnum.Ccw : GLEnum.CW);
        gl.DepthMask(batch.WritesDepth);
    }

    (ShaderProgram, int) ProgramFor(Variant variant)
    {
        if (programs.TryGetValue(variant, out var known)) return known;
        var program = new ShaderProgram(gl, "mesh", $"""
            #define {variant.Shading?.ToString().ToUpperInvariant() ?? "SHADOW"}
            #define {(variant.IsSkinned ? "SKINNED" : "RIGID")}
            #define {variant.Lighting.ToString().ToUpperInvariant()}
            #define {(variant.HasLamps ? "LAMPS" : "NO_LAMPS")}
            #define {(gpu.IsSoftware ? "THRIFTY" : "LAVISH")}
            #define MAX_BONES {SkinnedRenderer.MaxBones}
            #define MAX_LIGHTS {FrameUniforms.MaxLights}
            {ShaderProgram.Source("frame")}
            {ShaderProgram.Source("lighting")}
            """);
        return programs[variant] = (program, program.Locate("bones"));
    }
}
