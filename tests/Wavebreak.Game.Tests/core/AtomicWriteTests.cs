/*
 * Checks the order of steps in the game's file writers and how a save behaves when its temporary
 * file is locked. The first test swaps Application.Files for JournalFiles, which does the real
 * work on disk while noting each step, then compares the notes with the expected sequence. The
 * second keeps the files object it finds and holds the lock itself. Data path, files object and
 * current save file are static state, so the constructor redirects them to a private directory and
 * Dispose restores them.
 */
using System.Text.Json.Nodes;

namespace Wavebreak.Game.Tests;

/// <summary>
/// Every file the game writes in place of an older one: the bytes go to a temporary file, are pushed to
/// the disk, and only then renamed over the old file, so a crash at any moment leaves one whole file.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class AtomicWriteTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-atomic-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the path from before the
    /// redirect.
    /// </summary>
    private readonly string previousData = Application.PersistentDataPath;
    private readonly PlatformFiles previousFiles = Application.Files;

    public AtomicWriteTests()
    {
        Directory.CreateDirectory(dir);
        Application.PersistentDataPath = dir;
        // Drops any save file object left by an earlier test, so the next SaveFile.Current belongs
        // to the new directory.
        SaveFile.Forget();
    }

    public void Dispose()
    {
        Application.Files = previousFiles;
        Application.PersistentDataPath = previousData;
        SaveFile.Forget();
        Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData("save", SaveFile.FileName)]
    [InlineData("settings", SettingsFile.FileName)]
    [InlineData("recording", "run.rec")]
    [InlineData("records", RecordsFile.FileName)]
    [InlineData("guide", GuideFile.FileName)]
    public void TheBytesReachTheDiskBeforeTheRename(string writer, string name)
    {
        var target = Path.Combine(dir, name);
        // An older file has to exist, so that the rename replaces something and the content check
        // below can tell old from new.
        File.WriteAllText(target, "the older file");
        var journal = new JournalFiles();
        Application.Files = journal;

        Write(writer, target);

        // The order is the point: a rename noted before the flush could leave the new name on
        // bytes that never reached the disk.
        Assert.Equal(["create .tmp", "write", "flush", "close", "rename .tmp over " + name], journal.Steps);
        Assert.NotEqual("the older file", File.ReadAllText(target));
        // The target is the sole file left, so the temporary one was renamed rather than copied
        // and nothing was set aside.
        Assert.Equal([name], Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    [Fact]
    public void ASaveWhoseTemporaryFileAnotherProcessHoldsIsReportedAndNotTriedAgain()
    {
        var save = SaveFile.Current;
        // A first good save gives the bytes that both refused saves must leave in place.
        Assert.True(save.Write(new DataManager { LongestTimeSur = 1f }));
        var stored = File.ReadAllBytes(save.Path);
        var half = "another game's profile, half written"u8.ToArray();
        // FileShare.None makes any other open of the temporary file fail until this block ends.
        using (var otherGame = new FileStream(save.Path + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None))
        {
            // The lock a writing game holds on its temporary file is the one any other open of it meets.
            otherGame.Write(half);
            otherGame.Flush();

            Assert.False(save.Write(new DataManager { LongestTimeSur = 2f }));
            Assert.Contains("held by another process", save.LastSaveFailure);
        }

        // The other process's half-written bytes are intact: the refused save neither truncated
        // nor deleted them.
        Assert.Equal(half, File.ReadAllBytes(save.Path + ".tmp"));
        // The lock is gone by now, so a fresh attempt could succeed; false shows that the earlier
        // failure still holds.
        Assert.False(save.Write(new DataManager { LongestTimeSur = 3f }));
        Assert.Equal(stored, File.ReadAllBytes(save.Path));
        // Three writes were asked for: the first succeeded, the locked one and the one after it
        // count as failures.
        Assert.Equal(2, save.FailedSaves);
    }

    /// <summary>
    /// Runs one real writer by its key and asserts success where the writer reports it. The save
    /// and records writers find their file through the redirected data path, the others take the
    /// target directly.
    /// </summary>
    private static void Write(string writer, string target)
    {
        switch (writer)
        {
            case "save":
                Assert.True(SaveFile.Current.Write(new DataManager()));
                break;
            case "settings":
                Assert.True(new SettingsFile(target).Save(new GameSettings { Mute = true }));
                break;
            case "guide":
                Assert.True(new GuideFile(target).Save(["move"]));
                break;
            case "records":
                // An older records file the reader takes as sound, so nothing is kept aside.
                File.WriteAllText(target, "{}");
                // Forgetting first makes Current start from the file just written, not from
                // records read earlier.
                RecordsFile.Forget();
                RecordsFile.Current.Section("records")["bestLevel"] = 3;
                Assert.True(RecordsFile.Current.Save());
                // Dispose forgets the save file but not the records, so the static instance is
                // dropped here.
                RecordsFile.Forget();
                break;
            // Reached by the "recording" key, whose Save gives no result to assert.
            default:
                var recording = new InputRecording { Header = new JsonObject { ["seed"] = 1 } };
                recording.Add(new RecordedFrame { Delta = 1 / 60f });
                recording.Save(target);
                break;
        }
    }

    /// <summary>The real disk, with every step of a write noted in order (consecutive writes as one).</summary>
    private sealed class JournalFiles : PlatformFiles
    {
        public List<string> Steps { get; } = [];

        public override Stream Create(string path)
        {
            Note("create " + Path.GetExtension(path));
            return new NotedStream(base.Create(path), Note);
        }

        public override void FlushToDisk(Stream stream)
        {
            Note("flush");
            // The writer holds the wrapper, so the real stream is unwrapped for the base call. The
            // cast requires a stream that came from Create above.
            base.FlushToDisk(((NotedStream)stream).Inner);
        }

        public override void Replace(string source, string destination)
        {
            Note($"rename {Path.GetExtension(source)} over {Path.GetFileName(destination)}");
            base.Replace(source, destination);
        }

        /// <summary>
        /// Merges a run of writes, since their number depends on buffering: create, write, write,
        /// flush is kept as create, write, flush. Looking at the last step needs a non-empty list,
        /// which Create ensures by noting itself before it hands out a stream.
        /// </summary>
        private void Note(string step)
        {
            if (step != "write" || Steps[^1] != "write")
            {
                Steps.Add(step);
            }
        }
    }

    private sealed class NotedStream(Stream inner, Action<string> note) : Stream
    {
        public Stream Inner => inner;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => inner.Length;

        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        /// <summary>
        /// Not noted, so "flush" in the journal stands for FlushToDisk and never for an ordinary
        /// stream flush.
        /// </summary>
        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>
        /// Stream's default span and single-byte writes end up in this overload, so they are noted
        /// too.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            note("write");
            inner.Write(buffer, offset, count);
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                // Noted before the inner stream closes; a second dispose would add another "close"
                // and fail the comparison.
                note("close");
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
