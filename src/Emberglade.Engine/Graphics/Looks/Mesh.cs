namespace Emberglade.Engine.Graphics.Looks;

/// <summary>
/// A recipe for triangles, shared by all worlds. Only a renderer runs it, on another thread, so it must not touch the world.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> recipe)
{
    public string Name => name;

    /// <summary>
    /// A coarser mesh that is drawn from afar and until this one is built. It casts this one's shadow, and it may have a coarser one
    /// of its own.
    /// </summary>
    public Mesh? Far { get; init; }

    /// <summary>The coarsest of the chain of <see cref="Far"/> meshes, which stands in for all of them until any is built.</summary>
    public Mesh Farthest => Far?.Farthest ?? this;

    /// <summary>
    /// How much past <see cref="NearShare"/>, as a part of it, a model must grow to take on a finer level, or shrink to give up its
    /// own, so that one that hovers about a level's share does not flicker between two.
    /// </summary>
    public const float Hysteresis = .15f;

    /// <summary>The share of the screen's height that the model must fill before this mesh replaces <see cref="Far"/>.</summary>
    public float NearShare { get; init; } = .3f;

    /// <summary>Whether a model that fills this share of the screen's height is drawn at this level rather than a coarser one.</summary>
    /// <param name="depth">How many steps down its chain of <see cref="Far"/> meshes this level is.</param>
    /// <param name="lastShown">The same of the level that the model was drawn at last, or below 0 if it was not drawn.</param>
    public bool Suits(float share, int depth, int lastShown) =>
        share > NearShare * (lastShown < 0 ? 1 : depth < lastShown ? 1 + Hysteresis : 1 - Hysteresis);

    /// <summary>Runs the recipe afresh.</summary>
    public MeshData Build() => recipe();

    public override string ToString() => name;
}
