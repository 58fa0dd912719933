using System.Text.Json.Nodes;

namespace Wavebreak.Game;

/// <summary>
/// The lasting figures over all runs and per character, kept in the "records" and "perCharacter" sections
/// of <see cref="RecordsFile"/>.
/// </summary>
public sealed class Records
{
    public const string SectionName = "records";
    public const string PerCharacterSectionName = "perCharacter";

    private static (RecordsFile File, Records Records)? current;

    public RecordFigures All { get; private init; } = new();

    /// <summary>The records of <see cref="RecordsFile.Current"/>, read from it once.</summary>
    public static Records Current
    {
        get
        {
            var file = RecordsFile.Current;
            if (current is not { } held || !ReferenceEquals(held.File, file))
            {
                held = (file, From(file));
                current = held;
            }

            return held.Records;
        }
    }

    public Dictionary<string, RecordFigures> PerCharacter { get; } = new(StringComparer.Ordinal);

    /// <summary>Takes a finished run in, marks what it beat (over all runs) on it.</summary>
    public void Add(RunResult run)
    {
        run.NewBests = All.Add(run);
        For(run.Character).Add(run);
    }

    public RecordFigures For(string character)
    {
        if (!PerCharacter.TryGetValue(character, out var figures))
        {
            figures = new RecordFigures();
            PerCharacter[character] = figures;
        }

        return figures;
    }

    public static Records From(RecordsFile file)
    {
        var records = new Records { All = RecordFigures.From(file[SectionName] as JsonObject) };
        if (file[PerCharacterSectionName] is JsonObject characters)
        {
            foreach (var (name, figures) in characters)
            {
                records.PerCharacter[name] = RecordFigures.From(figures as JsonObject);
            }
        }

        return records;
    }

    public void WriteTo(RecordsFile file)
    {
        All.WriteTo(file.Section(SectionName));
        var characters = file.Section(PerCharacterSectionName);
        foreach (var (name, figures) in PerCharacter)
        {
            if (characters[name] is not JsonObject json)
            {
                json = [];
                characters[name] = json;
            }

            figures.WriteTo(json);
        }
    }
}
