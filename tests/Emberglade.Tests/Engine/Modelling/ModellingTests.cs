/*
 * Builds meshes through Shape and Sculpt and checks their geometry by calculation, with no scene
 * and no picture. The solids table drives one theory, which compares each mesh's enclosed volume
 * with the one known from the formula. The other tests cover welding of corners, the bones a
 * sculpt's surface follows, cutting a model into ground tiles, and the number of sides a round
 * part gets. Each builds its own shape and reads the result through ToData or a tile's Build.
 */
namespace Emberglade.Tests.Engine.Modelling;

public sealed class ModellingTests
{
    /// <summary>
    /// The volume of a globe of radius 1, which the solids made of globes are measured by.
    /// </summary>
    const float Ball = 4 * MathF.PI / 3;

    // A mesh encloses its true volume only if it is closed and all its triangles face outwards.
    static readonly Dictionary<string, (float Volume, Action<Shape> Build)> Solids = new()
    {
        ["box"] = (24, s => s.Box(new(5, 0, 0), new(2, 3, 4), Color.White, bevel: 0.1f, turn: new(10, 20, 30))),
        ["pyramid"] = (4, s => s.Pyramid(default, new(2, 3, 2), Color.White)),
        ["rod"] = (2 * MathF.PI, s => s.Rod(new(1, 1, 1), new(1, 1, 3), 1, Color.White)),
        ["mirrored globes"] = (2 * Ball, s => s.Mirrored(side => side.Globe(new(2, 0, 0), 1, Coat.Flat(Color.White)))),
        ["torus"] = (4 * MathF.PI * MathF.PI, s => s.Torus(default, 2, 1, Color.White)),
        ["tube"] = (4 * MathF.PI, s => s.Tube(Color.White, 1, default, new(0, 2, 0), new(0, 4, 0))),
        ["notched outline"] = (6, s => s.Extrude(default, Color.White, 2, [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)])),
        ["dipped globe"] = (Ball, s => s.Globe(new(3, 0, 0), 1, Color.White).Dipped(point => point.Y - 0.3f, Color.Red)),
        ["hollow sculpt"] = (Ball * 7 / 8, s => s.Add(new Sculpt().Ball(default, 1, Color.White).Carve(default, new(0.5f)), cell: 0.3f)),
    };

    /// <summary>
    /// Only names are handed to the theory, and the test looks the builder up again by its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        // The high Detail brings round solids close enough to their exact volumes for the two
        // percent allowed below.
        var mesh = new Shape { Detail = 5 }.With(Solids[name].Build).ToData();
        Vertex[][] triangles = [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];

        // Each triangle and the origin span a tetrahedron of signed volume a · (b × c) / 6. Over a
        // closed surface the parts outside the solid cancel, wherever it stands, so the sum over
        // the expected volume is 1. A hole or a flipped face shifts it.
        Assert.Equal(1, triangles.Sum(t =>
            Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6) / Solids[name].Volume, 0.02f);
        // A volume can be right while the lighting is wrong, so the first corner's normal must
        // also not point against its triangle's winding.
        Assert.DoesNotContain(triangles, t =>
            Vector3.Dot(t[0].Normal, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) < 0);
    }

    [Fact]
    public void WeldingKeepsEveryTriangleInPlaceAndJoinsOnlyCornersOfOnePlaceAndSkin()
    {
        var skeleton = new Skeleton().Bone("Trunk", null, default).Bone("Tail", "Trunk", default);

        // Two cubes in one place, each a box of hard edges, bound to different bones.
        var mesh = new Shape(skeleton).Bone("Trunk").Box(default, Vector3.One, Color.White)
            .Bone("Tail").Box(default, Vector3.One, Color.Red).ToData();
        int[] welded = mesh.WeldedIndices();

        Assert.Equal(mesh.Indices.Select(index => (mesh.Vertices[index].Position, mesh.Vertices[index].Skin)),
            welded.Select(index => (mesh.Vertices[index].Position, mesh.Vertices[index].Skin)));
        // Eight corners for each cube: those of different faces are joined, but the cubes stay
        // apart because their bones differ.
        Assert.Equal(2 * 8, welded.Distinct().Count());
    }

    [Fact]
    public void ASculptsSkinFollowsTheBoneOfItsOwnSideAndBlendsAtTheJoint()
    {
        var skeleton = new Skeleton().Bone("Trunk", null, default).Pair("Arm", "Trunk", new(0.5f, 0, 0));
        var sculpt = new Sculpt(skeleton).Bone("Trunk").Ball(default, 0.5f, Color.White)
            .Mirrored(side => side.Bone("Arm").Limb(new(0.5f, 0, 0), 0.2f, new(2, 0, 0), 0.2f, Color.White));

        // The mirrored limb lies along negative x and must follow ArmL, although only "Arm" was
        // named.
        Assert.Equal(BoneWeights.Rigid(skeleton["ArmL"]), sculpt.SurfaceAt(new(-1.5f, 0, 0), Vectors.Up).Skin);
        Assert.Equal(BoneWeights.Rigid(skeleton["Trunk"]), sculpt.SurfaceAt(default, Vectors.Up).Skin);
        // Just inside the trunk's ball, 0.03 from the joint at 0.5, the second bone already has a
        // share but not yet the larger one.
        Assert.InRange(sculpt.SurfaceAt(new(0.47f, 0, 0), Vectors.Up).Skin.Weights.Y, 0.2f, 0.5f);
    }

    [Fact]
    public void TilesHoldEveryTriangleOfTheWholeOnceEachInTheSquareOfItsMiddle()
    {
        // A slab larger than the tiled area, and a ball wholly outside it, which goes to the nearest square.
        static void Build(Shape s) => s.Box(new(3, 0, 3), new(10, 1, 10), Color.White).Globe(new(-4, 0, 2), 1, Color.Red, sides: 6);
        var area = new Area(0, 0, 8, 8);
        var tiles = Shape.Tiles("Slab", Build, area, width: 4);

        static IEnumerable<Vector3[]> Triangles(MeshData mesh) =>
            mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3);
        // Keys are compared as sorted lists, not sets, so a triangle held by two tiles fails as
        // surely as a lost one.
        static string Key(Vector3[] triangle) => string.Join(";", triangle);

        Assert.Equal(4, tiles.Length);
        Assert.Equal(Triangles(new Shape().With(Build).ToData()).Select(Key).Order(),
            tiles.SelectMany(tile => Triangles(tile.Build())).Select(Key).Order());
        for (int tile = 0; tile < tiles.Length; tile++)
        {
            // Tiles run along x first, then z: tile 3 is the square from (4, 4) to (8, 8).
            var square = new Area(tile % 2 * 4, tile / 2 * 4, 4, 4);
            Assert.All(Triangles(tiles[tile].Build()), triangle =>
            {
                // A middle outside the area is first drawn to its edge: one at (-4, 2) becomes (0,
                // 2), in tile 0. The small growth allows for rounding on a shared border.
                var middle = ((triangle[0] + triangle[1] + triangle[2]) / 3).XZ();
                Assert.True(square.Grown(.001f).Contains(area.ClosestPoint(middle)), $"{middle} is in tile {tile}.");
            });
        }
    }

    // Sides that a solid names scale only when asked, never below six, and a prism of six or fewer keeps its own.
    [Theory]
    [InlineData(14, false, 14)]
    [InlineData(14, true, 10)]
    [InlineData(8, true, 6)]
    [InlineData(6, true, 6)]
    [InlineData(5, true, 5)]
    public void NamedSidesScaleOnlyWhenAsked(int named, bool scales, int sides)
    {
        // One triangle for each side, so 14 sides at a detail of .7 give 9.8, rounded to 10, and 8
        // give 5.6, rounded to 6.
        var disc = new Shape { Detail = .7f, ScalesNamedSides = scales }.Disc(default, 1, Color.White, named).ToData();
        Assert.Equal(sides, disc.Indices.Length / 3);
    }
}
