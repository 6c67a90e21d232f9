/*
 * Pictures the tree models on one sheet, and the island from set aims and zooms. Both scenarios
 * keep a single player and pass it from one Look to the next, so their views share one village. A
 * change made between views, such as the seeded hatchling, therefore shows only in the pictures
 * after it.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>The island from near and far, and its trees.</summary>
sealed class IslandGallery : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries() =>
    [
        new ModelSheet("island-trees", [.. TreeModels.All.Select(mesh => (mesh.Name, (Func<SceneObject>)(() => Tree(mesh))))])
        {
            Yaw = 45, Pitch = 38, SameScale = true,
        },
        new Scenario("island-start", camera =>
        {
            using var player = Player.In(Situations.NewVillage);
            camera.TakeAfter(2, player);
            Look(camera, player, "near", new(13, 0, -47), 6.5f);
            Look(camera, player, "far", new(30, 0, -50), 28);
            var hatchling = Seed.Dragon(Breeds.Fire);
            player.Wait(1);
            Look(camera, player, "hatchling", hatchling.GetDragonViewPosition(), WorldPanCameraController.instance.softMinOrthographicSize);
        }),
        new Scenario("island-regions", camera =>
        {
            using var player = Player.In(Situations.NewVillage.Then(() => IslandPlan.Regions.ToList().ForEach(Seed.Region)));
            Look(camera, player, "all", new(42, 0, -40), 28);
            Look(camera, player, "woods", new(18, 0, -18), 13);
            Look(camera, player, "shore", new(18, 0, -72), 13);
            Look(camera, player, "crags", new(73, 0, -54), 13);
            Look(camera, player, "frost", new(68, 0, -11), 13);
            Look(camera, player, "blossom", new(42, 0, -46), 8);
        }),
    ];

    /// <summary>
    /// Add returns the component, so Host leads back to the scene object the sheet needs.
    /// </summary>
    static SceneObject Tree(Mesh mesh) =>
        new SceneObject(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = Material.Foliage }).Host;

    /// <summary>
    /// The zoom snaps at once, but the aim is only a destination, so three seconds are left for the
    /// view to travel there.
    /// </summary>
    static void Look(Photographer camera, Player player, string moment, Vector3 aim, float zoomSize)
    {
        var view = WorldPanCameraController.instance;
        view.SnapCameraToOrthographicSize(zoomSize);
        view.destinationTargetPosition = aim;
        camera.TakeAfter(3, player, moment);
    }
}
