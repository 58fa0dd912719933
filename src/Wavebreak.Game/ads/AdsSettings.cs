using System.Text.Json;
using System.Text.Json.Serialization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The advertising settings: identifiers of the two services, the test-mode switch, the keyword of the first
/// service's rewarded request, and two switches that make the services fail to load, so the fallbacks can
/// be tried. Read once at start from the game's settings file "advertising.json"; a missing file gives
/// these defaults. The command line can turn the failure switches on over the file.
/// </summary>
public sealed class AdsSettings
{
    public const string FileName = "advertising.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings in force; the program replaces them before the first scene opens.</summary>
    public static AdsSettings Current { get; set; } = new();

    public string FirstAppId { get; set; } = "wavebreak-first-app";

    public string FirstRewardUnitId { get; set; } = "wavebreak-first-reward";

    public string FirstBannerUnitId { get; set; } = "wavebreak-first-banner";

    public string RewardKeyword { get; set; } = "survival-action";

    public string SecondGameIdLinux { get; set; } = "wavebreak-second-linux";

    public string SecondGameIdWindows { get; set; } = "wavebreak-second-windows";

    public string SecondRewardUnitIdLinux { get; set; } = "Rewarded_Linux";

    public string SecondRewardUnitIdWindows { get; set; } = "Rewarded_Windows";

    public string SecondBannerUnitIdLinux { get; set; } = "Banner_Linux";

    public string SecondBannerUnitIdWindows { get; set; } = "Banner_Windows";

    public bool TestMode { get; set; } = true;

    /// <summary>The first service answers every load with an error.</summary>
    public bool FailFirstService { get; set; }

    /// <summary>Both services answer every load with an error.</summary>
    public bool FailBothServices { get; set; }

    /// <summary>Beside the settings file: $XDG_CONFIG_HOME/wavebreak/advertising.json, else ~/.config/wavebreak/.</summary>
    public static string DefaultPath() =>
        Path.Combine(PlatformPaths.ConfigHome(GameFacts.FolderName), GameFacts.FolderName, FileName);

    /// <summary>A real file is a few hundred bytes; anything near this is not an advertising settings file.</summary>
    public const long MaxFileBytes = 64 * 1024;

    /// <summary>The file's settings, the defaults when there is no file, or null with one line saying what is wrong.</summary>
    public static AdsSettings? Load(string path, out string? error)
    {
        error = null;
        var why = "";
        switch (CheckedFile.TryReadAllText(path, MaxFileBytes, out var text, out why))
        {
            case FileReadStatus.Missing:
                return new AdsSettings();
            case FileReadStatus.Refused:
                error = $"{Refusal(path)} cannot be read: {why}";
                return null;
        }

        try
        {
            if (NullField(text) is { } field)
            {
                error = $"{Refusal(path)}: \"{(field.Length > 40 ? field[..40] + "…" : field)}\" is null; give it a value or leave it out";
                return null;
            }

            var settings = JsonSerializer.Deserialize<AdsSettings>(text, Options);
            if (settings == null)
            {
                error = $"{Refusal(path)}: the file holds null instead of an object";
            }

            return settings;
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line ? $": line {line + 1}" : "";
            error = $"{Refusal(path)}{where}: {FirstLine(e.Message)}";
        }

        return null;
    }

    /// <summary>Every field is a string or a switch, so a null is a mistyped field, not "use the default".</summary>
    private static string? NullField(string text)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (property.Value.ValueKind == JsonValueKind.Null)
            {
                return property.Name;
            }
        }

        return null;
    }

    private static string Refusal(string path) => $"wavebreak: the advertising settings {path}";

    /// <summary>Whether a service, the first or the second, fails every load under these settings.</summary>
    public bool Fails(bool firstService) => FailBothServices || (firstService && FailFirstService);

    /// <summary>The identifier of the platform the game runs on, of a pair.</summary>
    public static string ForPlatform(string linux, string windows) => OperatingSystem.IsWindows() ? windows : linux;

    private static string FirstLine(string message)
    {
        var end = message.IndexOf('\n');
        return end < 0 ? message : message[..end].TrimEnd();
    }
}
