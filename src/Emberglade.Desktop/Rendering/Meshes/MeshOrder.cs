namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>Culls the meshes of a picture and puts them in the order of drawing, like ones together where that is allowed.</summary>
sealed class MeshOrder
{
    // See-through meshes are sorted by slabs of depth, so that a bank of clouds takes a few draw calls and not one for each.
    const float SlabDepth = 1.5f, CloudSlabDepth = 12, DepthSteps = 32;

    readonly SortedItems solid = new(), water = new(), seeThrough = new();

    /// <summary>Near things before far ones, and the ground last, so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<int> Solid => solid.Sort();

    /// <summary>See-through water, which lies under all else that is see-through.</summary>
    public ReadOnlySpan<int> Water => water.Sort();

    /// <summary>Far things before near ones.</summary>
    public ReadOnlySpan<int> SeeThrough => seeThrough.Sort();

    public void Arrange(ReadOnlySpan<PlacedMesh> placed, Viewpoint view)
    {
        solid.Clear();
        water.Clear();
        seeThrough.Clear();
        for (int i = 0; i < placed.Length; i++)
        {
            ref readonly var item = ref placed[i];
            if (!view.Sees(item.Center, item.Reach)) continue;
            float depth = view.DepthOf(item.Center);
            var shading = item.Material.Shading;
            if (!item.IsSeeThrough) solid.Add(Key((int)shading, item, depth), i);
            else if (shading == Shading.Water) water.Add(Key(0, item, -depth), i);
            else seeThrough.Add(Key(-(int)SlabOf(depth, shading == Shading.Cloud ? CloudSlabDepth : SlabDepth), item, -depth), i);
        }
    }

    static float SlabOf(float depth, float thickness) => MathF.Round(depth / thickness) * thickness;

    static long Key(int group, in PlacedMesh item, float depth) =>
        ((long)group << 44) + ((long)item.Shown.Id << 24) + (item.IsMirrored ? 1 << 22 : 0) + (long)(depth * DepthSteps);
}
