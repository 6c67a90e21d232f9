namespace Emberglade.Tests.Engine.Graphics;

public sealed class MeshTests
{
    static readonly Mesh Farthest = Shape.Mesh("Farthest", _ => { });
    static readonly Mesh Far = new("Far", Farthest.Build) { Far = Farthest, NearShare = .1f };
    static readonly Mesh Near = new("Near", Farthest.Build) { Far = Far, NearShare = .3f };

    // A model that sways about a level's share keeps the level that it has, and takes another only when clearly past it.
    [Theory]
    [InlineData(new[] { .2f, .29f, .31f, .33f, .36f, .33f, .28f, .26f, .25f }, new[] { 1, 1, 1, 1, 0, 0, 0, 0, 1 })]
    [InlineData(new[] { .05f, .11f, .12f, .2f, .095f, .09f, .08f }, new[] { 2, 2, 1, 1, 1, 1, 2 })]
    [InlineData(new[] { .5f, .05f, .5f }, new[] { 0, 2, 0 })]
    public void AModelChangesItsLevelOnlyWhenItsShareIsClearlyPastTheLevels(float[] shares, int[] levels)
    {
        int shown = -1;
        Assert.Equal(levels, shares.Select(share => shown = Choose(share, shown)));
    }

    // As the renderer walks the chain: the first level that suits, or the last.
    static int Choose(float share, int lastShown)
    {
        int depth = 0;
        for (var level = Near; level.Far is { } coarser; level = coarser, depth++)
            if (level.Suits(share, depth, lastShown)) return depth;
        return depth;
    }
}
