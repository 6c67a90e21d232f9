/*
 * Gives a dragon breed its colours and its gem parts, nearly all of them five-sided shards in two
 * coats, Ice and Rose. DragonBody places the wing, spines and tail tip, so these are modelled from
 * the origin and get their position, turn and scale there.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>Pale as frost, with a single tall horn, and gems wherever another dragon has skin or bone.</summary>
sealed class CrystalLook : BreedLook
{
    static readonly Coat Ice = new(0x4FC4F5, 0xE4FFFF, Glow: 0.35f, Gloss: 0.8f), Rose = new(0xD453D8, 0xFFD2F6, Glow: 0.35f, Gloss: 0.8f);

    /// <summary>
    /// The compiler does not check this claim: a required member added to BreedLook must be set
    /// here too, or it keeps its default without an error.
    /// </summary>
    [SetsRequiredMembers]
    public CrystalLook() =>
        (Hide, Belly, Marking, Iris, Claws, Girth, HasLashes) = (0xEDC8FA, 0xFFFFFF, 0xAE84EE, 0x35B4F5, 0x9DE6FF, 0.94f, true);

    public override void Horn(Shape shape, DragonBuild build)
    {
        Vector3 root = new(0.19f, 0.26f, -0.04f);
        // Stretches three of the four shards from fixed roots: at 1.5 the middle one's tip is at y
        // = 0.27 + 0.36 * 1.5 = 0.81.
        float length = build.Grown(0.85f, 1.5f);
        shape.Shard(root, root + new Vector3(0.12f, 0.25f, -0.07f) * length, 0.062f, Rose)
            .Shard(root + new Vector3(0.07f, -0.05f, 0), root + new Vector3(0.23f, 0.09f, -0.06f) * length, 0.042f, Ice)
            .Shard(new(0.03f, 0.27f, 0.14f), new Vector3(0.1f, 0.43f, 0.19f), 0.032f, Ice)
            .Shard(new(0, 0.27f, 0.12f), new Vector3(0, 0.27f, 0.12f) + new Vector3(0, 0.36f, 0.1f) * length, 0.066f, Ice);
    }

    public override void Crest(Shape shape, DragonBuild build) => shape.Shard(new(0, -0.03f, -0.15f), new(0, 0.14f, -0.26f), 0.045f, Rose);

    public override void Ear(Shape shape, DragonBuild build) =>
        shape.Leaf(new(-0.04f, -0.06f, 0), new(0.3f, 0, 0), 0.085f, Coat.Gradient(Marking, Hide), Vectors.Back);

    /// <summary>
    /// The shards' axes lie in the plane z = 0, so the squeeze thins them without shortening the
    /// wing.
    /// </summary>
    public override void Wing(Shape shape, DragonBuild build) => shape.Transformed(Matrix4x4.CreateScale(1, 1, 0.35f), wing => wing
        .Shard(default, new(0.55f, 0.72f, 0), 0.13f, Ice).Shard(default, new(0.78f, 0.38f, 0), 0.125f, Rose)
        .Shard(default, new(0.7f, 0.04f, 0), 0.11f, Ice).Shard(default, new(0.45f, -0.16f, 0), 0.08f, Rose));

    public override void Spine(Shape shape) =>
        shape.Shard(default, new(0, 1.3f, -0.2f), 0.3f, Ice).Mirrored(side => side.Shard(default, new(0.5f, 0.65f, 0), 0.19f, Rose));

    public override void TailTip(Shape shape) =>
        shape.Shard(default, new(0, 0.42f, 0), 0.095f, Rose).Around(3, gem => gem.Shard(default, new(0, 0.22f, 0.16f), 0.055f, Ice));
}
