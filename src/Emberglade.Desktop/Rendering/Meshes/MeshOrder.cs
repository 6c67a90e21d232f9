namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>Culls the meshes of a picture and puts them in the order of drawing, like ones together where that is allowed.</summary>
/// <param name="isThrifty">Meshes whose triangles are too small for it to show are not lit at every pixel.</param>
sealed class MeshOrder(bool isThrifty = false)
{
    // See-through meshes are sorted by slabs of depth, so that a bank of clouds takes a few draw calls and not one for each.
    const float SlabDepth = 1.5f, CloudSlabDepth = 12, DepthSteps = 32;
    const int LayersAbove = 10, MostGroundLayers = 255;
    const float FineGrainPixels = 22, CoarseGrainPixels = 44, CloseUpShare = .3f;

    // Ground laid in triangles metres wide, as the open turf is, shows its mottle and its light as broad washes: it is lit at its
    // vertices until they stand twice as far apart on screen as other ground's.
    const float BroadGroundGrain = 1.5f, BroadGroundGrainPixels = 2 * CoarseGrainPixels;

    readonly SortedItems solid = new(), water = new(), seeThrough = new();

    /// <summary>
    /// Near things before far ones, and the ground last, its upper layers before those they lie on, so that hidden pixels are not
    /// shaded.
    /// </summary>
    public ReadOnlySpan<int> Solid => solid.Sort();

    /// <summary>See-through water, which lies under all else that is see-through.</summary>
    public ReadOnlySpan<int> Water => water.Sort();

    /// <summary>Far things before near ones.</summary>
    public ReadOnlySpan<int> SeeThrough => seeThrough.Sort();

    public void Arrange(Span<PlacedMesh> placed, Viewpoint view)
    {
        solid.Clear();
        water.Clear();
        seeThrough.Clear();
        for (int i = 0; i < placed.Length; i++)
        {
            ref var item = ref placed[i];
            if (!view.Sees(item.Center, item.Reach)) continue;
            item.Lighting = isThrifty ? CheapestLighting(item, view) : LightingRate.PerPixel;
            float depth = view.DepthOf(item.Center);
            var shading = item.Material.Shading;
            if (!item.IsSeeThrough) solid.Add(Key(SolidGroupOf(item), item, depth), i);
            else if (shading == Shading.Water) water.Add(Key(0, item, -depth), i);
            else seeThrough.Add(Key(-(int)SlabOf(depth, shading == Shading.Cloud ? CloudSlabDepth : SlabDepth), item, -depth), i);
        }
    }

    static LightingRate CheapestLighting(in PlacedMesh item, Viewpoint view)
    {
        var material = item.Material;
        if (material.IsUnlit || material.Shading == Shading.Cloud) return LightingRate.PerVertex;
        if (material.Shading == Shading.Water || material.IsTwoSided) return LightingRate.PerPixel;
        float share = view.ShareOfHeight(item.Center, item.Radius);
        if (item.Skin is not null) return share < CloseUpShare ? LightingRate.PerVertex : LightingRate.PerPixel;

        // Ground always keeps its crisp shadows; foliage looks well with soft ones.
        float grainPixels = share * view.Height / 2 * item.Shown.Grain / item.Shown.Radius;
        bool isGround = material.Shading == Shading.Ground;
        float finePixels = isGround ? 0 : material.Sway > 0 ? CoarseGrainPixels : FineGrainPixels;
        bool isBroad = isGround && item.Shown.Grain * item.Radius / item.Shown.Radius >= BroadGroundGrain;
        return grainPixels < finePixels ? LightingRate.PerVertex
            : grainPixels < (isBroad ? BroadGroundGrainPixels : CoarseGrainPixels) ? LightingRate.Mixed : LightingRate.PerPixel;
    }

    // Layers of ground lie a centimetre or two apart, the paths over the thickets over the turf: the highest is drawn first, so that
    // what it covers of the others fails the depth test before it is shaded. One group for each centimetre of height, from 10 cm up;
    // the sea still follows all of it, as where the two meet, what is drawn later wins.
    static int SolidGroupOf(in PlacedMesh item) => item.Material.Shading switch
    {
        Shading.Solid => 0,
        Shading.Ground => 1 + (int)Math.Clamp(-item.Center.Y * 100 + LayersAbove, 0, MostGroundLayers),
        var shading => MostGroundLayers + 1 + (int)shading,
    };

    static float SlabOf(float depth, float thickness) => MathF.Round(depth / thickness) * thickness;

    static long Key(int group, in PlacedMesh item, float depth) =>
        ((long)group << 44) + ((long)item.Shown.Id << 24) + (item.IsMirrored ? 1 << 22 : 0) + ((long)item.Lighting << 20)
        + (long)(depth * DepthSteps);
}
