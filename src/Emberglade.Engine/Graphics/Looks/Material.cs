namespace Emberglade.Engine.Graphics.Looks;

/// <summary>How a mesh's vertex colours are shown. Vary one with <c>Material.Default with { ... }</c>.</summary>
public sealed record Material
{
    public static readonly Material Default = new();
    public static readonly Material Foliage = new() { Sway = 1, Gloss = 0 };
    public static readonly Material Ground = new() { Shading = Shading.Ground, Gloss = 0 };
    public static readonly Material Water = new() { Shading = Shading.Water };
    public static readonly Material Cloud = new() { Shading = Shading.Cloud, Blend = Blend.Alpha };

    /// <summary>Unlit and see-through: markers, ranges and footprints.</summary>
    public static readonly Material Overlay = new() { Blend = Blend.Alpha, IsUnlit = true, IsTwoSided = true };

    /// <summary>Adds its light to what is behind: beams, halos and magic.</summary>
    public static readonly Material Radiant = Overlay with { Blend = Blend.Additive };

    public Color Tint { get; init; } = Color.White;
    public Shading Shading { get; init; }
    public Blend Blend { get; init; }

    /// <summary>0..1, added to each vertex's glow.</summary>
    public float Glow { get; init; }

    /// <summary>0..1, added to each vertex's gloss.</summary>
    public float Gloss { get; init; } = .06f;

    /// <summary>How far the wind bends the model, more so the higher up; 1 suits a tree.</summary>
    public float Sway { get; init; }

    public bool IsUnlit { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>The picture stretched along a line or a trail.</summary>
    public Sprite? Texture { get; init; }
}
