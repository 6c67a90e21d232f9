/*
 * Keeps a per-world table of pets by name, which each pet joins on creation and GetPet reads,
 * giving null for an unknown name.
 */
namespace Emberglade.Game.Dragons.Pets;

/// <summary>A small companion that the incubator can reveal.</summary>
public sealed class Pet : Component
{
    static readonly PerWorld<OrderedDictionary<string, Pet>> Registry = new(() => []);

    [Authored] public string petName = "";
    [Authored] public string description = "";
    [Authored] public Sprite portrait = null!;
    [Authored] public Sprite? petCirclePortrait;
    [Authored] public SceneObject? avatar;

    /// <summary>The template that the incubator shows.</summary>
    [Authored] public SceneObject revealView = null!;

    public static OrderedDictionary<string, Pet> petsByName => Registry.Value;

    public static Pet? GetPet(string petName) => petsByName.GetValueOrDefault(petName);

    /// <summary>
    /// The indexer overwrites, so of two pets that share a name the one created later is found.
    /// </summary>
    protected override void OnCreate() => petsByName[petName] = this;
}
