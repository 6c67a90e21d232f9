namespace Emberglade.Desktop.Rendering.Device;

/// <summary>Squeezes four numbers into the four bytes of a vertex attribute.</summary>
static class Packing
{
    /// <summary>For values from 0 to 1.</summary>
    public static uint Unsigned(Vector4 value) => Bytes(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255);

    /// <summary>For values from -1 to 1.</summary>
    public static uint Signed(Vector4 value) => Bytes(Vector4.Clamp(value, -Vector4.One, Vector4.One) * 127);

    public static uint Bytes(Vector4 value)
    {
        value = Vector4.Round(value);
        return (uint)(((int)value.X & 255) | ((int)value.Y & 255) << 8 | ((int)value.Z & 255) << 16 | ((int)value.W & 255) << 24);
    }
}
