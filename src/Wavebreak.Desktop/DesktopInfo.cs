namespace Wavebreak.Desktop;

/// <summary>Facts about the desktop backend that the executable reports.</summary>
internal static class DesktopInfo
{
    public const string WindowTitle = "Wavebreak";
}
