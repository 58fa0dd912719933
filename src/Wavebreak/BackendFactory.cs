using System.Diagnostics.CodeAnalysis;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>Headless for <c>--headless</c>; otherwise the desktop window, if this machine can show one.</summary>
public static class BackendFactory
{
    public static bool TryCreate(RunOptions options, [NotNullWhen(true)] out IBackend? backend, out string error)
    {
        error = "";
        if (options.Headless)
        {
            backend = new HeadlessBackend();
            return true;
        }

        if (Wavebreak.Desktop.DesktopRunner.TryCreate(out var window, out error))
        {
            backend = window!;
            return true;
        }

        backend = null;
        return false;
    }
}
