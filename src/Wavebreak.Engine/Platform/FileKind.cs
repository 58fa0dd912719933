namespace Wavebreak.Engine;

/// <summary>What stands at a path, as far as opening it for reading goes.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,

    /// <summary>A FIFO, a device or a socket: opening it may block for ever or read without end.</summary>
    Other,
}
