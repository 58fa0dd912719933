using System.Text.Json.Nodes;

namespace Wavebreak.Game;

/// <summary>
/// The last finished run, kept in the "lastRun" section of <see cref="RecordsFile"/> so the lobby can show it
/// after a restart: its mode, character, level, time, kills and what it earned.
/// </summary>
public static class LastRun
{
    public const string SectionName = "lastRun";

    public static void Write(RecordsFile file, RunResult run, RunChoice choice)
    {
        var section = file.Section(SectionName);
        var difficulty = choice.EffectiveDifficulty;
        section["mode"] = ModeTexts.Title(choice.Mode) + (difficulty == Difficulty.Classic ? "" : " (" + ModeTexts.Title(difficulty) + ")");
        section["character"] = run.Character;
        section["level"] = run.Level;
        section["seconds"] = run.UnpausedSeconds;
        section["kills"] = run.Kills;
        section["gold"] = run.Gold;
        section["diamonds"] = run.Diamonds;
        section["green"] = run.Green;
        section["won"] = run.Won;
    }

    /// <summary>The lines the lobby shows, or none before the first finished run (or from a damaged section).</summary>
    public static string[] Lines(RecordsFile file, Func<string, string> characterName)
    {
        if (file[SectionName] is not JsonObject section || Int(section, "level") is not { } level)
        {
            return [];
        }

        var seconds = Number(section, "seconds");
        var whole = (int)Math.Max(0f, seconds);
        return
        [
            Text(section, "mode") + ": " + characterName(Text(section, "character")),
            "Level " + NumberText.Of(level) + (Bool(section, "won") ? ", the last one beaten" : "") + "   " + NumberText.Clock(whole / 60, whole % 60),
            NumberText.Of(Int(section, "kills") ?? 0) + " kills",
            "Earned " + NumberText.Of(Int(section, "gold") ?? 0) + " gold, " + NumberText.Of(Int(section, "diamonds") ?? 0) + " diamonds, " +
                NumberText.Of(Int(section, "green") ?? 0) + " green",
        ];
    }

    private static int? Int(JsonObject section, string key) =>
        section[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;

    private static float Number(JsonObject section, string key) =>
        section[key] is JsonValue value && value.TryGetValue(out float number) && float.IsFinite(number) ? number : 0f;

    private static bool Bool(JsonObject section, string key) =>
        section[key] is JsonValue value && value.TryGetValue(out bool flag) && flag;

    private static string Text(JsonObject section, string key) =>
        section[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";
}
