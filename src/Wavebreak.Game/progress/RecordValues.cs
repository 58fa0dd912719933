using System.Text.Json.Nodes;

namespace Wavebreak.Game;

/// <summary>
/// One value of a records.json section, read as the type it should be: a field that is missing or of another
/// type (a hand-edited or damaged file) reads as absent, never as an exception.
/// </summary>
public static class RecordValues
{
    public static int? Int(JsonObject? section, string key) =>
        section?[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public static long? Long(JsonObject? section, string key) =>
        section?[key] is JsonValue value && value.TryGetValue(out long number) ? number : null;

    /// <summary>Only finite numbers: NaN and the infinities read as absent.</summary>
    public static double? Finite(JsonObject? section, string key) =>
        section?[key] is JsonValue value && value.TryGetValue(out double number) && double.IsFinite(number) ? number : null;

    public static bool Bool(JsonObject? section, string key) =>
        section?[key] is JsonValue value && value.TryGetValue(out bool flag) && flag;

    public static string Text(JsonObject? section, string key) =>
        section?[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";
}
