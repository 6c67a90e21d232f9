/*
 * Converts a tree to and from JSON by way of a flat record, SavedTree, which the serializer
 * handles field by field. Writing turns each colour channel into a whole number from 0 to 255 and
 * reading divides it by 255, so a colour is kept only to that precision. The lightmap colour is
 * written as white and not used on reading.
 */
using Newtonsoft.Json;

namespace Emberglade.Game.Foundation.Persistence;

/// <summary>Gives the terrain's trees their saved form, whose colours are bytes.</summary>
sealed class TreeInstanceConverter : JsonConverter<TreeInstance>
{
    public override void WriteJson(JsonWriter writer, TreeInstance tree, JsonSerializer serializer) => serializer.Serialize(writer, new SavedTree
    {
        position = tree.Position,
        widthScale = tree.WidthScale,
        heightScale = tree.HeightScale,
        rotation = tree.Rotation,
        color = SavedColor.Of(tree.Color),
        lightmapColor = SavedColor.Of(Color.White),
        prototypeIndex = tree.KindIndex,
    });

    public override TreeInstance ReadJson(JsonReader reader, Type objectType, TreeInstance existing, bool hasExisting, JsonSerializer serializer)
    {
        var saved = serializer.Deserialize<SavedTree>(reader);
        return new(saved.position, saved.widthScale, saved.heightScale, saved.rotation, saved.color.ToColor(), saved.prototypeIndex);
    }

    struct SavedTree
    {
        /// <summary>
        /// These field names are the names in the JSON, so renaming one loses that value from
        /// existing saves.
        /// </summary>
        public Vector3 position;
        public float widthScale, heightScale, rotation;
        public SavedColor color, lightmapColor;
        public int prototypeIndex;
    }

    struct SavedColor
    {
        public int r, g, b, a;

        public static SavedColor Of(Color color) => new() { r = Byte(color.R), g = Byte(color.G), b = Byte(color.B), a = Byte(color.A) };

        public readonly Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);

        /// <summary>
        /// Clamping comes first: a channel of 1.2 becomes 255, not 306.
        /// </summary>
        static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
    }
}
