namespace Emberglade.Engine.UI;

/// <summary>
/// Marks a screen whose opaque picture covers the whole window. While one is shown the scene behind it is not drawn, which spares a
/// loading screen the cost of the village that it hides.
/// </summary>
public sealed class OpaqueScreen : Component
{
    static readonly PerWorld<int> Shown = new();

    /// <summary>Whether the current world's scene lies wholly hidden.</summary>
    public static bool HidesScene => Shown.Value > 0;

    protected override void OnEnable() => Shown.Value++;

    protected override void OnDisable() => Shown.Value--;
}
