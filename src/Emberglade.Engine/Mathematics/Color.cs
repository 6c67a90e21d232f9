/*
 * Holds a colour as four floats and calculates through vectors, which From turns back into
 * colours. Packed integers come in through Hex, and text goes out through Byte. Channels are not
 * limited on the way, so scaling can push them above 1; they are clamped only when written as hex.
 */
namespace Emberglade.Engine.Mathematics;

/// <summary>Red, green, blue and alpha from 0 to 1, as they appear on screen. A literal such as 0xF2694B converts to one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    public static implicit operator Color(int rgb) => Hex(rgb);

    /// <summary>
    /// Multiplies alpha too: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) => From(color.Rgb * factor, color.A);

    /// <summary>
    /// 0xF2694B splits into 242, 105 and 75; bits above the lowest 24 are dropped.
    /// </summary>
    public static Color Hex(int rgb) => FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);
    public static Color FromBytes(int red, int green, int blue, int alpha = 255) => From(new Vector4(red, green, blue, alpha) / 255);
    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);
    public static Color From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);
    public static Color Lerp(Color from, Color to, float share) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(share)));

    public Color WithAlpha(float alpha) => this with { A = alpha };
    /// <summary>
    /// Blends towards a white of the same alpha, so transparency stays as it was.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);
    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    /// <summary>"RRGGBB", without a hash.</summary>
    public string ToHex() => Convert.ToHexString([Byte(R), Byte(G), Byte(B)]);

    /// <summary>"RRGGBBAA", without a hash.</summary>
    public string ToHexWithAlpha() => ToHex() + Convert.ToHexString([Byte(A)]);

    public override string ToString() => "#" + ToHexWithAlpha();

    /// <summary>
    /// Clamping first keeps the cast in range: 1.2 gives 255, while 0.5 gives 127.5, which rounds
    /// to the even 128.
    /// </summary>
    static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
