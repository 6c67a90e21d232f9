using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Emberglade.Game.Persistence;

/// <summary>
/// The text of a saved game: compact JSON of each record's public fields, in their declared order. It lives on players' disks, so
/// renaming a field of a record breaks every existing village.
/// </summary>
public static class SaveFormat
{
    /// <summary>
    /// A late village writes some 300 KB, most of it trees that no play adds to. Larger files are refused unread: fifty times that
    /// leaves room for a long queue of analytics events waiting for a server, and keeps a load well inside memory.
    /// </summary>
    public const int MostBytes = 16 << 20;

    static readonly IContractResolver Contracts = new PublicFieldsOnly();
    static readonly JsonSerializerSettings Settings = SettingsWith();

    public static string Write<T>(T record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>Writes a record with one more converter, which is told the writer's output, to the same text.</summary>
    public static string Write<T>(T record, Func<StringWriter, JsonConverter> converter)
    {
        var output = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(output))
            JsonSerializer.Create(SettingsWith(converter(output))).Serialize(writer, record, typeof(T));
        return output.ToString();
    }

    /// <exception cref="JsonException">The text is not one whole record, or holds more than a village could.</exception>
    public static T Read<T>(string text)
    {
        using var reader = new SaveReader(text);
        return JsonSerializer.Create(Settings).Deserialize<T>(reader) ?? throw new JsonSerializationException("The file holds no record.");
    }

    static JsonSerializerSettings SettingsWith(params JsonConverter[] converters) => new()
    {
        ContractResolver = Contracts,
        Converters = [new VectorConverter(), new TreeInstanceConverter(), .. converters],
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        // A name that the player typed stays text even when it looks like a date.
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
    };

    sealed class PublicFieldsOnly : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [.. objectType.GetFields(BindingFlags.Instance | BindingFlags.Public)];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Writable = true;
            return property;
        }
    }
}
