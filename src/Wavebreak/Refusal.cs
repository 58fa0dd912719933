using System.Text.Json;

namespace Wavebreak;

/// <summary>
/// Everything the program refuses ends in one line on stderr, "wavebreak: WHAT: WHY", where WHAT names the
/// file or option and WHY says what is wrong and what to do, and in the exit code that goes with it.
/// </summary>
internal readonly record struct Refusal(int Code, string What, string Why)
{
    public string Line => Format(What ?? "", Why ?? "");

    /// <summary>Writes the line to stderr and gives the exit code back, so a caller can <c>return refusal.Report();</c>.</summary>
    public int Report()
    {
        Console.Error.WriteLine(Line);
        return Code;
    }

    public static int Fail(int code, string what, string why) => new Refusal(code, what, why).Report();

    /// <summary>
    /// A refusal from a line another layer wrote ("No display: …", "Content error in …: …"): the program's
    /// name before it, its own capital dropped, as every other refusal reads.
    /// </summary>
    public static Refusal Of(int code, string line)
    {
        var prefix = CommandLine.ProgramName + ": ";
        var text = line.StartsWith(prefix, StringComparison.Ordinal) ? line[prefix.Length..] : line;
        return new Refusal(code, text.Length > 1 && char.IsUpper(text[0]) && !char.IsUpper(text[1]) ? char.ToLowerInvariant(text[0]) + text[1..] : text, "");
    }

    /// <summary>The line itself, also for a warning that ends nothing; an empty WHY leaves WHAT to say it all.</summary>
    public static string Format(string what, string why) =>
        why.Length == 0 ? $"{CommandLine.ProgramName}: {OneLine(what)}" : $"{CommandLine.ProgramName}: {OneLine(what)}: {OneLine(why)}";

    /// <summary>
    /// Why an exception stopped a read or a write, in words a player can act on: no type names, no parser
    /// positions, no library's wording about its own formats.
    /// </summary>
    public static string Reason(Exception e) => e switch
    {
        JsonException { LineNumber: { } line } => $"not valid JSON at line {line + 1}",
        JsonException => "not valid JSON",
        InvalidDataException => "the file is damaged or not in the expected format",
        UnauthorizedAccessException => "permission denied",
        FileNotFoundException or DirectoryNotFoundException => "no such file or folder",
        _ => OneLine(e.Message).TrimEnd('.'),
    };

    // Some messages (the parser's, the OS's) come with line breaks of their own.
    private static string OneLine(string text) =>
        string.Join(", ", text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
