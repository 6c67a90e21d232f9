namespace Emberglade.Content.Village.Scenery;

/// <summary>
/// A cloud that stands over a region as a structure, with a floater of its own. The island uses mist instead and places none.
/// </summary>
public static class CloudBank
{
    public const string Name = "Cloud Bank";

    public static Cloud AddTemplate(MainScene scene)
    {
        var sheet = new StructureSheet(Name, (4, 4), LevelSheet.Free)
        {
            IsBuildable = false,
            IsMovable = false,
            Icon = Icons.Compass,
            Model = _ => Model(),
        };
        var cloud = scene.AddStructure(new Cloud { floaterPrefab = FogScreens.RegionFloater(), region = scene.Find<Region>() }, sheet);
        cloud.floatingAnchor = cloud.Host.AddChild("Floater Anchor", Vectors.Down * 3);
        return cloud;
    }

    static SceneObject Model()
    {
        var bank = new SceneObject(Name);
        for (int bearing = 0; bearing < 360; bearing += 120)
            bank.AddMesh(Wildlife.Puff, Material.Cloud, Coast.Outward(bearing).WithY(.8f), bearing, castsShadows: false)
                .Host.LocalScale = new(.5f);
        return bank;
    }
}
