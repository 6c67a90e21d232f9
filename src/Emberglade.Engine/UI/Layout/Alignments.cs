namespace Emberglade.Engine.UI.Layout;

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class Alignments
{
    /// <summary>The place as a share of the rectangle, from its lower left.</summary>
    public static Vector2 ToAnchor(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    /// <summary>The place as a share of the rectangle, from its upper left.</summary>
    internal static Vector2 FromTopLeft(this Alignment alignment) => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
}
