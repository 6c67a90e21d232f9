/*
 * Uploads a packed mesh once and draws runs of instances of it, shaded or as depth alone. The
 * constructor fills one corner buffer and builds a vertex array for each index order. The instance
 * attributes get no source until Draw points them into the array buffer that the caller has bound.
 * The OpenGL objects live until Delete is called.
 */
using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>A mesh on the graphics card.</summary>
sealed class GpuMesh
{
    const int FirstInstanceAttribute = 6, LastInstanceAttribute = 11;

    readonly Gpu gpu;
    readonly uint array, shadowArray, corners, indices, shadowIndices;
    readonly int indexCount;

    public GpuMesh(Gpu gpu, PackedMesh mesh, int id)
    {
        (this.gpu, Id, Bounds, Samples, SampleSkins, indexCount) = (gpu, id, mesh.Bounds, mesh.Samples, mesh.SampleSkins, mesh.Indices.Length);
        (Radius, Grain) = (mesh.Radius, mesh.Grain);
        var gl = gpu.Api;
        // Assigned before MakeArray runs, which binds this buffer again for its attributes.
        gpu.Fill<PackedMesh.Corner>(GLEnum.ArrayBuffer, corners = gl.GenBuffer(), mesh.Corners, GLEnum.StaticDraw);
        array = MakeArray(indices = gl.GenBuffer(), mesh.Indices);
        // Without welded indices both passes share one array and shadowIndices stays 0; Delete
        // relies on both facts.
        shadowArray = mesh.ShadowIndices is { } welded ? MakeArray(shadowIndices = gl.GenBuffer(), welded) : array;
    }

    // Both arrays read the same corners, each in its own order.
    uint MakeArray(uint indexBuffer, int[] order)
    {
        var gl = gpu.Api;
        uint made = gl.GenVertexArray();
        gl.BindVertexArray(made);
        // The vertex array records the index buffer bound while it is current, so it has to be
        // bound first.
        gpu.Fill<int>(GLEnum.ElementArrayBuffer, indexBuffer, order, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, corners);
        gpu.Attribute<PackedMesh.Corner>(0, 3, 0);
        gpu.Attribute<PackedMesh.Corner>(1, 4, 12, GLEnum.Byte, normalised: true);
        gpu.Attribute<PackedMesh.Corner>(2, 4, 16, GLEnum.UnsignedByte, normalised: true);
        gpu.Attribute<PackedMesh.Corner>(3, 4, 20, GLEnum.UnsignedByte, normalised: true);
        // Not normalised, unlike its neighbours: a byte of 7 reaches the shader as 7.0.
        gpu.Attribute<PackedMesh.Corner>(4, 4, 24, GLEnum.UnsignedByte);
        gpu.Attribute<PackedMesh.Corner>(5, 4, 28, GLEnum.UnsignedByte, normalised: true);
        for (uint location = FirstInstanceAttribute; location <= LastInstanceAttribute; location++) gl.VertexAttribDivisor(location, 1);
        return made;
    }

    public int Id { get; }
    public Bounds Bounds { get; }
    public float Radius { get; }

    /// <inheritdoc cref="PackedMesh.Grain"/>
    public float Grain { get; }

    /// <inheritdoc cref="PackedMesh.Samples"/>
    public Vector3[] Samples { get; }

    /// <inheritdoc cref="PackedMesh.SampleSkins"/>
    public BoneWeights[]? SampleSkins { get; }

    /// <summary>Draws a run of the instances in the bound array buffer, or only the depth of their surface.</summary>
    public unsafe void Draw(int first, int count, bool asShadows = false)
    {
        gpu.Api.BindVertexArray(asShadows ? shadowArray : array);
        // The run's start goes into the byte offsets: with first at 10, location 7 begins 16 bytes
        // into the eleventh instance. Each location reads one Vector4, so MeshInstance must keep
        // six in this order.
        for (int location = FirstInstanceAttribute; location <= LastInstanceAttribute; location++)
            gpu.Attribute<MeshInstance>(location, 4, first * sizeof(MeshInstance) + (location - FirstInstanceAttribute) * sizeof(Vector4));
        gpu.DrawTriangles(indexCount, count);
    }

    public void Delete()
    {
        gpu.Api.DeleteVertexArrays(array == shadowArray ? [array] : [array, shadowArray]);
        gpu.Api.DeleteBuffers(shadowIndices == 0 ? [corners, indices] : [corners, indices, shadowIndices]);
    }
}
