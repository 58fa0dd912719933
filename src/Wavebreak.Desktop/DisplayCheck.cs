using System.Runtime.InteropServices;

namespace Wavebreak.Desktop;

/// <summary>
/// Whether a window can open at all. Without a display raylib's window creation kills the process
/// (SIGSEGV), so the executable asks first and ends with one clear line instead.
/// </summary>
public static partial class DisplayCheck
{
    public static bool IsAvailable(out string errorLine)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland))
        {
            errorLine = "No display: neither DISPLAY nor WAYLAND_DISPLAY is set (use --headless, or run under xvfb-run)";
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

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
