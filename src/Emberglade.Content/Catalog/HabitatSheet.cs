/*
 * Lists the terrains as rows and turns each into a Habitat component. Install walks the rows in
 * order and gives each a child object of the parent, named by the same identifier that the
 * component carries.
 */
namespace Emberglade.Content.Catalog;

/// <summary>One kind of terrain.</summary>
sealed record HabitatSheet(string Identifier, string Name, Sprite Icon)
{
    static readonly HabitatSheet[] Rows =
    [
        new(Habitats.Meadow, "Meadow", Icons.Home),
        new(Habitats.Forest, "Forest", Icons.Nature),
        new(Habitats.Shore, "Shore", Icons.Water),
        new(Habitats.Blossom, "Blossom", Icons.Storm),
        new(Habitats.Volcanic, "Volcanic", Icons.Fire),
        new(Habitats.Frost, "Frost", Icons.Crystal),
    ];

    public static void Install(SceneObject parent)
    {
        foreach (var row in Rows)
            parent.AddChild(row.Identifier)
                .Add(new Habitat { habitatIdentifier = row.Identifier, habitatDisplayName = row.Name, icon = row.Icon });
    }
}
