/*
 * Checks how JSON resources become records: references, caching, folder listing, validation and
 * error reports. Resources is static, so each test points it at an in-memory source first and
 * resets it afterwards. Tests may add files to that source later, as long as they do so before
 * loading them. Broken content throws with its file, line and field, while a missing path or wrong
 * type only logs and gives null.
 */
namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class ResourcesTests : IDisposable
{
    private const string Good = """
        {
          "Title": "ok",
          "Power": 1.5,
          "Kind": "Fast",
          "Icon": "Probe_Icon",
          "Moves": "Probe_Moves",
          "Item": "Items/Item_01",
          "Rows": [ { "item": "Items/Item_02", "rate": 0.5 } ],
          "Level": 3
        }
        """;

    private readonly MemoryResourceSource files = new MemoryResourceSource()
        .Add("Items/Item_01", """{ "Count": 1 }""")
        .Add("Items/Item_02", """{ "Count": 2 }""")
        .Add("Probe/Probe_01", Good);

    public ResourcesTests() => Resources.UseSource(files);

    public void Dispose() => Resources.Reset();

    [Fact]
    public void AFileIsReadWithItsReferencesNamesAndEnums()
    {
        var record = Resources.Load<ProbeRecord>("Probe/Probe_01")!;

        // The name is not in the file; it is the last part of the path.
        Assert.Equal(("Probe_01", "Probe/Probe_01"), (record.Name, record.ResourcePath));
        Assert.Equal(("ok", 1.5f, ProbeKind.Fast, 3), (record.Title, record.Power, record.Kind, record.Level));
        Assert.Same(Sprites.Get("Probe_Icon"), record.Icon);
        Assert.Same(AnimatorControllers.Get("Probe_Moves"), record.Moves);
        // References resolve through the same cache as direct loads, so the nested record is the
        // shared instance, not a copy.
        Assert.Same(Resources.Load<ProbeItem>("Items/Item_01"), record.Item);
        Assert.Same(Resources.Load<ProbeItem>("Items/Item_02"), record.Rows[0].item);
    }

    [Fact]
    public void TheSamePathGivesTheSameInstanceWithItsLiveValues()
    {
        var first = Resources.Load<ProbeItem>("Items/Item_01")!;
        // The file says 1. Seeing 40 afterwards proves that neither Load nor LoadAll reads the
        // file again.
        first.Count = 40;

        Assert.Same(first, Resources.Load<ProbeItem>("Items/Item_01"));
        Assert.Same(first, Resources.LoadAll<ProbeItem>("Items")[0]);
        Assert.Equal(40, Resources.Load<ProbeItem>("Items/Item_01")!.Count);
    }

    [Fact]
    public void AFolderYieldsItsOwnRecordsSortedByNameOrdinal()
    {
        Resources.UseSource(new MemoryResourceSource()
            .Add("Items/b_01", "{}")
            .Add("Items/B_02", "{}")
            .Add("Items/a_10", "{}")
            .Add("Items/Deeper/A_01", "{}")
            .Add("Other/A_00", "{}"));

        var names = Resources.LoadAll<ProbeItem>("Items").Select(r => r.Name);

        // Ordinal order puts capitals before small letters, so B_02 precedes a_10. The record in
        // the Deeper subfolder is left out.
        Assert.Equal(["B_02", "a_10", "b_01"], names);
    }

    [Fact]
    public void EnumsAcceptNumbersToo()
    {
        files.Add("Probe/Probe_02", """{ "Kind": 7 }""");

        Assert.Equal(ProbeKind.Fast, Resources.Load<ProbeRecord>("Probe/Probe_02")!.Kind);
    }

    /// <summary>
    /// Lines count from 1. Besides bad syntax, these cover an unknown field, an unknown enum name,
    /// null for text that may not be null, a property without a setter, the name that comes from
    /// the path, and an empty sprite name. In the last row the missing record is blamed on the
    /// field that refers to it, with its full path.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Title\": \"x\",\n  \"Power\": 1.5,,\n}", 3, "Power")]
    [InlineData("{\n  \"Title\": \"x\",\n  \"Powr\": 1.5\n}", 3, "Powr")]
    [InlineData("{\n  \"Title\": \"x\",\n  \"Power\": \"strong\"\n}", 3, "Power")]
    [InlineData("{\n  \"Kind\": \"Slow\"\n}", 2, "Kind")]
    [InlineData("{\n  \"Title\": null\n}", 2, "Title")]
    [InlineData("{\n  \"Derived\": 3\n}", 2, "Derived")]
    [InlineData("{\n  \"Name\": \"Other\"\n}", 2, "Name")]
    [InlineData("{\n  \"Icon\": \"\"\n}", 2, "Icon")]
    [InlineData("{\n\n  \"Rows\": [ { \"item\": \"Items/Item_09\" } ]\n}", 3, "Rows[0].item")]
    public void ABrokenFileNamesItsFileLineAndField(string text, int line, string field)
    {
        files.Add("Probe/Probe_09", text);

        var error = Assert.Throws<ContentException>(() => Resources.Load<ProbeRecord>("Probe/Probe_09"));

        Assert.Equal("Resources/Probe/Probe_09.json", error.FileName);
        Assert.Equal(line, error.Line);
        Assert.Equal(field, error.Field);
        Assert.Contains($"Resources/Probe/Probe_09.json, line {line}, field \"{field}\"", error.Message);
    }

    [Fact]
    public void ValidationStopsAtTheFirstBrokenFileWithItsMessage()
    {
        files.Add("Probe/Probe_02", "{ \"Power\": true }");

        // Probe_01 and the items are sound, so the message has to come from Probe_02.
        Assert.False(Resources.Validate(new Dictionary<string, Type> { ["Items"] = typeof(ProbeItem), ["Probe"] = typeof(ProbeRecord) }, out var error));
        Assert.StartsWith("Content error in Resources/Probe/Probe_02.json, line 1, field \"Power\"", error);
    }

    [Fact]
    public void ValidationRejectsAnEmptyCatalogAndPassesSoundContent()
    {
        Assert.True(Resources.Validate(new Dictionary<string, Type> { ["Items"] = typeof(ProbeItem), ["Probe"] = typeof(ProbeRecord) }, out var error), error);
        // A mapped folder without any records fails, which catches a missing or misnamed content
        // folder.
        Assert.False(Resources.Validate(new Dictionary<string, Type> { ["Nothing"] = typeof(ProbeItem) }, out error));
        Assert.Contains("\"Nothing\"", error);
    }

    [Fact]
    public void AFolderTypeDecidesWhatAPathIsReadAsWhateverTheFirstCallerAsks()
    {
        Resources.MapFolders(new Dictionary<string, Type> { ["Probe"] = typeof(ProbeRecord) });

        // Asking for the base type first must not settle what is cached: the folder's mapped type
        // is built, so the later typed load finds the same instance.
        var asBase = Resources.Load<Record>("Probe/Probe_01");

        Assert.IsType<ProbeRecord>(asBase);
        Assert.Same(asBase, Resources.Load<ProbeRecord>("Probe/Probe_01"));
    }

    [Fact]
    public void AMissingPathOrAWrongTypeIsNullAndLogged()
    {
        // Created before the loads so that its sink hears them. Item_01 loads without a log entry;
        // the two entries are the missing path and the request for a cached item as another type.
        using var fx = new EngineFixture();
        Resources.Load<ProbeItem>("Items/Item_01");

        Assert.Null(Resources.Load<ProbeItem>("Items/Item_77"));
        Assert.Null(Resources.Load<ProbeRecord>("Items/Item_01"));
        Assert.Equal(2, fx.LogSink.Entries.Count);
    }

    [Fact]
    public void ARecordThatRefersToItselfIsAContentError()
    {
        files.Add("Items/Item_03", """{ "Next": "Items/Item_04" }""").Add("Items/Item_04", """{ "Next": "Items/Item_03" }""");

        var error = Assert.Throws<ContentException>(() => Resources.Load<ProbeItem>("Items/Item_03"));

        // Loading Item_03 leads to Item_04, whose Next points back to the record still being read.
        // The error names Item_04, where the circle closes.
        Assert.Equal(("Resources/Items/Item_04.json", "Next"), (error.FileName, error.Field));
        // After the failed load, a plain missing path must still give null instead of throwing.
        Assert.Null(Resources.Load<ProbeItem>("Items/Item_99"));
    }
}
