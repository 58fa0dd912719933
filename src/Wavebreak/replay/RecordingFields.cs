using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// The header's and the end state's fields, each checked for the type the recorder writes, so nothing a
/// replay reads from them later can throw. Absent fields take the recorder's defaults; fields this version
/// does not know are left alone.
/// </summary>
internal static class RecordingFields
{
    private static readonly string[] Switches = ["headless", "autoplay"];
    private static readonly string[] Counts = ["frames", "level", "kills", "goldGained", "diamondsGained", "greenGained"];

    /// <summary>Null when the header is sound; <paramref name="profile"/> is the decoded starting profile, if any.</summary>
    public static string? CheckHeader(JsonObject header, Func<string?, bool> knownScene, out byte[]? profile, out byte[]? records)
    {
        profile = null;
        records = null;
        if (header["game"] is { } game && !(Text(game) is "Wavebreak"))
        {
            return $"\"game\" is {Shown(game)}, not \"Wavebreak\"";
        }

        var wrong = TypeOf(header, "version", JsonValueKind.String, "text")
            ?? WholeNumber(header, "seed", int.MinValue)
            ?? WholeNumber(header, "runs", 1)
            ?? TypeOf(header, "scene", JsonValueKind.String, "a scene's name")
            ?? Switches.Select(s => TypeOf(header, s, JsonValueKind.True, "true or false")).FirstOrDefault(e => e != null)
            ?? FiniteNumber(header, "quitAfter")
            ?? TypeOf(header, "save", JsonValueKind.String, "a base64 profile")
            ?? TypeOf(header, "records", JsonValueKind.String, "a base64 records file")
            ?? Choice(header);
        if (wrong != null)
        {
            return wrong;
        }

        var scene = Text(header["scene"]);
        if (!knownScene(scene))
        {
            return $"\"scene\" is {Shown(header["scene"]!)}, a scene this game does not have";
        }

        return (Text(header["save"]) is { } save ? CheckProfile(save, out profile) : null)
            ?? (Text(header["records"]) is { } kept ? CheckRecords(kept, out records) : null);
    }

    /// <summary>The mode, difficulty and daily date, each one this game knows when present.</summary>
    private static string? Choice(JsonObject header)
    {
        string? Named(string field, Func<string, bool> known, string wanted) =>
            TypeOf(header, field, JsonValueKind.String, wanted) ?? (Text(header[field]) is { } text && !known(text) ? $"\"{field}\" is {Shown(header[field]!)}, not {wanted}" : null);

        return Named("mode", t => RunChoice.TryParseMode(t, out _), "one of " + string.Join(", ", RunChoice.ModeNames))
            ?? Named("difficulty", t => RunChoice.TryParseDifficulty(t, out _), "one of " + string.Join(", ", RunChoice.DifficultyNames))
            ?? Named("daily", t => t.Length == 0 || DailySeed.TryParseDate(t, out _), "a date as YYYY-MM-DD");
    }

    public static string? CheckEnd(JsonObject end) =>
        TypeOf(end, "scene", JsonValueKind.String, "a scene's name")
        ?? TypeOf(end, "died", JsonValueKind.True, "true or false")
        ?? Counts.Select(c => WholeNumber(end, c, 0)).FirstOrDefault(e => e != null);

    private static string? CheckProfile(string save, out byte[]? profile) =>
        CheckEmbedded("save", save, SaveFileReader.MaxFileBytes, "profile", bytes =>
            SaveFileReader.Read(new MemoryStream(bytes, writable: false), out var error) == null ? error ?? "" : null, out profile);

    private static string? CheckRecords(string kept, out byte[]? records) =>
        CheckEmbedded("records", kept, RecordsFile.MaxFileBytes, "records file", bytes =>
            RecordsFile.Parse(bytes, out var why) == null ? why : null, out records);

    /// <summary>
    /// A file the recording carries in base64 (the starting profile, the records): decoded only when it can
    /// be no larger than such a file may be, then read as the game would read it.
    /// </summary>
    private static string? CheckEmbedded(string field, string text, long maxBytes, string what, Func<byte[], string?> problem, out byte[]? bytes)
    {
        bytes = null;
        var buffer = new byte[(text.Length / 4 * 3) + 3];
        if (text.Length > maxBytes * 4 / 3 + 4 || !Convert.TryFromBase64String(text, buffer, out var length))
        {
            return $"\"{field}\" is not a base64 {what}";
        }

        var decoded = buffer[..length];
        if (problem(decoded) is { } why)
        {
            return $"\"{field}\" is not a {what} this game reads ({why})";
        }

        bytes = decoded;
        return null;
    }

    private static string? TypeOf(JsonObject json, string field, JsonValueKind kind, string wanted)
    {
        var node = json[field];
        if (node == null)
        {
            return null;
        }

        var actual = node.GetValueKind();
        var matches = kind == JsonValueKind.True ? actual is JsonValueKind.True or JsonValueKind.False : actual == kind;
        return matches ? null : $"\"{field}\" is {Shown(node)}, not {wanted}";
    }

    private static string? WholeNumber(JsonObject json, string field, int min)
    {
        var node = json[field];
        if (node == null)
        {
            return null;
        }

        return node.GetValueKind() == JsonValueKind.Number && node.AsValue().TryGetValue<int>(out var n) && n >= min
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"\"{field}\" is {Shown(node)}, not a whole number from {min} to {int.MaxValue}");
    }

    private static string? FiniteNumber(JsonObject json, string field)
    {
        var node = json[field];
        if (node == null)
        {
            return null;
        }

        return node.GetValueKind() == JsonValueKind.Number && node.AsValue().TryGetValue<double>(out var x) && double.IsFinite(x) && x >= 0
            ? null
            : $"\"{field}\" is {Shown(node)}, not a number of seconds";
    }

    private static string? Text(JsonNode? node) => node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : null;

    /// <summary>The value as the file has it, cut short so one line stays one short line.</summary>
    private static string Shown(JsonNode node)
    {
        var json = node.ToJsonString();
        return json.Length > 40 ? json[..40] + "…" : json;
    }
}
