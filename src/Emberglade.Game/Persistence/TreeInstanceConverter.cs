/*
 * Converts terrain trees to and from JSON, field by field when writing and through the private
 * SavedTree when reading. Both directions take their names from SavedTree and SavedColor, so
 * renaming a field there changes the file format and leaves older files without that value.
 */
using Newtonsoft.Json;

namespace Emberglade.Game.Persistence;

/// <summary>Gives the terrain's trees their saved form, whose colours are bytes.</summary>
sealed class TreeInstanceConverter : JsonConverter<TreeInstance>
{
    // Written out by hand, since reflection over a thousand trees takes longer than a frame.
    public override void WriteJson(JsonWriter writer, TreeInstance tree, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        serializer.Serialize(Field(writer, nameof(SavedTree.position)), tree.Position);
        Field(writer, nameof(SavedTree.widthScale)).WriteValue(tree.WidthScale);
        Field(writer, nameof(SavedTree.heightScale)).WriteValue(tree.HeightScale);
        Field(writer, nameof(SavedTree.rotation)).WriteValue(tree.Rotation);
        SavedColor.Write(Field(writer, nameof(SavedTree.color)), tree.Color);
        SavedColor.Write(Field(writer, nameof(SavedTree.lightmapColor)), tree.LightmapColor);
        Field(writer, nameof(SavedTree.prototypeIndex)).WriteValue(tree.KindIndex);
        writer.WriteEndObject();
    }

    public override TreeInstance ReadJson(JsonReader reader, Type objectType, TreeInstance existing,
        bool hasExisting, JsonSerializer serializer)
    {
        // The existing instance is ignored and a new one built. Fields missing from the file are
        // zero, so a missing colour comes back black and fully transparent.
        var saved = serializer.Deserialize<SavedTree>(reader);
        return new(saved.position, saved.widthScale, saved.heightScale, saved.rotation, saved.color.ToColor(), saved.prototypeIndex)
        {
            LightmapColor = saved.lightmapColor.ToColor(),
        };
    }

    /// <summary>
    /// Returns the writer so that the value can be chained on. The names are plain identifiers, so
    /// escaping can be skipped.
    /// </summary>
    static JsonWriter Field(JsonWriter writer, string name)
    {
        writer.WritePropertyName(name, escape: false);
        return writer;
    }

#pragma warning disable CS0649 // The serializer fills these fields.
    struct SavedTree
    {
        public Vector3 position;
        public float widthScale, heightScale, rotation;
        public SavedColor color, lightmapColor;
        public int prototypeIndex;
    }

    struct SavedColor
    {
        public int r, g, b, a;

        public static void Write(JsonWriter writer, Color color)
        {
            writer.WriteStartObject();
            Field(writer, nameof(r)).WriteValue(Byte(color.R));
            Field(writer, nameof(g)).WriteValue(Byte(color.G));
            Field(writer, nameof(b)).WriteValue(Byte(color.B));
            Field(writer, nameof(a)).WriteValue(Byte(color.A));
            writer.WriteEndObject();
        }

        /// <summary>
        /// Dividing by 255f keeps the fraction, which whole-number division would lose: 51 becomes
        /// 0.2.
        /// </summary>
        public readonly Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);

        /// <summary>
        /// Clamping keeps the result within 0 to 255: a channel of 0.2 gives 51, and 1.3 gives 255,
        /// which reads back as 1.
        /// </summary>
        static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
    }
}
