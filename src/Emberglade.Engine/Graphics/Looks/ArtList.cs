using System.Collections;

namespace Emberglade.Engine.Graphics.Looks;

/// <summary>
/// The meshes and sprites that a scene may come to show: those of its objects, and of all that they refer to as authored.
/// </summary>
public sealed class ArtList
{
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Queue<object> unread = [];
    readonly List<Mesh> meshes = [];
    readonly List<Sprite> sprites = [];

    /// <param name="assets">What the scene loads by path.</param>
    public ArtList(SceneObject root, IEnumerable<object?> assets)
    {
        ReadAll(root.SelfAndDescendants(includeInactive: true));
        ReadAll(assets);
    }

    /// <summary>What stands in the scene comes before what is only in its templates, and the assets come last.</summary>
    public IReadOnlyList<Mesh> Meshes => meshes;

    public IReadOnlyList<Sprite> Sprites => sprites;

    static IEnumerable ReferencesOf(object value) => value switch
    {
        PortraitSprite portrait => new[] { portrait.MakeModel() },
        SceneObject host => host.Components.Concat<object>(host.Children),
        Component component => MembersOf(component).Append(component.Host),
        ICollection collection => collection,
        Mesh or Sprite => Array.Empty<object>(),
        _ => value is ValueType || value.GetType().Namespace?.StartsWith(nameof(Emberglade), StringComparison.Ordinal) == true
            ? MembersOf(value) : [],
    };

    static IEnumerable<object?> MembersOf(object value) =>
        ClonePlan.For(value.GetType()).Members.Where(member => !member.IsPlain).Select(member => member.Read(value));

    void ReadAll(IEnumerable<object?> values)
    {
        foreach (object? value in values) Note(value);
        while (unread.TryDequeue(out var next)) Read(next);
    }

    void Note(object? value)
    {
        if (value is not null && !ClonePlan.IsPlain(value.GetType()) && seen.Add(value)) unread.Enqueue(value);
    }

    void Read(object value)
    {
        if (value is Mesh mesh) meshes.Add(mesh);
        else if (value is Sprite sprite) sprites.Add(sprite);
        foreach (object? reference in ReferencesOf(value)) Note(reference);
    }
}
