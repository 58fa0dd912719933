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
        if (file[SectionName] is not JsonObject section || RecordValues.Int(section, "level") is not { } level)
        {
            return [];
        }

        var whole = (int)Math.Clamp(RecordValues.Finite(section, "seconds") ?? 0, 0, int.MaxValue);
        return
        [
            RecordValues.Text(section, "mode") + ": " + characterName(RecordValues.Text(section, "character")),
            "Level " + NumberText.Of(level) + (RecordValues.Bool(section, "won") ? ", the last one beaten" : "") + "   " + NumberText.Clock(whole / 60, whole % 60),
            NumberText.Of(RecordValues.Int(section, "kills") ?? 0) + " kills",
            "Earned " + NumberText.Of(RecordValues.Int(section, "gold") ?? 0) + " gold, " + NumberText.Of(RecordValues.Int(section, "diamonds") ?? 0) + " diamonds, " +
                NumberText.Of(RecordValues.Int(section, "green") ?? 0) + " green",
        ];
    }
}
