/*
 * Checks how record names turn into numbers and resource paths, and back into names. A log sink is
 * attached for each test case and removed afterwards, so an unusable name can be shown to give a
 * neutral result and one log line, not an exception.
 */
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class RecordNamingTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public RecordNamingTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    [Theory]
    [InlineData("Weapon_08", 8)]
    [InlineData("Skill_Choice_05", 5)]
    [InlineData("Weapon_10", 10)]
    public void TheNumberIsTheLastTwoCharacters(string name, int expected)
    {
        Assert.Equal(expected, RecordNaming.GetNumber(name));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// "-1" and " 1" would pass an ordinary integer parse, so these rows demand two real digits;
    /// "7" and the empty name are too short to hold them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("Weapon_1a")]
    [InlineData("Weapon_-1")]
    [InlineData("Weapon 1")]
    public void ANameWithoutTwoDigitsGivesZeroAndALogLine(string name)
    {
        Assert.Equal(0, RecordNaming.GetNumber(name));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Two digits is a minimum width: 7 is padded, while 100 is kept whole.
    /// </summary>
    [Theory]
    [InlineData(7, "Weapon_07")]
    [InlineData(12, "Weapon_12")]
    [InlineData(100, "Weapon_100")]
    public void NamesAreBuiltBackWithAtLeastTwoDigits(int number, string expected) =>
        Assert.Equal(expected, RecordNaming.NameWithNumber("Weapon_", number));

    /// <summary>
    /// Empty pieces between underscores are skipped, so "__Boss__02" belongs to Boss. The piece
    /// picks the folder, and the full name stays as the last part of the path.
    /// </summary>
    [Theory]
    [InlineData("Player_01", "MovableObj/Player/Player_01")]
    [InlineData("Enemy_04", "MovableObj/Enemy/Enemy_04")]
    [InlineData("__Boss__02", "MovableObj/Boss/__Boss__02")]
    [InlineData("Boss", "MovableObj/Boss/Boss")]
    public void AnActorRecordPathComesFromTheFirstPieceOfItsName(string objectName, string expected) =>
        Assert.Equal(expected, RecordNaming.ActorRecordPath(objectName));

    [Theory]
    [InlineData("")]
    [InlineData("___")]
    public void AnActorNameWithoutPiecesGivesNoPath(string objectName)
    {
        Assert.Equal("", RecordNaming.ActorRecordPath(objectName));
        Assert.Single(log.Entries);
    }
}
