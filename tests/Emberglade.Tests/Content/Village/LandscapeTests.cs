/*
 * Checks the geometry of the village ground as built, in a new village. GroundMeshes picks the
 * parts by name prefix and builds their meshes, and each test then works on plain triangles. The
 * first counts how many triangles use each side, which reveals gaps and overlaps across mesh
 * borders; the second compares the faces within one path tile by height and by their place in the
 * index list.
 */
namespace Emberglade.Tests.Content.Village;

public sealed class LandscapeTests
{
    const float Millimetres = 1000;

    [Fact]
    public void TheGroundIsOneSheetWithoutGapsOutToTheCoast()
    {
        using var player = Player.In(Situations.NewVillage);
        var ground = GroundMeshes(player, "Ground ");

        // Each side of a triangle is shared with one neighbour, unless it is on the coast. Corners within a millimetre are one.
        var sides = new Dictionary<(Vector3, Vector3), int>();
        foreach (var mesh in ground)
            foreach (var triangle in mesh.Indices.Select(index => Vector3.Round(mesh.Vertices[index].Position * Millimetres) / Millimetres).Chunk(3))
                for (int corner = 0; corner < 3; corner++)
                {
                    var (from, to) = (triangle[corner], triangle[(corner + 1) % 3]);
                    // Neighbours may walk a shared side in opposite directions, so its ends are
                    // sorted by X, then Z, to give one key. From (1, 0, 0) to (0, 0, 5) and back
                    // again both start at (0, 0, 5).
                    var side = from.X < to.X || (from.X == to.X && from.Z < to.Z) ? (from, to) : (to, from);
                    sides[side] = sides.GetValueOrDefault(side) + 1;
                }

        static bool IsOnTheCoast(Vector3 point)
        {
            var outward = point - Coast.Middle;
            // The coast's radius varies with the angle, taken in degrees from the X axis towards
            // Z; a point counts when its distance from the middle is within a hundredth of that
            // radius.
            return MathF.Abs(outward.Length() - Coast.Radius(Maths.ToDegrees(MathF.Atan2(outward.Z, outward.X)))) < .01f;
        }
        Assert.NotEmpty(ground);
        // A count of 1 inland is a gap, and 3 or more means triangles overlap or repeat.
        Assert.All(sides, side => Assert.True(side.Value == 2 || (side.Value == 1 && IsOnTheCoast(side.Key.Item1)
            && IsOnTheCoast(side.Key.Item2)), $"The side {side.Key} is taken by {side.Value}."));
    }

    // A layer laid before the one over it is shaded where it is hidden as well. Faces that do not look up are culled or unseen.
    [Fact]
    public void EachPathTileListsItsLayersFromTheTopDown()
    {
        using var player = Player.In(Situations.NewVillage);
        var tiles = GroundMeshes(player, "Paths ");

        Assert.NotEmpty(tiles);
        foreach (var mesh in tiles)
        {
            // Each upward face becomes its three corners seen from above and their mean height.
            // The filter keeps the index order, which is what the test is about.
            var faces = mesh.Indices.Chunk(3).Select(corners => corners.Select(index => mesh.Vertices[index]).ToArray())
                .Where(corners => corners.All(corner => corner.Normal.Y > .5f))
                .Select(corners => (Corners: corners.Select(corner => corner.Position.XZ()).ToArray(),
                    Height: corners.Average(corner => corner.Position.Y)))
                .ToArray();
            for (int upper = 0; upper < faces.Length; upper++)
            {
                var middle = (faces[upper].Corners[0] + faces[upper].Corners[1] + faces[upper].Corners[2]) / 3;
                // Only faces listed earlier are compared. If face 0 at 0.02 m covers the middle of
                // face 1 at 0.05 m, the test fails; a difference under a millimetre counts as the
                // same layer.
                for (int lower = 0; lower < upper; lower++)
                    Assert.False(faces[lower].Height < faces[upper].Height - .001f && Covers(faces[lower].Corners, middle),
                        $"Face {lower} at {faces[lower].Height} m comes before face {upper}, which lies over it at {faces[upper].Height} m.");
            }
        }

        static bool Covers(Vector2[] triangle, Vector2 point)
        {
            // The sign tells on which side of the line from a to b the point lies. For (0,0),
            // (1,0), (0,1) and the point (.25,.25) the three values are .25, .5 and .25; all of
            // one sign means inside, whichever way the triangle winds.
            static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            float one = Side(triangle[0], triangle[1], point), two = Side(triangle[1], triangle[2], point);
            float three = Side(triangle[2], triangle[0], point);
            return (one >= 0 && two >= 0 && three >= 0) || (one <= 0 && two <= 0 && three <= 0);
        }
    }

    /// <summary>The built meshes of the ground's parts whose names begin so.</summary>
    static List<MeshData> GroundMeshes(Player player, string namePrefix) =>
        [.. player.World.FindAll<MeshRenderer>()
            .Where(part => part.Material == Material.Ground && part.Mesh!.Name.StartsWith(namePrefix, StringComparison.Ordinal))
            .Select(part => part.Mesh!.Build())];
}
