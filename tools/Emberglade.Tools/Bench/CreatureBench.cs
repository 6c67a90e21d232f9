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
        yield return new($"{crowd.Length} creatures, a frame undrawn", BenchRow.Milliseconds(() => player.Step(), runs: 3000), 0.2, "ms");
        yield return new($"{crowd.Length} creatures, a frame with every pose asked for",
            BenchRow.Milliseconds(Drawn, runs: 1000), 0.6, "ms");
        yield return new($"{crowd.Length} creatures, allocated in such a frame", BenchRow.BytesAllocated(Drawn), 0, "bytes");

        Mesh[] meshes = [.. crowd.Select(animator => animator.Host.GetBelow<SkinnedRenderer>().Mesh!)];
        yield return new("Building every creature's coarse mesh",
            BenchRow.Milliseconds(() => Array.ForEach(meshes, mesh => mesh.Far!.Build()), runs: 1), 1500, "ms");
        yield return new("Building the slowest fine mesh",
            meshes.Max(mesh => BenchRow.Milliseconds(() => mesh.Build(), runs: 1)), 400, "ms");
    }
}
