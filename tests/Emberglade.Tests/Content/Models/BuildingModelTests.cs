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

    // A building or a tree drawn from afar costs no more triangles and spans what it does close up, give or take a part of its size
    // that its fewer sides may turn, so that no part of it is lost or moved.
    [Fact]
    public void EveryBuildingAndTreeFromAfarIsNoHeavierAndAsLarge()
    {
        const float Turned = .1f;
        using var player = Player.In(Situations.NewVillage);
        var meshes = Buildings.Names.SelectMany(name => Enumerable.Range(1, Buildings.LooksOf(name))
            .Select(level => Buildings.Model(name, level).Get<MeshRenderer>().Mesh!)).Concat(TreeModels.All)
            .Where(mesh => mesh.Far is not null).ToList();

        var levels = meshes.ConvertAll(mesh => (mesh, Near: mesh.Build(), Far: mesh.Far!.Build()));
        Assert.All(levels, level =>
        {
            var (mesh, near, far) = level;
            var allowed = near.Bounds.Size * Turned;
            Assert.True(far.Indices.Length <= near.Indices.Length, $"{mesh} from afar has {far.Indices.Length / 3} triangles.");
            Assert.True(Vector3.LessThanAll(Vector3.Abs(far.Bounds.Min - near.Bounds.Min), allowed)
                && Vector3.LessThanAll(Vector3.Abs(far.Bounds.Max - near.Bounds.Max), allowed),
                $"{mesh} from afar spans {far.Bounds.Min}..{far.Bounds.Max}, not {near.Bounds.Min}..{near.Bounds.Max}.");
        });
        Assert.InRange(levels.Sum(level => level.Far.Indices.Length) / (float)levels.Sum(level => level.Near.Indices.Length), 0, .95f);
    }
}
