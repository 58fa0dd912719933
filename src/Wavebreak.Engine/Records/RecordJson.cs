using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wavebreak.Engine;

/// <summary>
/// How record files are read: public fields and settable properties under their own names, nothing
/// unknown, nothing of the wrong type. Derived values (getter-only) and the record's own name and path are
/// not part of the file, so writing one is an unknown field. A field holding another record is written
/// as that record's resource path.
/// </summary>
internal static class RecordJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static string ReadName(ref Utf8JsonReader reader, string what)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            throw new JsonException($"expected a {what} name as a string, found {reader.TokenType}");
        }

        var name = reader.GetString()!;
        if (name.Length == 0)
        {
            throw new JsonException($"the {what} name is empty");
        }

        return name;
    }

    /// <summary>
    /// The last field name read before a syntax error, so a stray comma is reported at the field it follows.
    /// </summary>
    public static string LastFieldBefore(string text)
    {
        var last = "";
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    last = reader.GetString()!;
                }
            }
        }
        catch (JsonException)
        {
            // The reader stops where the serializer did; what it read so far is what we want.
        }

        return last;
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            PropertyNameCaseInsensitive = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepAuthoredMembers } },
        };
        options.Converters.Add(new SpriteJsonConverter());
        options.Converters.Add(new AnimatorControllerJsonConverter());
        options.Converters.Add(new JsonStringEnumConverter(namingPolicy: null, allowIntegerValues: true));
        options.MakeReadOnly();
        return options;
    }

    private static void KeepAuthoredMembers(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            var property = info.Properties[i];
            var declaring = property.AttributeProvider is System.Reflection.MemberInfo member ? member.DeclaringType : null;
            if (property.Set == null || declaring == typeof(Record))
            {
                info.Properties.RemoveAt(i);
            }
            else if (typeof(Record).IsAssignableFrom(property.PropertyType))
            {
                // Set per member, not in the options: the record being read is itself a Record.
                property.CustomConverter = (JsonConverter)Activator.CreateInstance(
                    typeof(RecordReferenceConverter<>).MakeGenericType(property.PropertyType))!;
            }
        }
    }
}
