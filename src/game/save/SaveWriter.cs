/*
 * Serialises SaveData through a source-generated context with one shared set of options. The
 * camel-case names must match the keys that SaveReader asks for. The two converters fix the text
 * of floats and dates; loading goes through SaveReader, not through their Read methods.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellicor.SaveSystem;

/// <summary>Turns the save into its JSON text.</summary>
public static partial class SaveWriter
{
    private static readonly SaveJson Json = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatConverter(), new DateConverter() },
    });

    public static string Write(SaveData data) => JsonSerializer.Serialize(data, Json.SaveData);

    /// <summary>A whole number keeps its point: 100.0.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetSingle();

        /// <summary>
        /// Writing the float as a plain number would give 100, so the text is formed here: 100
        /// becomes 100.0 and 0.5 stays 0.5. The invariant culture keeps the point from becoming a
        /// comma.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(float.IsInteger(value) ? "0.0" : "R", CultureInfo.InvariantCulture));
    }

    /// <summary>Always seven fractional digits, and the offset.</summary>
    private sealed class DateConverter : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetDateTimeOffset();

        /// <summary>
        /// The serialiser's own form would drop trailing zeros from the fraction.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString("O", CultureInfo.InvariantCulture));
    }

    [JsonSerializable(typeof(SaveData))]
    private sealed partial class SaveJson : JsonSerializerContext;
}
