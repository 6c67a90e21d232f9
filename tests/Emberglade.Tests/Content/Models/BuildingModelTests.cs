namespace Emberglade.Tests.Content.Models;

public sealed class BuildingModelTests
{
    // Eaves and leaves may hang over the edge of a plot by this much.
    const float Overhang = .6f;
    const int MostTriangles = 8000;

    [Fact]
    public void EveryStructuresModelsBuildAndFitItsFootprint()
    {
        using var player = Player.In(Situations.NewVillage);
        var templates = player.World.FindAll<Structure>(includeInactive: true).Where(structure => structure.isPreview).ToList();

        Assert.All(Buildings.Names, name =>
        {
            var plot = templates.First(template => template.structureName == name).Host.Get<BoxCollider>().Size.XZ() / 2;
            for (int level = 1; level <= Buildings.LooksOf(name); level++)
            {
                var mesh = Buildings.Model(name, level).Get<MeshRenderer>().Mesh!.Build();
                var reach = Vector3.Max(-mesh.Bounds.Min, mesh.Bounds.Max).XZ();
                Assert.True(Vector2.LessThanAll(reach, plot + new Vector2(Overhang)),
                    $"Level {level} reaches {reach} on a plot of {plot}.");
                Assert.InRange(mesh.Indices.Length / 3, 1, MostTriangles);
                Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
            }
        });
    }
}
