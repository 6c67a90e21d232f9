using Newtonsoft.Json;

namespace Emberglade.Game.Persistence;

/// <summary>Writes the trees as nothing and remembers where in the output they belong, so that their text can be put in later.</summary>
sealed class TreesLeftOut(StringWriter output) : JsonConverter<TreeSaveState>
{
    /// <summary>The index in the output at which the trees' value goes.</summary>
    public int At { get; private set; } = -1;

    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, TreeSaveState? value, JsonSerializer serializer)
    {
        // An empty raw value still has the writer put its name and separator before it.
        writer.WriteRawValue("");
        writer.Flush();
        At = output.GetStringBuilder().Length;
    }

    public override TreeSaveState ReadJson(JsonReader reader, Type objectType, TreeSaveState? existing, bool hasExisting,
        JsonSerializer serializer) => throw new NotSupportedException();
}
