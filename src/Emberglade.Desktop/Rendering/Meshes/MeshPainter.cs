/*
 * Draw cuts the caller's order into runs of neighbours with equal batches, gathers one instance
 * for each entry, uploads them all in one buffer, then sets the state for each run and draws it.
 * It never reorders, so the number of draw calls depends on how the caller sorted. SetFrame must
 * come before Draw, since it fills the shared uniforms and settles hasLamps, which helps to choose
 * the program. Programs are compiled when a variant is first drawn, then kept.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>Draws meshes in a given order, turning each run of like ones into one instanced draw call.</summary>
sealed class MeshPainter
{
    /// <summary>One compilation of the mesh shaders. With no shading it draws shadows.</summary>
    readonly record struct Variant(Shading? Shading, bool IsSkinned, LightingRate Lighting, bool HasLamps);

    /// <summary>
    /// All that must match for items to share a draw call. State that Prepare sets for a whole run
    /// has to be part of this, or unlike items would be merged.
    /// </summary>
    readonly record struct Batch(GpuMesh Mesh, Variant Variant, bool IsTwoSided, bool IsMirrored, bool WritesDepth);

    // Each skin of a draw call takes a full set of bones from the vertex stage's uniforms, and a little room is left for the rest.
    const int MostSkinsAtOnce = 8, SpareUniformComponents = 64, ComponentsPerBone = 12;

    readonly Gpu gpu;
    readonly GL gl;
    readonly uint instanceBuffer, frameBuffer;
    readonly List<MeshInstance> instances = [];
    readonly List<(Batch Batch, int First, int Count)> runs = [];
    readonly int skinsAtOnce;
    readonly MeshInstance.Rows[] bones;
    readonly Dictionary<Variant, (ShaderProgram Program, int Bones)> programs = [];
    bool hasLamps;

    // Made on another core while the window opens, and taken in before the first mesh is drawn.
    Task<byte[]>? comingNoise = Task.Run(NoiseTile.Make);

    public MeshPainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Api);
        (instanceBuffer, frameBuffer) = (gl.GenBuffer(), gl.GenBuffer());
        int room = gl.GetInteger(GLEnum.MaxVertexUniformComponents) - SpareUniformComponents;
        // With 4096 components, 4032 remain after the spare ones, room for 336 bones; dividing by
        // MaxBones gives the whole skins that fit. The clamp keeps one skin even where that gives
        // 0.
        skinsAtOnce = Math.Clamp(room / (ComponentsPerBone * SkinnedRenderer.MaxBones), 1, MostSkinsAtOnce);
        bones = new MeshInstance.Rows[skinsAtOnce * SkinnedRenderer.MaxBones];
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, frameBuffer);
    }

    public void SetFrame(in FrameUniforms frame)
    {
        hasLamps = frame.SkyFill.W > 0;
        gpu.Fill(GLEnum.UniformBuffer, frameBuffer, new ReadOnlySpan<FrameUniforms>(in frame));
    }

    public void Draw(ReadOnlySpan<PlacedMesh> placed, ReadOnlySpan<int> order, bool asShadows = false)
    {
        if (order.IsEmpty) return;
        TakeInNoise();
        instances.Clear();
        runs.Clear();
        for (int first = 0, end; first < order.Length; first = end)
        {
            var batch = BatchOf(placed[order[first]], asShadows);
            int most = batch.Variant.IsSkinned ? skinsAtOnce : int.MaxValue;
            // With room for 4 skins, ten like skins in a row become runs of 4, 4 and 2; rigid runs
            // have no such limit.
            for (end = first + 1; end < order.Length && end - first < most && BatchOf(placed[order[end]], asShadows) == batch;) end++;
            // Bones are counted from the start of the run, as UploadBones refills its array from 0
            // for each one.
            for (int i = first; i < end; i++)
                instances.Add(MeshInstance.Of(placed[order[i]], batch.Variant.IsSkinned ? (i - first) * SkinnedRenderer.MaxBones : 0));
            runs.Add((batch, first, end - first));
        }
        gpu.Fill<MeshInstance>(GLEnum.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances));

        foreach (var (batch, first, count) in runs)
        {
            Prepare(batch, placed, order.Slice(first, count));
            batch.Mesh.Draw(first, count, asShadows);
        }
        // The last run may have left depth writing off, and clearing a depth buffer, as the shadow
        // map does, obeys this mask.
        gl.DepthMask(true);
    }

    void TakeInNoise()
    {
        if (comingNoise is null) return;
        // Result waits here if the tile is not finished; dropping the task afterwards makes later
        // calls return at once.
        gpu.Texture(TextureSlot.Noise, NoiseTile.Size, GLEnum.Rgba8, GLEnum.Rgba, comingNoise.Result, repeats: true);
        comingNoise = null;
    }

    // A fading solid still hides its own inside; see-through materials hide nothing. Skins of one mesh share a draw call, each with
    // its own bones.
    Batch BatchOf(in PlacedMesh item, bool asShadow)
    {
        bool isSkinned = item.Skin is not null;
        // Shadows ignore shading, lighting and lamps, so that casters which differ only in these
        // can share a run.
        var variant = asShadow ? new Variant(null, isSkinned, default, false)
            : new(item.Material.Shading, isSkinned, item.Lighting, hasLamps);
        return new(asShadow ? item.Caster : item.Shown, variant, item.Material.IsTwoSided, item.IsMirrored,
            item.Material.Blend == Blend.Opaque);
    }

    void Prepare(in Batch batch, ReadOnlySpan<PlacedMesh> placed, ReadOnlySpan<int> run)
    {
        var (program, bonesLocation) = ProgramFor(batch.Variant);
        program.Use();
        if (batch.Variant.IsSkinned) UploadBones(placed, run, bonesLocation);
        gpu.Switch(GLEnum.CullFace, !batch.IsTwoSided);
        // A mirrored pose reverses the winding of its triangles, so the front face is reversed
        // too, or culling would remove the wrong side.
        gl.FrontFace(batch.IsMirrored ? GLEnum.Ccw : GLEnum.CW);
        gl.DepthMask(batch.WritesDepth);
    }

    // A skin that nothing poses is drawn as it was modelled.
    void UploadBones(ReadOnlySpan<PlacedMesh> placed, ReadOnlySpan<int> run, int location)
    {
        int count = 0;
        for (int i = 0; i < run.Length; i++)
        {
            var skin = placed[run[i]].Skin!.SkinMatrices();
            int first = i * SkinnedRenderer.MaxBones;
            int used = skin.IsEmpty ? SkinnedRenderer.MaxBones : Math.Min(skin.Length, SkinnedRenderer.MaxBones);
            for (int bone = 0; bone < used; bone++)
                bones[first + bone] = MeshInstance.Rows.Of(skin.IsEmpty ? Matrix4x4.Identity : skin[bone]);
            // Each skin before the last takes a full set of slots, so three skins upload 2 *
            // MaxBones plus the bones used by the third.
            count = first + used;
        }
        gl.UniformMatrix3x4(location, (uint)count, false, MemoryMarshal.Cast<MeshInstance.Rows, float>(bones.AsSpan(0, count)));
    }

    (ShaderProgram, int) ProgramFor(Variant variant)
    {
        if (programs.TryGetValue(variant, out var known)) return known;
        // Enum names become defines: a rigid Ground mesh at Mixed with lamps gets GROUND, RIGID,
        // MIXED and LAMPS. Renaming a member therefore changes what the shader sees.
        var program = new ShaderProgram(gl, "mesh", $"""
            #define {variant.Shading?.ToString().ToUpperInvariant() ?? "SHADOW"}
            #define {(variant.IsSkinned ? "SKINNED" : "RIGID")}
            #define {variant.Lighting.ToString().ToUpperInvariant()}
            #define {(variant.HasLamps ? "LAMPS" : "NO_LAMPS")}
            #define {(gpu.IsSoftware ? "THRIFTY" : "LAVISH")}
            #define MAX_BONES {SkinnedRenderer.MaxBones}
            #define SKINS_AT_ONCE {skinsAtOnce}
            #define MAX_LIGHTS {FrameUniforms.MaxLights}
            {ShaderProgram.Source("frame")}
            {ShaderProgram.Source("lighting")}
            """);
        return programs[variant] = (program, program.Locate("bones"));
    }
}
