using Newtonsoft.Json;

namespace Emberglade.Game.Persistence;

/// <summary>Writes a vector as an object of "x", "y", "z" and "w", as many as it has. Reading ignores case and needs no help.</summary>
sealed class VectorConverter : JsonConverter
{
    static readonly string[] Axes = ["x", "y", "z", "w"];

    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) =>
        objectType == typeof(Vector2) || objectType == typeof(Vector3) || objectType == typeof(Vector4);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        ReadOnlySpan<float> components = value switch
        {
            Vector2 vector => [vector.X, vector.Y],
            Vector3 vector => [vector.X, vector.Y, vector.Z],
            Vector4 vector => [vector.X, vector.Y, vector.Z, vector.W],
            _ => [],
        };
        writer.WriteStartObject();
        for (var axis = 0; axis < components.Length; axis++)
        {
            writer.WritePropertyName(Axes[axis]);
            writer.WriteValue(components[axis]);
        }
        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
