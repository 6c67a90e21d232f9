namespace Emberglade.Tests.Journeys;

/// <summary>The short forms of the tools' "monkey" and "damage" trials.</summary>
public sealed class SturdinessTests
{
    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void RandomInputBreaksNothing(int seed) => Monkey.Play(seed, inputs: 1200);

    [Fact]
    public void ADamagedSaveLoadsOrIsKept()
    {
        string save = SaveDamage.SoundSave();
        var outcomes = Enumerable.Range(1, 24).Select(seed => SaveDamage.Try(save, seed)).ToList();
        Assert.Equal([false, true], outcomes.Distinct().Order());
    }
}
