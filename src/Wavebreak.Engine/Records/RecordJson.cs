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
            var member = property.AttributeProvider as System.Reflection.MemberInfo;
            if (property.Set == null || member?.DeclaringType == typeof(Record))
            {
                info.Properties.RemoveAt(i);
                continue;
            }

            if (typeof(Record).IsAssignableFrom(property.PropertyType))
            {
                // Set per member, not in the options: the record being read is itself a Record.
                property.CustomConverter = (JsonConverter)Activator.CreateInstance(
                    typeof(RecordReferenceConverter<>).MakeGenericType(property.PropertyType))!;
            }

            if (member != null)
            {
                CheckValues(property, member);
            }
        }
    }

    /// <summary>
    /// Refuses a value as it is read, so the fault carries the field's line: numbers must be finite (a float
    /// written as 1e39 reads as infinity), and the member's attributes say what else it must be.
    /// </summary>
    private static void CheckValues(JsonPropertyInfo property, System.Reflection.MemberInfo member)
    {
        var required = member.IsDefined(typeof(RequiredFieldAttribute), true);
        var positive = member.IsDefined(typeof(PositiveAttribute), true);
        var notNegative = member.IsDefined(typeof(NotNegativeAttribute), true);
        var isFloat = property.PropertyType == typeof(float) || property.PropertyType == typeof(double);
        if (required)
        {
            property.IsRequired = true;
        }

        if (!isFloat && !positive && !notNegative && !(required && property.PropertyType == typeof(string)))
        {
            return;
        }

        var set = property.Set!;
        property.Set = (target, value) =>
        {
            var fault = FaultOf(value, positive, notNegative);
            if (fault != null)
            {
                throw new JsonException(fault);
            }

            set(target, value);
        };
    }

    private static string? FaultOf(object? value, bool positive, bool notNegative)
    {
        if (value is string text)
        {
            return text.Length == 0 ? "must not be empty" : null;
        }

        var number = value switch
        {
            float f => f,
            double d => d,
            int n => n,
            long n => n,
            _ => 0d,
        };
        if (!double.IsFinite(number))
        {
            return $"must be a finite number, not {number.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        }

        if (positive && number <= 0)
        {
            return $"must be above 0, not {number.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        }

        return notNegative && number < 0 ? $"must be 0 or more, not {number.ToString(System.Globalization.CultureInfo.InvariantCulture)}" : null;
    }

    /// <summary>The 1-based line where the first field of that name is written; 0 when it is not there.</summary>
    public static long LineOfField(string text, string field)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(field))
                {
                    return 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
                }
            }
        }
        catch (JsonException)
        {
            // A file that does not parse was refused when it was read; no line to give here.
        }

        return 0;
    }
}
