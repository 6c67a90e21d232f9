namespace Emberglade.Tests.Engine.Modelling;

public sealed class SimplifierTests
{
    const float Tolerance = .02f;

    static IEnumerable<Vertex[]> Triangles(MeshData mesh) => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3);

    static float Volume(MeshData mesh) =>
        Triangles(mesh).Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);

    // Every edge of a closed surface is shared by exactly two triangles, running opposite ways.
    static bool IsClosed(MeshData mesh)
    {
        var edges = Triangles(mesh).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
            .Select(edge => (edge.Item1.Position, edge.Item2.Position)).ToList();
        var set = edges.ToHashSet();
        return set.Count == edges.Count && edges.All(edge => set.Contains((edge.Item2, edge.Item1)));
    }

    [Fact]
    public void ARoundSculptLosesMostOfItsTrianglesButStaysClosedFacingOutAndOnItsSurface()
    {
        const float Radius = 1;
        var mesh = new Shape().Add(new Sculpt().Ball(default, Radius, Color.White), cell: .1f).ToData();
        var thin = mesh.Simplified(Tolerance);

        Assert.InRange(thin.Indices.Length, 1, mesh.Indices.Length / 2);
        Assert.True(IsClosed(thin));
        // On the whole the surface sinks by less than the tolerance.
        Assert.Equal(Volume(mesh), Volume(thin), 4 * MathF.PI * Radius * Radius * Tolerance);
        Assert.All(Triangles(thin), t =>
        {
            var middle = (t[0].Position + t[1].Position + t[2].Position) / 3;
            Assert.InRange(middle.Length(), Radius - 3 * Tolerance, Radius + Tolerance);
            Assert.True(Vector3.Dot(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position), middle) > 0);
        });
    }

    // Folding the flat top of a lens into its rim would leave the rim's sideways normals to light the top.
    [Fact]
    public void TheLightOnWhatIsLeftStaysAsItWas()
    {
        var lens = new Shape().Add(new Sculpt().Ball(default, new Vector3(1, .15f, 1), Color.White), cell: .05f).ToData();
        var thin = lens.Simplified(Tolerance);

        // The share of the area whose corners' normals stray far from the face's own.
        static float Mislit(MeshData mesh)
        {
            float all = 0, mislit = 0;
            foreach (var t in Triangles(mesh))
            {
                var cross = Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
                all += cross.Length();
                if (t.Any(corner => Vector3.Dot(Vector3.Normalize(cross), corner.Normal) < .9f)) mislit += cross.Length();
            }
            return mislit / all;
        }

        Assert.InRange(thin.Indices.Length, 1, lens.Indices.Length * 3 / 4);
        Assert.InRange(Mislit(thin), 0, Mislit(lens) + .03f);
    }

    // Hard edges, seams of colour and the rims of sheets would open or smear if their corners were folded; a flat sheet's inside goes.
    public static TheoryData<string> Seamed => ["box", "paint", "sheet"];

    [Theory, MemberData(nameof(Seamed))]
    public void EveryCornerOnAnEdgeOrASeamIsKept(string name)
    {
        var mesh = (name switch
        {
            "box" => new Shape().Box(default, new(2, 1, 3), Color.White),
            "paint" => new Shape().Add(new Sculpt().Ball(default, 1, Color.White), cell: .1f).Dipped(point => point.X - .3f, Color.Red),
            _ => new Shape().Sheet(8, 8, Color.White, (u, v) => new(u, 0, v)),
        }).ToData();
        var thin = mesh.Simplified(Tolerance);

        var kept = thin.Vertices.Select(vertex => vertex.Position).ToHashSet();
        var edges = mesh.Vertices.GroupBy(vertex => vertex.Position)
            .Where(copies => copies.Distinct().Count() > 1 || name == "sheet" && copies.Key is { X: 0 or 1 } or { Z: 0 or 1 })
            .Select(copies => copies.Key).ToList();
        Assert.NotEmpty(edges);
        Assert.All(edges, place => Assert.Contains(place, kept));
        Assert.Equal(mesh.Vertices.Select(vertex => vertex.Color.ToHex()).Distinct().Order(),
            thin.Vertices.Select(vertex => vertex.Color.ToHex()).Distinct().Order());
        if (name == "box") Assert.Equal(Triangles(mesh).SelectMany(t => t), Triangles(thin).SelectMany(t => t));
        else Assert.InRange(thin.Indices.Length, 1, mesh.Indices.Length * 3 / 4);
        if (name != "sheet") Assert.True(IsClosed(thin));
    }
}
