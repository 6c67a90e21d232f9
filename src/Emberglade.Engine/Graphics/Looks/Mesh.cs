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

    /// <summary>The share of the screen's height that the model must fill before this mesh replaces <see cref="Far"/>.</summary>
    public float NearShare { get; init; } = .3f;

    /// <summary>Runs the recipe afresh.</summary>
    public MeshData Build() => recipe();

    public override string ToString() => name;
}
