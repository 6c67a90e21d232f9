namespace Emberglade.Content.Catalog;

/// <summary>Items and power-ups.</summary>
public static class CatalogContent
{
    public static void Install(MainScene scene)
    {
    }
}
