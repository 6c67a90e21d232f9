using System.Text.RegularExpressions;

namespace Emberglade.Tests.Content.Dungeons;

public sealed class PowerUpTextTests
{
    /// <summary>A plus before a value of nothing or less promises a gain that is not there.</summary>
    static readonly Regex EmptyGain = new(@"\+\s*(-|0(?!\d))");

    /// <summary>A gain of nothing promised in words, such as what research adds before any research.</summary>
    static readonly Regex Nothing = new(@"\b(adds?|gives?|deals?)\s+0(?![\d.,])");

    static readonly Regex Tag = new("<[^>]*>");

    [Fact]
    public void NoPowerUpPromisesAGainItDoesNotGiveAtAnyLevelOfResearch()
    {
        using var player = Player.In(Situations.NewVillage);
        foreach (var (type, powerUp) in PowerUp.powerUpsByType)
        {
            foreach (var level in (int[])[1, 2, 5])
            {
                Account.instance.levelsByPowerUpType[type] = level;
                var shown = Tag.Replace(powerUp.GetDescriptionTextWithVariable(), "");
                Assert.False(EmptyGain.IsMatch(shown) || Nothing.IsMatch(shown), $"{powerUp.Host.Name} at level {level} reads \"{shown}\".");
            }
        }
    }
}
