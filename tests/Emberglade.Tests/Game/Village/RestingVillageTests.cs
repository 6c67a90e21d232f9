namespace Emberglade.Tests.Game.Village;

/// <summary>
/// Run alone, after the others: while other tests compile code the runtime puts off optimising the frame's, whose first form
/// allocates where the optimised one does not.
/// </summary>
[CollectionDefinition(nameof(RestingVillageTests), DisableParallelization = true)]
[Collection(nameof(RestingVillageTests))]
public sealed class RestingVillageTests
{
    /// <summary>
    /// What runs every frame, or every fixed step, keeps its garbage to itself: a late-game village at rest, with its buildings and the
    /// toast that settles late in each frame, allocates nothing between autosaves.
    /// </summary>
    [Fact]
    public void ALateGameVillageAtRestAllocatesNothing()
    {
        using var player = Player.In(Situations.LateGame);
        SaveStateManager.instance.Enabled = false;
        player.Wait(10);
        // Until some thousands of frames have run the runtime has not optimised the frame's code, which allocates more before it has.
        for (int frame = 0; frame < 6_000; frame++) player.World.Step(1 / 60f);
        // The fewest of several windows, so that a walker's idle stroll, which begins now and then, weighs on none of them.
        long fewest = Enumerable.Range(0, 5).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++) player.World.Step(1 / 60f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, fewest);
    }
}
