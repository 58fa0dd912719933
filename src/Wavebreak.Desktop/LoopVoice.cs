using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>A looping stream and the WAV bytes it decodes from; reused by the next loop of the same clip once stopped.</summary>
internal sealed class LoopVoice(AudioClip clip, Music music, IntPtr memory)
{
    public AudioClip Clip { get; } = clip;

    public Music Music { get; } = music;

    public IntPtr Memory { get; } = memory;
}
