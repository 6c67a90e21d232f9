/*
 * Steps an empty scene holding the creatures of the parade, then times the building of their
 * meshes. Rows are measured lazily, each when the caller asks for it, and they share one player,
 * which lives until the enumeration ends.
 */
namespace Emberglade.Tools.Bench;

/// <summary>What creatures cost to animate, to pose for drawing, and to build.</summary>
sealed class CreatureBench : IBenchmark
{
    public IEnumerable<BenchRow> Measure()
    {
        using var player = Player.InEmptyScene();
        Animator[] crowd = [.. CreatureParade.All().Select(creature => creature.AddToScene().Get<Animator>())];
        void Drawn()
        {
            player.Step();
            foreach (var animator in crowd) animator.SkinMatrices();
        }
        yield return new($"{crowd.Length} creatures, a frame undrawn, in thread CPU time",
            BenchRow.CpuMilliseconds(() => player.Step(), runs: 3000), 0.2, "ms");
        yield return new($"{crowd.Length} creatures, a frame with every pose asked for, in thread CPU time",
            BenchRow.CpuMilliseconds(Drawn, runs: 1000), 0.6, "ms");
        yield return new($"{crowd.Length} creatures, allocated in such a frame", BenchRow.BytesAllocated(Drawn), 0, "bytes");

        Mesh[] meshes = [.. crowd.Select(animator => animator.Host.GetBelow<SkinnedRenderer>().Mesh!)];
        // With one run, the median drops a first pass over the meshes as warm-up and reports the
        // second alone.
        yield return new("Building every creature's coarse mesh, in thread CPU time",
            BenchRow.CpuMilliseconds(() => Array.ForEach(meshes, mesh => mesh.Far!.Build()), runs: 1), 1500, "ms");
        // Each mesh is timed by itself, its second build counting, and the largest of those times
        // is reported.
        yield return new("Building the slowest fine mesh, in thread CPU time",
            meshes.Max(mesh => BenchRow.CpuMilliseconds(() => mesh.Build(), runs: 1)), 400, "ms");
    }
}
