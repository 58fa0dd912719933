/*
 * Proves that a bad content record is refused with an error pointing at the right place. Each case
 * takes a shipped record, breaks one field with Broken, and serves the full record set from memory
 * with that record swapped in. Faulty values must be caught by Resources.Validate; unknown art
 * names pass that step and must be caught by RecordArtCheck. The record source is static, so
 * Dispose resets it after each case.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// A shipped record with one field broken must stop the start with one line naming the file, the line and
/// the field, instead of loading a record that is silently wrong.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class ContentFaultTests : IDisposable
{
    public void Dispose() => Resources.Reset();

    /// <summary>
    /// New values are JSON text, so "\"\"" is an empty string and "-5" a number. 1e39 is valid JSON
    /// but exceeds the largest float, about 3.4e38, which makes it the case for "finite".
    /// </summary>
    public static TheoryData<string, string, string?, string> BrokenFields => new()
    {
        // path, field, new value (null: the field is taken out), what the line says
        { "Weapon/Weapon_03", "NameEquipment", null, "missing" },
        { "Armor/Armor_02", "NameEquipment", "\"\"", "empty" },
        { "Items/Item_02", "ItemCode", null, "missing" },
        { "MovableObj/Player/Player_02", "ObjName", null, "missing" },
        { "SkillChoice/Skill_Choice_04", "NameSkillChoice", null, "missing" },
        { "Items/Item_01", "Count", "-5", "0 or more" },
        { "Weapon/Weapon_05", "LevelMax", "0", "above 0" },
        { "Boots/Boots_07", "Level_Use_Diamond", "-1", "above 0" },
        { "Weapon/Weapon_02", "Base_Damage", "1e39", "finite" },
        { "MovableObj/Enemy/Enemy_04", "HpMax", "-1e39", "finite" },
        { "MovableObj/Player/Player_01", "Level_Max", "-100", "above 0" },
        { "Goals/Goal_08", "Counts", null, "missing" },
        { "Goals/Goal_03", "Threshold", "0", "above 0" },
        { "Goals/Goal_21", "Reward", "-50", "above 0" },
    };

    [Theory]
    [MemberData(nameof(BrokenFields))]
    public void ABrokenFieldStopsTheStartNamingFileLineAndField(string path, string field, string? value, string says)
    {
        var (text, line) = Broken(path, field, value);
        UseShippedRecordsWith(path, text);

        Assert.False(Resources.Validate(RecordCatalog.Folders, out var error));

        // Everything before the first colon is compared exactly; the reason after it is matched
        // loosely by the next assertion.
        Assert.Equal($"Content error in Resources/{path}.json, line {line}, field \"{field}\"", error[..error.IndexOf(':', StringComparison.Ordinal)]);
        Assert.Contains(says, error);
    }

    [Theory]
    [InlineData("Weapon/Weapon_06", "spWeaponSpawn", "Weapon_06_Projectil")]
    [InlineData("Items/Item_03", "SpriteMoney", "GreenOre")]
    [InlineData("Weapon/Weapon_01", "Animator_Weapon_Using", "Weapon_10")]
    [InlineData("MovableObj/Player/Player_04", "Animator_Represent", "Player_07_Represent")]
    public void AnUnknownSpriteOrAnimationStopsTheStartAtItsField(string path, string field, string name)
    {
        var (text, line) = Broken(path, field, $"\"{name}\"");
        UseShippedRecordsWith(path, text);
        // A misspelt name is still a well-formed string, so validation has to pass here for the
        // art check to be what fails.
        Assert.True(Resources.Validate(RecordCatalog.Folders, out var error), error);
        // The art is drawn before the check, which compares the names in the records with it.
        ArtLibrary.DrawAll();

        Assert.False(RecordArtCheck.Passes(out error));

        Assert.StartsWith($"Content error in Resources/{path}.json, line {line}, field \"{field}\": ", error);
        Assert.Contains(name, error);
    }

    [Fact]
    public void TheShippedContentPassesEveryCheck()
    {
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        ArtLibrary.DrawAll();

        Assert.True(RecordArtCheck.Passes(out error), error);
    }

    /// <summary>The shipped file with one field changed or taken out, and the line the fault is expected on.</summary>
    private static (string Text, int Line) Broken(string path, string field, string? value)
    {
        Assert.True(RecordCatalog.CreateSource().TryReadText(path, out var shipped));
        var json = JsonNode.Parse(shipped)!.AsObject();
        // Without this, removing an absent field would change nothing and setting one would add
        // it, and the case would test something else.
        Assert.True(json.ContainsKey(field), field);
        if (value == null)
        {
            json.Remove(field);
            var text = json.ToJsonString(new() { WriteIndented = true });
            // A missing field has no line of its own, so the fault is expected on the last line,
            // the closing brace. An object left with two simple fields has 4 lines, giving 4.
            return (text, text.Split('\n').Length);
        }

        json[field] = JsonNode.Parse(value);
        var written = json.ToJsonString(new() { WriteIndented = true });
        var at = FieldLine(field).Match(written);
        return (written, written[..at.Index].Count(c => c == '\n') + 1);
    }

    /// <summary>
    /// The quotes and colon keep Count from matching Counts, or the same word inside a value.
    /// </summary>
    private static Regex FieldLine(string field) => new($"\"{Regex.Escape(field)}\":");

    private static void UseShippedRecordsWith(string path, string text)
    {
        var shipped = RecordCatalog.CreateSource();
        var files = new MemoryResourceSource();
        // The other records are copied unchanged, so validation covers every folder and meets just
        // the one planted fault.
        foreach (var p in shipped.ListPaths())
        {
            Assert.True(shipped.TryReadText(p, out var t));
            files.Add(p, p == path ? text : t);
        }

        Resources.UseSource(files);
    }
}
