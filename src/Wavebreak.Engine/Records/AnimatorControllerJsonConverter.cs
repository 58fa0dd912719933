/*
 * Stores an animator controller in JSON as its name alone; reading takes that name and looks the
 * controller up in the registry, so no other controller data passes through the JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wavebreak.Engine;

/// <summary>An animator controller by name, from <see cref="AnimatorControllers"/>.</summary>
internal sealed class AnimatorControllerJsonConverter : JsonConverter<AnimatorController>
{
    public override AnimatorController Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        AnimatorControllers.Get(RecordJson.ReadName(ref reader, "animator controller"));

    public override void Write(Utf8JsonWriter writer, AnimatorController value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
