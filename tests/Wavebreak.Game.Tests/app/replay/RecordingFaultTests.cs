/*
 * Writes recordings byte by byte, most with one fault, and feeds them to GameRunner to see how it
 * refuses them. WriteRaw opens the compressed stream, and Prelude, Begin, Sound, Frame and
 * BadFrame build on each other to fill it: marker, format version, header JSON, frame count,
 * frames, end JSON. AssertRefused then runs the game on the result and checks the exit code, the
 * single error line and the absent data directory. One test goes the other way and saves, loads
 * and compares a frame with every kind of input.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;

namespace Wavebreak.Game.Tests;

/// <summary>
/// Recordings damaged or crafted in every part: each is refused whole, before a data directory is made or
/// a frame runs, with one line and exit code 10; and a sound one gives back every input it was given.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class RecordingFaultTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-recfault-" + Guid.NewGuid().ToString("N"));

    public RecordingFaultTests() => Directory.CreateDirectory(dir);

    private string Recording => Path.Combine(dir, "run.rec");

    public void Dispose()
    {
        Resources.Reset();
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// Each row is pasted as raw JSON text, so it can hold what a JSON object model would not let
    /// through, such as the same key twice. The seed 1099511627776 is a well-formed number that is
    /// too large for an int.
    /// </summary>
    public static TheoryData<string, string, string> BadFields => new()
    {
        // where, the field's JSON, a word the reason must hold
        { "header", "\"save\": \"not base64 at all!\"", "base64" },
        { "header", "\"save\": \"bm90IGEgcHJvZmlsZQ==\"", "profile" },
        { "header", "\"scene\": 5", "scene" },
        { "header", "\"scene\": \"NoSuchScene\"", "NoSuchScene" },
        { "header", "\"seed\": 1099511627776", "seed" },
        { "header", "\"seed\": \"7\"", "seed" },
        { "header", "\"runs\": 0", "runs" },
        { "header", "\"quitAfter\": \"soon\"", "quitAfter" },
        { "header", "\"autoplay\": 1", "autoplay" },
        { "header", "\"game\": \"Other\"", "game" },
        { "header", "\"seed\": 1, \"seed\": 2", "seed" },
        { "end", "\"kills\": \"many\"", "kills" },
        { "end", "\"died\": null, \"level\": -3", "level" },
        { "end", "\"scene\": []", "scene" },
    };

    [Theory]
    [MemberData(nameof(BadFields))]
    public void AMistypedFieldIsOneLineAndExitCode10BeforeAnythingRuns(string where, string field, string reason)
    {
        // Only the part named by where gets the bad field and the other gets a harmless one, so
        // the reason can come from one place. For the row with runs, the header becomes {"game":
        // "Wavebreak", "runs": 0} and the end {"kills": 0}.
        var header = "{\"game\": \"Wavebreak\", " + (where == "header" ? field : "\"seed\": 7") + "}";
        var end = "{" + (where == "end" ? field : "\"kills\": 0") + "}";
        WriteRaw(w => Sound(w, header, frames: 2, end));

        AssertRefused(reason);
    }

    /// <summary>
    /// Values without a case of their own in the switch below fall to its default branch and are
    /// acted on by BadFrame. A new value needs a case or a test in BadFrame, or the file it makes
    /// is sound.
    /// </summary>
    public enum Damage
    {
        HugeFrameCount,
        NegativeFrameCount,
        HugeHeaderLength,
        HeaderOfZeros,
        HeaderNotAnObject,
        NaNFrameLength,
        TooManyTouches,
        UnknownTouchPhase,
        UnknownActionBits,
        StickPastItsRange,
        EndsInsideTheFrames,
        NotGzip,
        OtherFormatVersion,
    }

    [Theory]
    [InlineData(Damage.HugeFrameCount, "frames")]
    [InlineData(Damage.NegativeFrameCount, "frames")]
    [InlineData(Damage.HugeHeaderLength, "header")]
    [InlineData(Damage.HeaderOfZeros, "header")]
    [InlineData(Damage.HeaderNotAnObject, "header")]
    [InlineData(Damage.NaNFrameLength, "length")]
    [InlineData(Damage.TooManyTouches, "touches")]
    [InlineData(Damage.UnknownTouchPhase, "phase")]
    [InlineData(Damage.UnknownActionBits, "actions")]
    [InlineData(Damage.StickPastItsRange, "aiming stick")]
    [InlineData(Damage.EndsInsideTheFrames, "ends early")]
    [InlineData(Damage.NotGzip, "not an input recording")]
    [InlineData(Damage.OtherFormatVersion, "format 2")]
    public void ADamagedOrCraftedFileIsRefusedAtOnceWithOneLine(Damage damage, string reason)
    {
        const string header = "{\"scene\": \"ScenePlay\"}";
        switch (damage)
        {
            // Nothing follows the count, so the refusal has to rest on the number itself and name
            // the frames, not the early end of the file.
            case Damage.HugeFrameCount:
                // The old reader took 50 million frames at their word and a gigabyte with them.
                WriteRaw(w => Begin(w, header).Write(50_000_000));
                break;
            case Damage.NegativeFrameCount:
                WriteRaw(w => Begin(w, header).Write(-1));
                break;
            case Damage.HugeHeaderLength:
                WriteRaw(w =>
                {
                    // BinaryWriter puts this kind of length before a string. The header therefore
                    // claims 2,147,483,647 bytes while only 2 MiB follow.
                    Prelude(w).Write7BitEncodedInt(int.MaxValue);
                    w.Write(new byte[2 << 20]);
                });
                break;
            case Damage.HeaderOfZeros:
                WriteRaw(w =>
                {
                    // Here the length is honest, 1,048,576 bytes, but a run of zero bytes is not
                    // JSON.
                    Prelude(w).Write7BitEncodedInt(1 << 20);
                    w.Write(new byte[1 << 20]);
                });
                break;
            case Damage.HeaderNotAnObject:
                // The header parses as JSON but is an array, and everything after it is well
                // formed.
                WriteRaw(w => Sound(w, "[1, 2]", 1, "{}"));
                break;
            case Damage.EndsInsideTheFrames:
                WriteRaw(w =>
                {
                    // Three frames are promised and one is written, so reading stops at the
                    // second.
                    Begin(w, header).Write(3);
                    Frame(w, new RecordedFrame { Delta = 1 / 60f });
                });
                break;
            case Damage.NotGzip:
                File.WriteAllText(Recording, "not a recording");
                break;
            case Damage.OtherFormatVersion:
                WriteRaw(w =>
                {
                    // The file ends after the version, so the version must be checked before
                    // anything else is read. The number has to differ from
                    // InputRecording.FormatVersion for this case to mean anything.
                    w.Write("WBREC");
                    w.Write(2);
                });
                break;
            // A good frame precedes the bad one and the count of 2 is true, so the reader gets as
            // far as the second frame and only its damaged field is left to object to.
            default:
                WriteRaw(w =>
                {
                    Begin(w, header).Write(2);
                    Frame(w, new RecordedFrame { Delta = 1 / 60f });
                    BadFrame(w, damage);
                    w.Write("{}");
                });
                break;
        }

        AssertRefused(reason);
    }

    [Fact]
    public void EveryInputKindComesBackFromTheFileAsItWent()
    {
        // Every value differs from its default, so a field dropped on the way would show in the
        // comparison.
        var frame = new RecordedFrame { Delta = 0.0213f, ScreenSize = new Vector2(607f, 1080f) };
        var input = frame.Input;
        input.AddTouch(new Touch(0, new Vector2(120.5f, 640.25f), new Vector2(3f, -4f), TouchPhase.Moved));
        // The id 3 sits at index 1, which tells a touch's id from its place in the list.
        input.AddTouch(new Touch(3, new Vector2(1f, 2f), Vector2.Zero, TouchPhase.Canceled));
        input.MousePosition = new Vector2(121f, 641f);
        input.PointerMoved = true;
        input.Axes = new Vector2(-0.5f, 0.75f);
        input.ScrollDelta = -2f;
        input.ActionsHeld = InputState.Bit(InputAction.Fire) | InputState.Bit(InputAction.Up);
        input.ActionsPressed = InputState.Bit(InputAction.Submit);
        input.Aim = new Vector2(0.25f, -0.875f);
        input.FocusLost = true;
        var recording = new InputRecording { Header = new JsonObject { ["scene"] = "ScenePlay" }, End = new JsonObject { ["kills"] = 3 } };
        // An all but empty frame goes first, so the full one is also checked for coming back in
        // its own place.
        recording.Add(new RecordedFrame { Delta = 1 / 60f });
        recording.Add(frame);
        recording.Save(Recording);

        Assert.True(InputRecording.TryLoad(Recording, _ => true, out var loaded, out var error), error);
        using var frames = loaded.OpenFrames();
        // The first frame is skipped, the second is the one compared, and null after it marks the
        // end.
        frames.Next();
        var back = frames.Next()!;
        Assert.Null(frames.Next());
        // The floats are compared exactly, without a tolerance, because the file must return the
        // same bits.
        Assert.Equal((frame.Delta, frame.ScreenSize), (back.Delta, back.ScreenSize));
        var got = back.Input;
        Assert.Equal([input.GetTouch(0), input.GetTouch(1)], Enumerable.Range(0, got.TouchCount).Select(got.GetTouch));
        Assert.Equal((input.MousePosition, input.PointerMoved, input.Axes, input.ScrollDelta), (got.MousePosition, got.PointerMoved, got.Axes, got.ScrollDelta));
        Assert.Equal((input.ActionsHeld, input.ActionsPressed, input.Aim, input.FocusLost), (got.ActionsHeld, got.ActionsPressed, got.Aim, got.FocusLost));
        Assert.Equal(3, (int)loaded.End["kills"]!);
    }

    /// <summary>
    /// The recording must be written and closed before this is called. Assert.Single fails on no
    /// line as well as on two, which holds the refusal to one line.
    /// </summary>
    private void AssertRefused(string reason)
    {
        var data = Path.Combine(dir, "replay-data");
        using var console = new ConsoleCapture();

        var code = new GameRunner(new RunOptions { ReplayInput = Recording, DataDir = data, LogLevel = LogLevel.Error }).Run();

        Assert.Equal(ExitCode.RecordingUnreadable, code);
        var line = Assert.Single(console.ErrorLines);
        Assert.StartsWith($"wavebreak: the recording {Recording} cannot be read: ", line);
        Assert.Contains(reason, line);
        // The run was given this folder by name, so its absence shows the file was refused before
        // any data was set up.
        Assert.False(Directory.Exists(data));
    }

    /// <summary>
    /// The using declarations close in reverse order, writer, compressor, file. Everything is thus
    /// flushed and the file released by the time this returns and the game opens it.
    /// </summary>
    private void WriteRaw(Action<BinaryWriter> write)
    {
        using var file = File.Create(Recording);
        using var zip = new GZipStream(file, CompressionLevel.Fastest);
        using var w = new BinaryWriter(zip, Encoding.UTF8);
        write(w);
    }

    /// <summary>
    /// Returns the writer so that a caller can chain the next field, here usually the header or a
    /// false length for one.
    /// </summary>
    private static BinaryWriter Prelude(BinaryWriter w)
    {
        w.Write("WBREC");
        w.Write(InputRecording.FormatVersion);
        return w;
    }

    /// <summary>
    /// Leaves the writer just before the frame count, which the caller must write next as an int.
    /// </summary>
    private static BinaryWriter Begin(BinaryWriter w, string header)
    {
        Prelude(w).Write(header);
        return w;
    }

    /// <summary>
    /// The layout is right whatever the header and end texts hold, so those two can be made wrong
    /// on their own.
    /// </summary>
    private static void Sound(BinaryWriter w, string header, int frames, string end)
    {
        Begin(w, header).Write(frames);
        for (var i = 0; i < frames; i++)
        {
            Frame(w, new RecordedFrame { Delta = 1 / 60f, ScreenSize = new Vector2(1080f, 1920f) });
        }

        w.Write(end);
    }

    /// <summary>
    /// Good frames go through the game's own writer and so follow any change in the format;
    /// BadFrame has to be changed by hand.
    /// </summary>
    private static void Frame(BinaryWriter w, RecordedFrame frame) => RecordingFormat.WriteFrame(w, frame);

    /// <summary>A frame written field by field, wrong in the one place <paramref name="damage"/> names.</summary>
    private static void BadFrame(BinaryWriter w, Damage damage)
    {
        // The order and width of each write here must match RecordingFormat.WriteFrame. One byte
        // too many or too few would shift all later fields and bring a refusal for the wrong
        // reason.
        w.Write(damage == Damage.NaNFrameLength ? float.NaN : 1 / 60f);
        w.Write(1080f);
        w.Write(1920f);
        // All 200 touches are really written and the number fits the count's single byte, so the
        // file is long enough and only the amount is at fault.
        var touches = damage == Damage.TooManyTouches ? 200 : 1;
        w.Write((byte)touches);
        for (var i = 0; i < touches; i++)
        {
            w.Write(i);
            // Sixteen bytes are four floats, the touch's two vectors.
            w.Write(new byte[16]);
            w.Write((byte)(damage == Damage.UnknownTouchPhase ? 9 : 0));
        }

        // Eight bytes for the mouse position, a flag for its movement, then twelve for the axes
        // and the scroll.
        w.Write(new byte[8]);
        w.Write(false);
        w.Write(new byte[12]);
        w.Write(damage == Damage.UnknownActionBits ? 1 << 30 : 0);
        w.Write(0);
        w.Write(damage == Damage.StickPastItsRange ? 40f : 0f);
        w.Write(0f);
        w.Write(false);
    }
}
