namespace Emberglade.Content.Models.Creatures.Parts;

/// <summary>A pair of cartoon eyes.</summary>
/// <param name="Radii">Half an eye's width and height.</param>
sealed record EyeStyle(Vector2 Radii, Color Iris)
{
    /// <summary>The share of the eye that the iris fills.</summary>
    public float IrisShare { get; init; } = 0.89f;

    public Color White { get; init; } = 0xFFFFFF;
    public bool HasLashes { get; init; }

    /// <summary>0..1: how far the upper lid slants down towards the nose.</summary>
    public float Scowl { get; init; }

    /// <summary>0..1: how far the upper lid hangs over the eye, which makes it calm.</summary>
    public float Droop { get; init; }

    /// <summary>How far each eye looks sideways, as a share of straight ahead.</summary>
    public float Splay { get; init; } = 0.45f;
}
