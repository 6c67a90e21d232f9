namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>How often light is worked out across a mesh, from the dearest to the cheapest.</summary>
enum LightingRate
{
    PerPixel,

    /// <summary>The colours in sun and in shade at each vertex, and at each pixel only which of the two it has.</summary>
    Mixed,

    PerVertex,
}
