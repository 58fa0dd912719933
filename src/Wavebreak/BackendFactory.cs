/*
 * Picks the backend for a run and reports failure through its return value and error text instead
 * of throwing one of its own.
 */
using System.Diagnostics.CodeAnalysis;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>Headless for <c>--headless</c>; otherwise the desktop window, if this machine can show one.</summary>
internal static class BackendFactory
{
    public static bool TryCreate(RunOptions options, [NotNullWhen(true)] out IBackend? backend, out string error)
    {
        error = "";
        if (options.Headless)
        {
            // Returns before Window and FullScreen are read, so both have no effect on a headless
            // run.
            backend = new HeadlessBackend();
            return true;
        }

        var opened = options.Window is { } size
            ? Wavebreak.Desktop.DesktopRunner.TryCreate(size.Width, size.Height, out var window, out error)
            : Wavebreak.Desktop.DesktopRunner.TryCreate(out window, out error);
        if (opened)
        {
            if (options.FullScreen)
            {
                // Applied only to a window that did open; on failure the opener's error text
                // reaches the caller unchanged.
                window!.EnterFullScreen();
            }

            backend = window!;
            return true;
        }

        backend = null;
        return false;
    }
}
