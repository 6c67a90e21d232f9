/*
 * Gives the terrains' identifiers as constants, which HabitatSheet uses both as object names and
 * as habitatIdentifier.
 */
namespace Emberglade.Content.Catalog;

/// <summary>Habitat identifiers.</summary>
public static class Habitats
{
    public const string Meadow = "meadow";
    public const string Forest = "forest";
    public const string Shore = "shore";
    public const string Blossom = "blossom";
    public const string Volcanic = "volcanic";
    public const string Frost = "frost";
}
