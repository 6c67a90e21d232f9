namespace Emberglade.Content.Catalog;

/// <summary>The named characters. Workers are saved under these names.</summary>
public static class People
{
    public const string Veska = "Veska";
    public const string Bram = "Bram";
    public const string Juniper = "Juniper";
    public const string Oriel = "Oriel";
}
