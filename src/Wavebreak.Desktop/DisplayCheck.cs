using System.Runtime.InteropServices;

namespace Wavebreak.Desktop;

/// <summary>
/// Whether a window can open at all. Without a display raylib's window creation kills the process
/// (SIGSEGV), so the executable asks first and ends with one clear line instead.
/// </summary>
internal static partial class DisplayCheck
{
    public static bool IsAvailable(out string errorLine)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (Refusal(display, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is { } line)
        {
            errorLine = line;
            return false;
        }

        // Wayland sessions run the window through XWayland, so X must answer either way.
        try
        {
            var handle = XOpenDisplay(null);
            if (handle == IntPtr.Zero)
            {
                errorLine = $"No display: cannot open X display \"{display}\" (use --headless, or run under xvfb-run)";
                return false;
            }

            _ = XCloseDisplay(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            errorLine = $"No display: libX11.so.6 is not available ({e.Message})";
            return false;
        }

        errorLine = "";
        return true;
    }

    /// <summary>The line for a session the window cannot use before X is even asked; null when X is worth asking.</summary>
    public static string? Refusal(string? display, string? wayland) =>
        (string.IsNullOrEmpty(display), string.IsNullOrEmpty(wayland)) switch
        {
            (true, true) => "No display: neither DISPLAY nor WAYLAND_DISPLAY is set (use --headless, or run under xvfb-run)",
            (true, false) => $"No display: the Wayland session \"{wayland}\" has no X server (DISPLAY is not set) and the window needs one: turn on XWayland, or use --headless",
            _ => null,
        };

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
