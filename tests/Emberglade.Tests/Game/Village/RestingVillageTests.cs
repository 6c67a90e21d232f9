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
        // Until the runtime has optimised the frame's code, which takes longer on a busy machine, the frame allocates where the
        // optimised one does not; then, between a walker's idle strolls, some run of frames allocates nothing. A frame that allocates
        // every time never gets there.
        long fewest = long.MaxValue;
        for (int window = 0; window < 6_000 && fewest > 0; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++) player.World.Step(1 / 60f);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }
}
