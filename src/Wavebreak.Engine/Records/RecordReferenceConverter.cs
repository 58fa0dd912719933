/*
 * Turns a record path in JSON into the loaded record, and back into its path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wavebreak.Engine;

internal sealed class RecordReferenceConverter<T> : JsonConverter<T>
    where T : Record
{
    /// <summary>
    /// The cast holds because LoadReference throws JsonException when the path is missing, circular
    /// or of another type.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        (T)Resources.LoadReference(RecordJson.ReadName(ref reader, "record path"), typeof(T));

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ResourcePath);
}
