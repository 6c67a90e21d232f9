/*
 * Keeps a registry of habitats per world, which OnCreate fills and Find searches by identifier.
 */
namespace Emberglade.Game.Village.Habitats;

/// <summary>A kind of terrain. Each region has one, and a structure may need one.</summary>
public sealed class Habitat : Component
{
    static readonly PerWorld<OrderedSet<Habitat>> Registry = new(() => []);

    [Authored] public string habitatIdentifier = "";
    [Authored] public string habitatDisplayName = "";
    [Authored] public Sprite icon = null!;

    public static OrderedSet<Habitat> all => Registry.Value;

    /// <summary>
    /// Goes through the habitats in turn and needs an exact match, case included; an unknown
    /// identifier gives null.
    /// </summary>
    public static Habitat? Find(string identifier)
    {
        foreach (var habitat in all)
        {
            if (habitat.habitatIdentifier == identifier)
                return habitat;
        }
        return null;
    }

    protected override void OnCreate()
    {
        // The check must precede Add, or the habitat would find itself and throw. It keeps
        // identifiers unique, so Find has at most one match.
        if (Find(habitatIdentifier) is not null)
            throw new BrokenParametersException($"Have multiple Habitats with same identifier ({habitatIdentifier})");
        all.Add(this);
    }
}
