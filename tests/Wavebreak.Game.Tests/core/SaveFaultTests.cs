/*
 * Drives saving and loading through failing file operations. The fixture supplies a private data
 * directory, and the installed file layer raises a chosen exception for paths under it; with no
 * fault set it passes calls to the disk, so a test can store a good profile first and break things
 * afterwards. Assertions read through File directly and so see the real bytes whatever fault is
 * active. The state in SaveFile.Current is static and outlives a scene, which lets tests inspect
 * it after Stop and obliges them to clear it.
 */
using System.Diagnostics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// The save file when the disk or the file itself is at fault: the player's file is never replaced by a
/// fresh profile, a failed save is shown and tried again, and a file that keeps failing leaves one copy.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SaveFaultTests : IDisposable
{
    private readonly ProfileFixture fx = new();
    private readonly FaultyFiles files;

    public SaveFaultTests()
    {
        // Clears what an earlier test left in the static save state before this one starts.
        SaveFile.Forget();
        files = FaultyFiles.Install(fx.DataDir);
    }

    public enum Unopenable
    {
        PermissionDenied,
        IoError,
        Fifo,
        Directory,
    }

    public enum SaveFault
    {
        DiskFull,
        ImmutableFile,
        ReadOnlyDirectory,
    }

    public void Dispose()
    {
        // The order matters: the real file operations come back first, so the save made when the
        // fixture quits the scene meets no injected fault. That save can set the static state
        // again, hence a Forget after it.
        files.Dispose();
        fx.Dispose();
        SaveFile.Forget();
        Resources.Reset();
    }

    [Theory]
    [InlineData(Unopenable.PermissionDenied, "denied")]
    [InlineData(Unopenable.IoError, "Input/output error")]
    [InlineData(Unopenable.Fifo, "not a regular file")]
    [InlineData(Unopenable.Directory, "a directory")]
    public void AFileThatCannotBeOpenedStopsTheGameWithNothingMovedOrWritten(Unopenable kind, string reason)
    {
        // Taken while no fault is set, as the fixture's own save goes through the same file layer.
        var stored = StoredProfile();
        switch (kind)
        {
            case Unopenable.PermissionDenied:
                files.OpenReadFault = FaultyFiles.Denied;
                break;
            case Unopenable.IoError:
                files.OpenReadFault = () => new IOException("Input/output error");
                break;
            case Unopenable.Fifo:
                File.Delete(fx.SavePath);
                // Needs the Unix mkfifo command. Opening a FIFO for reading blocks until a writer
                // appears, so the loader has to recognise it without waiting on it.
                Process.Start("mkfifo", fx.SavePath).WaitForExit();
                break;
            case Unopenable.Directory:
                File.Delete(fx.SavePath);
                Directory.CreateDirectory(fx.SavePath);
                break;
        }

        fx.Start();
        Assert.True(fx.Engine.Host.QuitRequested);
        // A change that would reach the disk if leaving the stopped game still saved.
        fx.Catalog.Items[0].Count = 999;
        fx.Stop();

        var line = SaveFile.Current.StopLine;
        Assert.NotNull(line);
        Assert.Contains(fx.SavePath, line);
        Assert.Contains(reason, line);
        // Lists directories as well as files, so a side copy, a temporary file or a replaced path
        // of either kind would show.
        Assert.Equal([SaveManager.FileName], Directory.GetFileSystemEntries(fx.DataDir).Select(Path.GetFileName));
        // In the other two cases the test itself deleted the stored file, so there are no bytes to
        // compare.
        if (kind is Unopenable.PermissionDenied or Unopenable.IoError)
        {
            Assert.Equal(stored, File.ReadAllBytes(fx.SavePath));
        }
    }

    [Theory]
    [InlineData(SaveFault.DiskFull)]
    [InlineData(SaveFault.ImmutableFile)]
    [InlineData(SaveFault.ReadOnlyDirectory)]
    public void AFailedSaveIsShownUntilDismissedAndWrittenAtTheNextSavePoint(SaveFault fault)
    {
        var stored = StoredProfile();
        fx.Start(alsoBuild: () => SaveFailureNoticeBuilder.Build());
        var notice = Scene.Find("pnlSaveFailed");
        Assert.Null(notice);
        // The faults hit different steps of a save: creating the new file, writing its bytes, and
        // putting it over the stored one. They are set after Start, so loading succeeds and the
        // save alone fails.
        switch (fault)
        {
            case SaveFault.DiskFull:
                files.WriteFault = FaultyFiles.DiskFull;
                break;
            case SaveFault.ImmutableFile:
                files.ReplaceFault = () => new UnauthorizedAccessException("Operation not permitted");
                break;
            case SaveFault.ReadOnlyDirectory:
                files.CreateFault = FaultyFiles.Denied;
                break;
        }

        fx.Catalog.Items[0].Count = 4321;
        fx.Save.SaveGame();
        fx.Engine.Host.Frame();
        fx.Engine.Host.Frame();

        // The old profile must be intact and no half-written file may stay beside it.
        Assert.Equal(stored, File.ReadAllBytes(fx.SavePath));
        Assert.Equal([SaveManager.FileName], Directory.GetFiles(fx.DataDir).Select(Path.GetFileName));
        Assert.NotNull(SaveFile.Current.LastSaveFailure);
        var panel = Scene.Find("pnlSaveFailed");
        Assert.NotNull(panel);
        Assert.Contains(fx.SavePath, panel.Transform.Find("txtSaveFailed")!.SceneObject.GetComponent<Text>()!.Content);

        panel.Transform.Find("btnSaveFailedOk")!.SceneObject.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(panel.ActiveSelf);
        // Dismissing hides the panel but does not silence it: the next failed save must show the
        // same panel again.
        fx.Save.SaveGame();
        fx.Engine.Host.Frame();
        Assert.True(panel.ActiveSelf);

        (files.WriteFault, files.ReplaceFault, files.CreateFault) = (null, null, null);
        // Leaving the scene is the next save point. The 4321 set before the failures is still in
        // the record, so it is written now, and the success clears the recorded failure.
        fx.Stop();
        Assert.Equal(4321, fx.ReadFile()!.Moneys[0].CountItem);
        Assert.Null(SaveFile.Current.LastSaveFailure);
    }

    [Fact]
    public void AnUndecodableFileThatCannotBeMovedAsideLeavesOneCopyAcrossSavesAndRuns()
    {
        var garbage = "not a profile at all"u8.ToArray();
        File.WriteAllBytes(fx.SavePath, garbage);
        // This fault copies the file before it throws, so a side copy exists while the unreadable
        // file is still in place, and the delete fault keeps either from being removed.
        files.MoveFault = FaultyFiles.Denied;
        files.DeleteFault = FaultyFiles.Denied;

        fx.Start();
        fx.Save.SaveGame();
        fx.Stop();
        // Dropping the static state makes the second start behave like a new process, which has to
        // notice the copy already on disk instead of adding another.
        SaveFile.Forget();
        fx.Start();
        fx.Stop();

        Assert.Equal(garbage, File.ReadAllBytes(fx.SavePath));
        Assert.Equal(garbage, File.ReadAllBytes(Assert.Single(fx.SideFiles())));
        // With saving off, neither the explicit save nor the two exits overwrite the only
        // original.
        Assert.True(SaveFile.Current.SavingOff);
    }

    [Fact]
    public void AProfileWithAMegabyteTailIsRefusedAndAPipeIsNeverReadWhole()
    {
        var profile = StoredProfile();
        // OpenWrite does not truncate, so the valid profile stays at the front and SetLength pads
        // it to 2,097,152 bytes. The start of the file would decode, so the size has to be what
        // refuses it.
        using (var stream = File.OpenWrite(fx.SavePath))
        {
            stream.SetLength(2L << 20);
        }

        fx.Start();

        Assert.Equal(2L << 20, new FileInfo(Assert.Single(fx.SideFiles())).Length);
        using var pipe = new EndlessPipe(profile);
        Assert.Null(SaveFileReader.Read(pipe, out var error));
        Assert.Contains("larger than", error);
        // A pipe has no length to check up front, so the limit must act during reading: past the
        // whole profile, yet stopping within 2 MiB.
        Assert.InRange(pipe.Consumed, profile.Length, 2L << 20);
    }

    /// <summary>The fresh profile of a first start, left on disk; its bytes.</summary>
    private byte[] StoredProfile()
    {
        fx.Start();
        fx.Stop();
        return File.ReadAllBytes(fx.SavePath);
    }

    /// <summary>A whole profile, then zeros without end, and no length to ask for: a FIFO's view of a file.</summary>
    private sealed class EndlessPipe(byte[] head) : Stream
    {
        public long Consumed { get; private set; }

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Fills the full count on each call and never signals an end, so a reader without a
            // limit would not return.
            for (var i = 0; i < count; i++)
            {
                buffer[offset + i] = Consumed + i < head.Length ? head[Consumed + i] : (byte)0;
            }

            Consumed += count;
            return count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
