using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wavebreak.Desktop;

/// <summary>
/// ALSA prints its own lines ("cannot find card '0'" and a dozen more) straight to stderr when the audio
/// device is looked for on a machine without sound; raylib's log level does not reach them. An error handler
/// that drops them is set in libasound before the device is opened. The library stays loaded for the whole
/// run, so the one the audio layer opens later is the same and keeps the handler. Where there is no
/// libasound nothing is done.
/// </summary>
internal static unsafe class AlsaChatter
{
    private static IntPtr library;

    /// <summary>True when ALSA's own messages are now dropped.</summary>
    public static bool Silence()
    {
        if (!OperatingSystem.IsLinux() ||
            library == IntPtr.Zero && !NativeLibrary.TryLoad("libasound.so.2", out library) ||
            !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return false;
        }

        var handler = (delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>)&Drop;
        return ((delegate* unmanaged[Cdecl]<IntPtr, int>)setHandler)((IntPtr)handler) == 0;
    }

    // The handler is variadic in C; the trailing arguments are never read, so a fixed signature is safe.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }
}
