using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>A clip's sound and its aliases, used round-robin so repeats overlap instead of restarting.</summary>
internal sealed class ClipSounds(AudioClip clip, Sound[] voices)
{
    public AudioClip Clip { get; } = clip;

    public Sound[] Voices { get; } = voices;

    /// <summary>Index of the first voice among the output's one-shot slots.</summary>
    public int FirstSlot { get; init; }

    public int Next { get; set; }
}
