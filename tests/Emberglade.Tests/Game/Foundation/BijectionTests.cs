/*
 * Checks that a bijection stays one-to-one through adding, reassigning and removing from either
 * side.
 */
namespace Emberglade.Tests.Game.Foundation;

public sealed class BijectionTests
{
    [Fact]
    public void NoElementEverHasTwoPartners()
    {
        Bijection<int, string> pairs = new() { { 1, "x" }, { 2, "y" } };
        Assert.False(pairs.TryAdd(3, "x"));
        Assert.Equal("Mapping already exists between 3 and x", Assert.Throws<ArgumentException>(() => pairs.Add("x", 3)).Message);

        // Takes y from 2 and drops x, so two pairs become one.
        pairs[1] = "y";
        Assert.Equal([KeyValuePair.Create(1, "y")], pairs);
        Assert.Equal(["y"], pairs.Codomain);

        Assert.True(pairs.TryRemove("y", out var partner));
        Assert.Equal((1, 0), (partner, pairs.Count));
    }
}
