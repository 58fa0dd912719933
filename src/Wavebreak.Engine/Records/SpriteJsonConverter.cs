using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wavebreak.Engine;

/// <summary>A sprite by name, handed out by <see cref="Sprites"/> whether or not the art has drawn it yet.</summary>
internal sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Sprites.Get(RecordJson.ReadName(ref reader, "sprite"));

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
