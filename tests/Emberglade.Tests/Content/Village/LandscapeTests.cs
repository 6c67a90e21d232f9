namespace Emberglade.Tests.Content.Village;

public sealed class LandscapeTests
{
    const float Millimetres = 1000;

    [Fact]
    public void TheGroundIsOneSheetWithoutGapsOutToTheCoast()
    {
        using var player = Player.In(Situations.NewVillage);
        var ground = player.World.FindAll<MeshRenderer>()
            .Where(part => part.Material == Material.Ground && part.Mesh!.Name.StartsWith("Ground ", StringComparison.Ordinal))
            .Select(part => part.Mesh!.Build()).ToList();

        // Each side of a triangle is shared with one neighbour, unless it is on the coast. Corners within a millimetre are one.
        var sides = new Dictionary<(Vector3, Vector3), int>();
        foreach (var mesh in ground)
            foreach (var triangle in mesh.Indices.Select(index => Vector3.Round(mesh.Vertices[index].Position * Millimetres) / Millimetres).Chunk(3))
                for (int corner = 0; corner < 3; corner++)
                {
                    var (from, to) = (triangle[corner], triangle[(corner + 1) % 3]);
                    var side = from.X < to.X || (from.X == to.X && from.Z < to.Z) ? (from, to) : (to, from);
                    sides[side] = sides.GetValueOrDefault(side) + 1;
                }

        static bool IsOnTheCoast(Vector3 point)
        {
            var outward = point - Coast.Middle;
            return MathF.Abs(outward.Length() - Coast.Radius(Maths.ToDegrees(MathF.Atan2(outward.Z, outward.X)))) < .01f;
        }
        Assert.NotEmpty(ground);
        Assert.All(sides, side => Assert.True(side.Value == 2 || (side.Value == 1 && IsOnTheCoast(side.Key.Item1)
            && IsOnTheCoast(side.Key.Item2)), $"The side {side.Key} is taken by {side.Value}."));
    }
}
