using System.Globalization;

namespace Emberglade.Game.Foundation.Analytics;

/// <summary>The secret that the attribution service issued for the game. It never prints its numbers.</summary>
public sealed class AppSecret(uint identifier, IReadOnlyList<uint> numbers)
{
    const int NumberCount = 4;

    public uint Identifier => identifier;

    public IReadOnlyList<uint> Numbers => numbers;

    /// <summary>Reads the identifier and the four numbers, joined by hyphens. An empty text is no secret.</summary>
    public static AppSecret? Parse(string text)
    {
        if (text.Length == 0)
            return null;
        var values = text.Split('-')
            .Select(part => uint.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : (uint?)null).ToList();
        return values.Count == 1 + NumberCount && !values.Contains(null)
            ? new AppSecret(values[0]!.Value, [.. values.Skip(1).Select(value => value!.Value)])
            : throw new BrokenParametersException("The attribution secret must be an identifier and four numbers, joined by hyphens");
    }

    public override string ToString() => "(secret)";
}
