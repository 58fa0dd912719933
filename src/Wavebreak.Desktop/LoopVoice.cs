using Raylib_cs;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>A looping stream and the WAV bytes it decodes from; kept for reuse once stopped.</summary>
internal sealed class LoopVoice(AudioClip clip, Music music, IntPtr memory)
{
    public AudioClip Clip { get; } = clip;

    public Music Music { get; } = music;

    public IntPtr Memory { get; } = memory;

    public bool InUse { get; set; }
}
