namespace Emberglade.Desktop.Rendering.Device;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
public sealed record Raster(int Width, int Height, byte[] Pixels)
{
    /// <summary>It only stands in until a better one can be made.</summary>
    public bool IsDraft { get; init; }
}
