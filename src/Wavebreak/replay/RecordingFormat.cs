using System.Globalization;
using System.Numerics;
using System.Text;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// The bytes of a recording's frames and strings. Reading checks every value against what the game can
/// have produced and throws <see cref="InvalidDataException"/> with the reason, so a damaged or crafted file
/// is refused before a frame of it runs, and no length it claims is allocated before it is checked.
/// </summary>
internal static class RecordingFormat
{
    /// <summary>The smallest frame: no touch (its length, size, pointer, axes, scroll, actions, aim, flags).</summary>
    public const int MinFrameBytes = 4 + 8 + 1 + 8 + 1 + 8 + 4 + 4 + 4 + 8 + 1;

    /// <summary>Deflate packs at most about 1032 bytes into one, which bounds what a file of a given size can hold.</summary>
    public const long MaxInflation = 1032;

    public const int MaxTouches = 4;

    /// <summary>A frame this long is a stall, not play; the clock clamps far below it anyway.</summary>
    private const float MaxDelta = 60f;

    private const float MaxScreen = 1 << 16;

    // Sticks are −1..1; a little room for rounding in the backend's arithmetic.
    private const float MaxStick = 1.001f;

    private static readonly int KnownActions = (1 << Enum.GetValues<InputAction>().Length) - 1;
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static void WriteFrame(BinaryWriter w, RecordedFrame frame)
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

    /// <summary>Reads one frame into <paramref name="frame"/>, replacing what it held.</summary>
    public static void ReadFrame(BinaryReader r, RecordedFrame frame)
    {
        frame.Delta = Check(r.ReadSingle(), 0f, MaxDelta, "a frame's length");
        frame.ScreenSize = new Vector2(Check(r.ReadSingle(), 0f, MaxScreen, "the screen's width"), Check(r.ReadSingle(), 0f, MaxScreen, "the screen's height"));
        var input = frame.Input;
        input.ClearTouches();
        int touches = r.ReadByte();
        if (touches > MaxTouches)
        {
            throw new InvalidDataException($"a frame has {touches} touches, at most {MaxTouches} are read");
        }

        for (var i = 0; i < touches; i++)
        {
            var finger = r.ReadInt32();
            var position = Finite(r, "a touch's position");
            var moved = Finite(r, "a touch's movement");
            var phase = r.ReadByte();
            if (!Enum.IsDefined((TouchPhase)phase))
            {
                throw new InvalidDataException($"a touch has phase {phase}, not one of 0 to 4");
            }

            input.AddTouch(new Touch(finger, position, moved, (TouchPhase)phase));
        }

        input.MousePosition = Finite(r, "the pointer's position");
        input.PointerMoved = r.ReadBoolean();
        input.Axes = Stick(r, "the steering stick");
        input.ScrollDelta = Check(r.ReadSingle(), float.MinValue, float.MaxValue, "the scroll wheel");
        input.ActionsHeld = Actions(r.ReadInt32(), "held");
        input.ActionsPressed = Actions(r.ReadInt32(), "pressed");
        input.Aim = Stick(r, "the aiming stick");
        input.FocusLost = r.ReadBoolean();
    }

    public static void WriteString(BinaryWriter w, string text) => w.Write(text);

    /// <summary>A length-prefixed UTF-8 string of at most <paramref name="maxBytes"/>, checked before a byte of it is held.</summary>
    public static string ReadString(BinaryReader r, int maxBytes, string what)
    {
        int length;
        try
        {
            length = r.Read7BitEncodedInt();
        }
        catch (FormatException)
        {
            throw new InvalidDataException($"the length of {what} is not a number");
        }

        if (length < 0 || length > maxBytes)
        {
            throw new InvalidDataException($"{what} is {length} bytes long, at most {maxBytes} are read");
        }

        var bytes = r.ReadBytes(length);
        if (bytes.Length < length)
        {
            throw new EndOfStreamException($"the file ends inside {what}");
        }

        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException($"{what} is not UTF-8 text");
        }
    }

    private static void Write(BinaryWriter w, Vector2 v)
    {
        w.Write(v.X);
        w.Write(v.Y);
    }

    private static Vector2 Finite(BinaryReader r, string what) =>
        new(Check(r.ReadSingle(), float.MinValue, float.MaxValue, what), Check(r.ReadSingle(), float.MinValue, float.MaxValue, what));

    private static Vector2 Stick(BinaryReader r, string what) =>
        new(Check(r.ReadSingle(), -MaxStick, MaxStick, what), Check(r.ReadSingle(), -MaxStick, MaxStick, what));

    private static float Check(float value, float min, float max, string what) =>
        float.IsFinite(value) && value >= min && value <= max
            ? value
            : throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{what} is {value}, outside {min} to {max}"));

    private static int Actions(int bits, string what) =>
        (bits & ~KnownActions) == 0 ? bits : throw new InvalidDataException($"a frame's {what} actions hold bits no action has ({bits:x})");
}
