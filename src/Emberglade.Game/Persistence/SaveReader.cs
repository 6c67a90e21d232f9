using Newtonsoft.Json;

namespace Emberglade.Game.Persistence;

/// <summary>
/// Reads the text of a saved game, refusing any string or number of values that no village could have written, so that a file
/// made to look well-formed cannot make the load take unbounded memory or time.
/// </summary>
sealed class SaveReader(string text) : JsonTextReader(new StringReader(text))
{
    // The longest that the game writes is the text of an analytics event, under a kilobyte; a name is capped as it is typed.
    const int LongestString = 1 << 16;

    // A late village has some 50,000 values, most of them its trees, at six bytes each; a file of the most bytes holds fewer than
    // this. Without a bound, a file of empty records would make an object of every three bytes.
    const int MostValues = 1 << 22;

    int values;

    public override bool Read() => Checked(base.Read());

    public override string? ReadAsString() => Checked(base.ReadAsString());

    public override int? ReadAsInt32() => Checked(base.ReadAsInt32());

    public override bool? ReadAsBoolean() => Checked(base.ReadAsBoolean());

    public override double? ReadAsDouble() => Checked(base.ReadAsDouble());

    public override decimal? ReadAsDecimal() => Checked(base.ReadAsDecimal());

    public override DateTime? ReadAsDateTime() => Checked(base.ReadAsDateTime());

    public override DateTimeOffset? ReadAsDateTimeOffset() => Checked(base.ReadAsDateTimeOffset());

    public override byte[]? ReadAsBytes() => Checked(base.ReadAsBytes());

    T Checked<T>(T result)
    {
        if (++values > MostValues)
            throw new JsonReaderException($"The saved game holds more than {MostValues} values, at {Path}.");
        if (Value is string { Length: > LongestString })
            throw new JsonReaderException($"The saved game holds a text longer than {LongestString} letters, at {Path}.");
        return result;
    }
}
