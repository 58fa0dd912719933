/*
 * Carries one run from the recorder that fills it to the playback that repeats it. InputRecorder
 * sets the header, appends a frame per observed input and sets the end state before saving;
 * loading rebuilds the same three parts, and ReplayBackend walks the frames by index. The binary
 * part has no field names, so the writing and reading methods must handle the same fields in the
 * same order. The marker and version come first, so a foreign file is turned away before its
 * header is parsed.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// A run's input, frame for frame, with what is needed to play it again (seed, scene, the options) and the
/// state the run ended in (level, kills, purse). Stored gzip-compressed: a JSON header, the frames in binary,
/// a JSON end state. A file of another format version or a damaged one is refused with a reason.
/// </summary>
public sealed class InputRecording
{
    public const int FormatVersion = 1;
    private const string Magic = "WBREC";

    public JsonObject Header { get; set; } = [];

    public List<RecordedFrame> Frames { get; } = [];

    public JsonObject End { get; set; } = [];

    public int Seed => (int?)Header["seed"] ?? 0;

    public string? Scene => (string?)Header["scene"];

    /// <summary>The mode the run played; a recording without one is a Classic run.</summary>
    public Game.RunChoice Choice
    {
        get
        {
            // Only an unknown or missing mode falls back to Classic; difficulty and date take
            // whatever their parsers leave in the out arguments.
            if (!Game.RunChoice.TryParseMode((string?)Header["mode"], out var mode))
            {
                return Game.RunChoice.Classic;
            }

            Game.RunChoice.TryParseDifficulty((string?)Header["difficulty"], out var difficulty);
            Game.DailySeed.TryParseDate((string?)Header["daily"], out var date);
            return new Game.RunChoice(mode, difficulty, date);
        }
    }

    public void Save(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // Disposal runs in reverse order: the writer flushes into the gzip stream, which finishes
        // its data before the file closes. An existing file is overwritten.
        using var file = File.Create(full);
        using var zip = new GZipStream(file, CompressionLevel.Optimal);
        using var w = new BinaryWriter(zip);
        w.Write(Magic);
        w.Write(FormatVersion);
        w.Write(Header.ToJsonString());
        // Frames vary in length and have no end marker, so the reader needs the count before them.
        w.Write(Frames.Count);
        foreach (var frame in Frames)
        {
            WriteFrame(w, frame);
        }

        w.Write(End.ToJsonString());
    }

    /// <summary>
    /// On false the recording is still non-null but may be empty or hold only the frames read so
    /// far, so callers must go by the result.
    /// </summary>
    public static bool TryLoad(string path, out InputRecording recording, out string error)
    {
        recording = new InputRecording();
        error = "";
        try
        {
            using var file = File.OpenRead(path);
            using var zip = new GZipStream(file, CompressionMode.Decompress);
            using var r = new BinaryReader(zip);
            if (r.ReadString() != Magic)
            {
                error = "not an input recording";
                return false;
            }

            var version = r.ReadInt32();
            if (version != FormatVersion)
            {
                error = $"recording format {version}, this version reads {FormatVersion}";
                return false;
            }

            recording.Header = JsonNode.Parse(r.ReadString()) as JsonObject ?? [];
            var count = r.ReadInt32();
            // Checked before the loop, which would silently skip a negative count and read the end
            // state from the wrong place; 50,000,000 passes, 50,000,001 is refused.
            if (count < 0 || count > 50_000_000)
            {
                error = "frame count out of range";
                return false;
            }

            for (var i = 0; i < count; i++)
            {
                recording.Frames.Add(ReadFrame(r));
            }

            recording.End = JsonNode.Parse(r.ReadString()) as JsonObject ?? [];
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException or ArgumentException)
        {
            // A file cut short also ends here, since EndOfStreamException is an IOException.
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// This order is the file format: changing it means changing ReadFrame alike and raising
    /// FormatVersion. Before compression a frame without touches takes 51 bytes and each touch adds
    /// 21, so two touches make 93.
    /// </summary>
    private static void WriteFrame(BinaryWriter w, RecordedFrame frame)
    {
        var input = frame.Input;
        w.Write(frame.Delta);
        Write(w, frame.ScreenSize);
        w.Write((byte)input.TouchCount);
        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            w.Write(t.FingerId);
            Write(w, t.Position);
            Write(w, t.DeltaPosition);
            w.Write((byte)t.Phase);
        }

        Write(w, input.MousePosition);
        w.Write(input.PointerMoved);
        Write(w, input.Axes);
        w.Write(input.ScrollDelta);
        w.Write(input.ActionsHeld);
        w.Write(input.ActionsPressed);
        Write(w, input.Aim);
        w.Write(input.FocusLost);
    }

    private static RecordedFrame ReadFrame(BinaryReader r)
    {
        var frame = new RecordedFrame { Delta = r.ReadSingle(), ScreenSize = ReadVector(r) };
        var input = frame.Input;
        int touches = r.ReadByte();
        for (var i = 0; i < touches; i++)
        {
            // C# evaluates arguments left to right, so the reads follow the written order: finger,
            // position, delta, phase.
            input.AddTouch(new Touch(r.ReadInt32(), ReadVector(r), ReadVector(r), (TouchPhase)r.ReadByte()));
        }

        input.MousePosition = ReadVector(r);
        input.PointerMoved = r.ReadBoolean();
        input.Axes = ReadVector(r);
        input.ScrollDelta = r.ReadSingle();
        input.ActionsHeld = r.ReadInt32();
        input.ActionsPressed = r.ReadInt32();
        input.Aim = ReadVector(r);
        input.FocusLost = r.ReadBoolean();
        return frame;
    }

    private static void Write(BinaryWriter w, Vector2 v)
    {
        w.Write(v.X);
        w.Write(v.Y);
    }

    private static Vector2 ReadVector(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle());
}
