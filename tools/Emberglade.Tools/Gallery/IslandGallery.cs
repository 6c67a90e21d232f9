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
            player.Wait(2);
            camera.Take(player.World);
        }),
    ];

    static SceneObject Tree(Mesh mesh) => new SceneObject(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = Material.Foliage }).Host;
}
