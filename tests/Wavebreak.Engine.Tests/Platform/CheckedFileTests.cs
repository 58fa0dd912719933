/*
 * Checks reading of small text files under a byte cap: which status comes back, with what text and
 * what reason. Each test works on one path in a temporary directory of its own, deleted
 * afterwards. The capped stream is also tested directly, on a source that never ends.
 */
namespace Wavebreak.Engine.Tests;

/// <summary>The one read path: anything but a regular file within its cap is refused with a reason, and never opened or read whole.</summary>
[Collection(EngineCollection.Name)]
public sealed class CheckedFileTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-checked-" + Guid.NewGuid().ToString("N"));

    public CheckedFileTests() => Directory.CreateDirectory(dir);

    private string FilePath => Path.Combine(dir, "some.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [MemberData(nameof(OddFiles.WithReasons), MemberType = typeof(OddFiles))]
    public void WhatIsNotASmallRegularFileIsRefusedWithItsReason(OddFile kind, string reason)
    {
        OddFiles.Make(FilePath, kind);

        Assert.Equal(FileReadStatus.Refused, CheckedFile.TryReadAllText(FilePath, 64 << 10, out var text, out var why));
        Assert.Equal("", text);
        Assert.Contains(reason, why);
    }

    [Fact]
    public void ASmallFileIsReadAndAMissingOneSaysSo()
    {
        Assert.Equal(FileReadStatus.Missing, CheckedFile.TryReadAllText(FilePath, 16, out _, out _));

        // The byte order mark counts as 3 bytes on disk, 12 in all and so within the cap of 16,
        // but must not appear in the text.
        File.WriteAllText(FilePath, "\uFEFF{\"é\": 1}");
        Assert.Equal(FileReadStatus.Read, CheckedFile.TryReadAllText(FilePath, 16, out var text, out _));
        Assert.Equal("{\"é\": 1}", text);

        // The byte 0xFF can't occur in UTF-8, so the file is refused and not read with a
        // replacement character.
        File.WriteAllBytes(FilePath, [0x7B, 0xFF, 0x7D]);
        Assert.Equal(FileReadStatus.Refused, CheckedFile.TryReadAllText(FilePath, 16, out _, out var why));
        Assert.Contains("UTF-8", why);
    }

    [Fact]
    public void AStreamThatGoesOnPastTheCapStopsThere()
    {
        using var endless = new CappedReadStream(new FileStream("/dev/zero", FileMode.Open, FileAccess.Read), 1000, "too long");
        var buffer = new byte[600];

        Assert.Equal(600, endless.Read(buffer));
        // A second read of 600 would pass the cap of 1000. It must throw, since a short read would
        // look like a normal end of file.
        Assert.Equal("too long", Assert.Throws<InvalidDataException>(() => endless.Read(buffer)).Message);
    }
}
