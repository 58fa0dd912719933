/*
 * Lets a property carry its own forgiving JSON converter. The serializer calls CreateConverter
 * with the property's type, which builds a Tolerant for that type, holding this attribute for its
 * name, range and fallback. Reading goes through TryRead, and a refusal is logged and replaced by
 * the fallback rather than thrown. A property absent from the JSON never reaches the converter and
 * keeps its initial value.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wavebreak.Engine;

/// <summary>
/// A setting whose bad value (wrong kind, unknown name, out of its range) costs only itself: one warning, and
/// the setting takes <see cref="Fallback"/> while the rest of the file is read as it stands.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class SettingFallbackAttribute(string name, object fallback) : JsonConverterAttribute
{
    public string Name { get; } = name;

    /// <summary>
    /// Unboxed straight to the property's type, so it must be exactly that type: a float setting
    /// needs 1f, as a boxed 1 would fail the cast.
    /// </summary>
    public object Fallback { get; } = fallback;

    /// <summary>The lowest and highest number a numeric setting takes; both unset, any finite number.</summary>
    public double Min { get; init; } = double.NegativeInfinity;

    public double Max { get; init; } = double.PositiveInfinity;

    public override JsonConverter? CreateConverter(Type typeToConvert) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Tolerant<>).MakeGenericType(typeToConvert), this);

    private sealed class Tolerant<T>(SettingFallbackAttribute setting) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Consumes the whole value, even an object or array, so the reader stands at its end
            // and the next property can be read after a refusal.
            using var value = JsonDocument.ParseValue(ref reader);
            if (TryRead(value.RootElement, out var read))
            {
                return read;
            }

            Log.Warning($"Setting {setting.Name} has no valid value ({value.RootElement.GetRawText()}); using the default, {setting.Fallback}");
            return (T)setting.Fallback;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            switch (value)
            {
                case bool flag:
                    writer.WriteBooleanValue(flag);
                    break;
                case float number:
                    // Rounding as a double hides float noise: 1.1f, which widens to about
                    // 1.10000002, is written as 1.1.
                    writer.WriteNumberValue(Math.Round(number, 2));
                    break;
                default:
                    writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                    break;
            }
        }

        private bool TryRead(JsonElement element, out T read)
        {
            read = default!;
            // Numbers are refused outside the range, not clamped: with a range of 1 to 1.5, 1.6
            // gives null. Enum names match in any case, but "2" is refused although Enum.TryParse
            // accepts it, and IsDefined drops combinations that match no member.
            object? value = (typeof(T), element.ValueKind) switch
            {
                (var t, JsonValueKind.True or JsonValueKind.False) when t == typeof(bool) => element.GetBoolean(),
                (var t, JsonValueKind.Number) when t == typeof(float) && element.TryGetDouble(out var n) &&
                                                   n >= setting.Min && n <= setting.Max => (float)n,
                ({ IsEnum: true } t, JsonValueKind.String) when Enum.TryParse(t, element.GetString(), ignoreCase: true, out var named) &&
                                                                 Enum.IsDefined(t, named) && !int.TryParse(element.GetString(), out _) => named,
                _ => null,
            };
            if (value == null)
            {
                return false;
            }

            read = (T)value;
            return true;
        }
    }
}
