/*
 * Searches the raw argument array afresh on each call, matching names exactly and
 * case-sensitively, so nothing is checked up front.
 */
using System.Globalization;

namespace Wavebreak.Bench;

/// <summary>"--name value" pairs and bare "--flag"s of a benchmark's command line.</summary>
public sealed class BenchArgs(string[] args)
{
    public int Int(string name, int fallback)
    {
        var value = Value(name);
        return value == null ? fallback : int.Parse(value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null when the name is missing or comes last.
    /// </summary>
    public string? Value(string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    public bool Flag(string name) => Array.IndexOf(args, name) >= 0;
}
