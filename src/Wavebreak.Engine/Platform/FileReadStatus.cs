namespace Wavebreak.Engine;

/// <summary>What a <see cref="CheckedFile"/> read found: the bytes, no file (often not an error), or a refusal with its reason.</summary>
public enum FileReadStatus
{
    Read,
    Missing,
    Refused,
}
