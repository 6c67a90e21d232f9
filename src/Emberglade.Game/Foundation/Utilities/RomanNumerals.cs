using System.Globalization;

namespace Emberglade.Game.Foundation.Utilities;

/// <summary>Numerals for one to ten; other numbers stay decimal.</summary>
public static class RomanNumerals
{
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    public static string RomanNumeralGenerator(int number) =>
        number >= 1 && number <= Numerals.Length ? Numerals[number - 1] : number.ToString(CultureInfo.InvariantCulture);
}
