/*
 * Pins down how durations and small numbers are turned into text, by calling the static formatters
 * directly without a scene or a player.
 */
namespace Emberglade.Tests.Game.Foundation;

public sealed class TextTests
{
    /// <summary>
    /// The remaining form behaves as if one second were added first: 59.6 s becomes 60.6 s and
    /// reads 1m 0s, and zero reads 1s. It also keeps a zero second unit, which the plain form
    /// drops.
    /// </summary>
    [Theory]
    [InlineData("2.00:00:00", "2d", "2d 0h")]
    [InlineData("1.05:30:00", "1d 5h", "1d 5h")]
    [InlineData("03:00:10", "3h", "3h 0m")]
    [InlineData("00:05:00", "5m", "5m 1s")]
    [InlineData("00:00:59.6", "59s", "1m 0s")]
    [InlineData("00:00:00", "0s", "1s")]
    [InlineData("-00:00:04", "-4s", "-3s")]
    public void ASpanReadsAsTwoAdjacentUnits(string text, string plain, string remaining)
    {
        var span = TimeSpan.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((plain, remaining), (TimeStringUtility.DurationString(span, false), TimeStringUtility.DurationString(span, true)));
    }

    /// <summary>
    /// The argument is in minutes: 0.25 is 15 seconds, 60 still reads as minutes, and 90 becomes
    /// 1.5 hours.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "15 S")]
    [InlineData(12.5f, "12.5 M")]
    [InlineData(60, "60 M")]
    [InlineData(90, "1.5 H")]
    public void AnAuthoredDurationTakesTheFittingUnit(float minutes, string text) => Assert.Equal(text, StringUtility.Duration(minutes));

    [Fact]
    public void OnlyOneToTenAreRoman() =>
        Assert.Equal(["0", "I", "IX", "X", "11"], new[] { 0, 1, 9, 10, 11 }.Select(RomanNumerals.RomanNumeralGenerator));
}
