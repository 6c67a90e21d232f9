namespace Emberglade.Content.Screens.Kit.Style;

/// <summary>The backgrounds that things stand on. All but the last few stretch to any size.</summary>
public static class Surfaces
{
    /// <summary>The framed cream sheet of a menu.</summary>
    public static Sprite Panel { get; } = SvgArt.Load("kit-panel", new(72, 72, 72, 84));

    /// <summary>A raised, pale tile on a panel.</summary>
    public static Sprite Card { get; } = SvgArt.Load("kit-card", new(36, 36, 36, 42));

    /// <summary>A sunken area of a panel.</summary>
    public static Sprite Well { get; } = SvgArt.Load("kit-well", new(32));

    /// <summary>An ink-outlined cream tile that stands out over the game: bubbles, banners, tooltips.</summary>
    public static Sprite Plaque { get; } = SvgArt.Load("kit-plaque", new(38, 38, 38, 44));

    /// <summary>A dark, see-through pill for light text over the game.</summary>
    public static Sprite Shade { get; } = SvgArt.Load("kit-shade", new(31));

    /// <summary>The groove of a bar.</summary>
    public static Sprite Track { get; } = SvgArt.Load("kit-track", new(23));

    /// <summary>A golden frame around what is chosen.</summary>
    public static Sprite Selection { get; } = SvgArt.Load("kit-selection", new(44));

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Rounded { get; } = SvgArt.Load("kit-rounded", new(28));

    public static Sprite Circle { get; } = SvgArt.Load("kit-circle");
    public static Sprite Ring { get; } = SvgArt.Load("kit-ring");
    public static Sprite Glow { get; } = SvgArt.Load("kit-glow");

    /// <summary>Sunbeams to turn behind a prize.</summary>
    public static Sprite Rays { get; } = SvgArt.Load("kit-rays");

    /// <summary>What makes a plaque a bubble.</summary>
    public static Sprite Tail { get; } = SvgArt.Load("kit-tail");
}
