using Raylib_cs;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>A clip's sound and its aliases, used round-robin so repeats overlap instead of restarting.</summary>
internal sealed class ClipSounds(AudioClip clip, Sound[] voices)
{
    public AudioClip Clip { get; } = clip;

    public Sound[] Voices { get; } = voices;

    public int Next { get; set; }
}
