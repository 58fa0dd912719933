/*
 * Checks SaveFileReader and SaveFileWriter against BinaryFormatter in both directions, and against
 * each other. Graphs in two layouts are serialized and read by the game's reader, while the
 * writer's bytes are deserialized through FormatterBinder. Profiles are compared by their
 * SaveSamples dumps.
 */
using System.Runtime.Serialization.Formatters.Binary;

namespace Wavebreak.Game.Tests;

/// <summary>Our file against the standard serializer, both ways, with every value.</summary>
public sealed class SaveFileInteropTests
{
    [Fact]
    public void AGraphOfPlainFieldsWithEnumRecordsReadsWhole() =>
        AssertReadsWhatTheSerializerWrote(FormatterDataManager.From(SaveSamples.Full()), g => g.ToDataManager());

    [Fact]
    public void AGraphOfAutoPropertiesWithCurrencyCodesAsPlainInt32ReadsWhole() =>
        AssertReadsWhatTheSerializerWrote(FormatterPropertyDataManager.From(SaveSamples.Full()), g => g.ToDataManager());

    [Fact]
    public void OurFileDeserializesWithTheStandardSerializerToEveryValue()
    {
        var expected = SaveSamples.Full();
        var binder = new FormatterBinder();
        using var stream = new MemoryStream(SaveFileWriter.ToBytes(expected));

        var graph = (FormatterDataManager)new BinaryFormatter { Binder = binder }.Deserialize(stream);

        Assert.Equal(SaveSamples.Dump(expected), SaveSamples.Dump(graph.ToDataManager()));
        // The formatter must stop exactly at the end, so leftover bytes after the graph would fail
        // here.
        Assert.Equal(stream.Length, stream.Position);
        // Shows that the file names the currency enum as a type of its own; bare integers would
        // never reach the binder.
        Assert.Contains(SaveClassShape.GameType<ItemCode>(), binder.Bound);
    }

    [Fact]
    public void OurFileReadsBackWhole()
    {
        var expected = SaveSamples.Full();
        using var stream = new MemoryStream(SaveFileWriter.ToBytes(expected));

        var read = SaveFileReader.Read(stream, out var error);

        Assert.Null(error);
        Assert.Equal(SaveSamples.Dump(expected), SaveSamples.Dump(read));
    }

    [Fact]
    public void NullListsReadAsEmptyAndAnEmptyProfileRoundTrips()
    {
        // Two lists are null and the rest are empty, yet the result must match a new DataManager,
        // so the reader has to treat both alike.
        var graph = new FormatterPropertyDataManager { Moneys = null!, AllDataPlayer = null! };

        var read = SaveFileReader.Read(new MemoryStream(Serialize(graph)), out var error);

        Assert.Null(error);
        Assert.Equal(SaveSamples.Dump(new DataManager()), SaveSamples.Dump(read));
    }

    /// <summary>
    /// The expected profile is converted from the same graph that was serialized, so each layout
    /// supplies its own way back to DataManager.
    /// </summary>
    private static void AssertReadsWhatTheSerializerWrote<T>(T graph, Func<T, DataManager> expected) where T : class
    {
        var read = SaveFileReader.Read(new MemoryStream(Serialize(graph)), out var error);

        Assert.Null(error);
        Assert.Equal(SaveSamples.Dump(expected(graph)), SaveSamples.Dump(read));
    }

    private static byte[] Serialize(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }
}
