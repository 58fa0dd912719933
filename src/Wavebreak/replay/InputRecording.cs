using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// A run's input, frame for frame, with what is needed to play it again (seed, scene, the options) and the
/// state the run ended in (level, kills, purse). Stored gzip-compressed: a JSON header, the frames in binary,
/// a JSON end state. Loading checks the whole file, every field and frame, before anything runs, and keeps
/// none of the frames: a replay streams them from the file again (<see cref="OpenFrames"/>).
/// </summary>
internal sealed class InputRecording
{
    public const int FormatVersion = 1;

    /// <summary>Six hours at 60 frames a second: far beyond any run recorded for a bug report.</summary>
    public const int MaxFrames = 6 * 60 * 60 * 60;

    /// <summary>Random input at <see cref="MaxFrames"/> packs to well under this.</summary>
    public const long MaxFileBytes = 256L << 20;

    /// <summary>The header carries the starting profile in base64 (at most a megabyte as a file).</summary>
    internal const int MaxHeaderBytes = 2 << 20;

    internal const int MaxEndBytes = 64 << 10;

    private const string Magic = "WBREC";

    private static readonly JsonDocumentOptions JsonOptions = new() { AllowDuplicateProperties = false };

    // Frames of a recording being made, already in their file form: a tenth of what the objects would cost.
    private readonly MemoryStream recorded = new();
    private readonly BinaryWriter recordedWriter;

    // The file a loaded recording streams its frames from.
    private string? source;

    public InputRecording() => recordedWriter = new BinaryWriter(recorded);

    public JsonObject Header { get; set; } = [];

    public JsonObject End { get; set; } = [];

    public int FrameCount { get; private set; }

    /// <summary>The seed of the run; checked at load to be a whole number in range.</summary>
    public int Seed => (int?)Header["seed"] ?? 0;

    public string? Scene => (string?)Header["scene"];

    /// <summary>The profile the run started from, decoded and checked at load; null when it started without one.</summary>
    public byte[]? StartingProfile { get; private set; }

    /// <summary>The records file the run started from, checked as the profile is.</summary>
    public byte[]? StartingRecords { get; private set; }

    /// <summary>The mode the run played (checked when loaded); a recording without one is a Classic run.</summary>
    public Game.RunChoice Choice
    {
        get
        {
            if (!Game.RunChoice.TryParseMode((string?)Header["mode"], out var mode))
            {
                return Game.RunChoice.Classic;
            }

            Game.RunChoice.TryParseDifficulty((string?)Header["difficulty"], out var difficulty);
            Game.DailySeed.TryParseDate((string?)Header["daily"], out var date);
            return new Game.RunChoice(mode, difficulty, date);
        }
    }

    public void Add(RecordedFrame frame)
    {
        RecordingFormat.WriteFrame(recordedWriter, frame);
        FrameCount++;
    }

    /// <summary>Written to a temporary file beside <paramref name="path"/>, flushed, then renamed over it.</summary>
    public void Save(string path)
    {
        Application.Files.WriteAtomically(Path.GetFullPath(path), file =>
        {
            using var zip = new GZipStream(file, CompressionLevel.Optimal, leaveOpen: true);
            using var w = new BinaryWriter(zip);
            w.Write(Magic);
            w.Write(FormatVersion);
            w.Write(Header.ToJsonString());
            w.Write(FrameCount);
            WriteFrames(w);
            w.Write(End.ToJsonString());
        });
    }

    /// <summary>
    /// The recording at <paramref name="path"/> when every part of it is sound; otherwise false and one reason.
    /// <paramref name="knownScene"/> tells whether the header's scene (null: the first) is one this game has.
    /// </summary>
    public static bool TryLoad(string path, Func<string?, bool> knownScene, out InputRecording recording, out string error)
    {
        recording = new InputRecording();
        if (CheckedFile.TryOpenRead(path, MaxFileBytes, out var file, out error) != FileReadStatus.Read)
        {
            return false;
        }

        try
        {
            using (file)
            {
                var length = file.Length;
                using var r = Reader(file);
                recording.Header = ReadJson(r, (int)Math.Min(MaxHeaderBytes, length * RecordingFormat.MaxInflation), "the header");
                recording.FrameCount = ReadFrameCount(r, length);
                var scratch = new RecordedFrame();
                for (var i = 0; i < recording.FrameCount; i++)
                {
                    RecordingFormat.ReadFrame(r, scratch);
                }

                recording.End = ReadJson(r, MaxEndBytes, "the end state");
            }

            error = RecordingFields.CheckHeader(recording.Header, knownScene, out var profile, out var records) ?? RecordingFields.CheckEnd(recording.End) ?? "";
            recording.StartingProfile = profile;
            recording.StartingRecords = records;
            recording.source = Path.GetFullPath(path);
            return error.Length == 0;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or JsonException or ArgumentException or NotSupportedException or UnauthorizedAccessException)
        {
            error = e is EndOfStreamException ? "the file ends early" : e.Message.TrimEnd('.');
            return false;
        }
    }

    /// <summary>The frames from the start, one at a time, read from the file (or the memory of a recording being made).</summary>
    public RecordedFrames OpenFrames()
    {
        if (source == null)
        {
            var copy = new MemoryStream(recorded.GetBuffer(), 0, (int)recorded.Length, writable: false);
            return new RecordedFrames(new BinaryReader(copy), FrameCount);
        }

        if (CheckedFile.TryOpenRead(source, MaxFileBytes, out var file, out var why) != FileReadStatus.Read)
        {
            throw new IOException(why);
        }

        var r = Reader(file);
        ReadJson(r, MaxHeaderBytes, "the header");
        if (r.ReadInt32() != FrameCount)
        {
            r.Dispose();
            throw new InvalidDataException("the file changed since it was checked");
        }

        return new RecordedFrames(r, FrameCount);
    }

    private void WriteFrames(BinaryWriter w)
    {
        using var frames = OpenFrames();
        while (frames.Next() is { } frame)
        {
            RecordingFormat.WriteFrame(w, frame);
        }
    }

    /// <summary>The reader past the format's mark and version, which it checks.</summary>
    private static BinaryReader Reader(Stream file)
    {
        var r = new BinaryReader(new GZipStream(file, CompressionMode.Decompress));
        try
        {
            if (Mark(r) != Magic)
            {
                throw new InvalidDataException("not an input recording");
            }

            var version = r.ReadInt32();
            return version == FormatVersion
                ? r
                : throw new InvalidDataException($"recording format {version}, this version reads {FormatVersion}");
        }
        catch
        {
            r.Dispose();
            throw;
        }
    }

    private static string? Mark(BinaryReader r)
    {
        try
        {
            return RecordingFormat.ReadString(r, Magic.Length, "the format's mark");
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            // Not gzip, or gzip of something else: either way not ours.
            return null;
        }
    }

    private static int ReadFrameCount(BinaryReader r, long fileLength)
    {
        var count = r.ReadInt32();
        var fits = Math.Min(MaxFrames, fileLength * RecordingFormat.MaxInflation / RecordingFormat.MinFrameBytes);
        return count >= 0 && count <= fits
            ? count
            : throw new InvalidDataException($"it claims {count} frames; a file of {fileLength} bytes holds at most {fits}");
    }

    private static JsonObject ReadJson(BinaryReader r, int maxBytes, string what)
    {
        var text = RecordingFormat.ReadString(r, maxBytes, what);
        try
        {
            return JsonNode.Parse(text, documentOptions: JsonOptions) as JsonObject
                ?? throw new InvalidDataException($"{what} is not a JSON object");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{what} is not JSON: {e.Message.TrimEnd('.')}");
        }
    }
}
