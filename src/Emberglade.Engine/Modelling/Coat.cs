namespace Emberglade.Engine.Modelling;

/// <summary>The finish of one solid. A colour or a literal such as 0xF2694B converts to a plain one.</summary>
/// <param name="Start">The colour at the solid's foot, or at the first point of a tube.</param>
/// <param name="End">The colour at its top or last point.</param>
public readonly record struct Coat(Color Start, Color End, float Glow = 0, float Gloss = 0, bool IsFaceted = false)
{
    /// <summary>Shaded face by face, as a gem or a rock is.</summary>
    public Coat Faceted => this with { IsFaceted = true };

    public static implicit operator Coat(Color color) => new(color, color);
    public static implicit operator Coat(int rgb) => Color.Hex(rgb);

    public static Coat Gradient(Color start, Color end) => new(start, end);
    public static Coat Glowing(Color color, float glow = 1) => new(color, color, glow);
    public static Coat Glossy(Color color, float gloss = 0.8f) => new(color, color, Gloss: gloss);
    public static Coat Flat(Color color) => new(color, color, IsFaceted: true);

    public Color At(float share) => Color.Lerp(Start, End, share);
}
