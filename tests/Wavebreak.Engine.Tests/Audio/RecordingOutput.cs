/*
 * Stands in for the device and keeps the last volume, pitch and stopped flag of each voice for
 * tests to read.
 */
namespace Wavebreak.Engine.Tests;

/// <summary>An audio device that only remembers what it was told.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    public readonly Dictionary<int, (float Volume, float Pitch, bool Stopped)> Voices = [];

    public int Play(AudioClip clip, float volume, bool loop, float pitch)
    {
        // Entries are never removed, so the count is a fresh id: 0, 1, 2 in order of starting.
        var id = Voices.Count;
        Voices[id] = (volume, pitch, false);
        return id;
    }

    public void Stop(int voice) => Voices[voice] = Voices[voice] with { Stopped = true };

    public void SetVolume(int voice, float volume) => Voices[voice] = Voices[voice] with { Volume = volume };

    /// <summary>
    /// A voice plays until Stop is called; the end of a clip is not simulated.
    /// </summary>
    public bool IsPlaying(int voice) => !Voices[voice].Stopped;
}
