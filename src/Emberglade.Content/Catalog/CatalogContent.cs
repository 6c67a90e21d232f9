/*
 * Fills the scene's catalogue with a folder for each sheet, then looks entries up in it. Install
 * must run before the finders are used.
 */
namespace Emberglade.Content.Catalog;

/// <summary>Items, power-ups and habitats.</summary>
public static class CatalogContent
{
    public static void Install(MainScene scene)
    {
        ItemSheet.Install(scene.Catalog.AddChild("Items"));
        PowerUpSheet.Install(scene.Catalog.AddChild("Power-ups"));
        HabitatSheet.Install(scene.Catalog.AddChild("Habitats"));
    }

    /// <summary>
    /// Looks up by path, so the child's name under "Items" must equal the identifier exactly.
    /// </summary>
    public static Item FindItem(this MainScene scene, string identifier) => scene.Catalog.FindChild($"Items/{identifier}")!.Get<Item>();

    public static PowerUp FindPowerUp(this MainScene scene, PowerUp.Type type) => scene.Find<PowerUp>(powerUp => powerUp.type == type);

    public static Habitat FindHabitat(this MainScene scene, string identifier) =>
        scene.Catalog.FindChild($"Habitats/{identifier}")!.Get<Habitat>();
}
