namespace Wavebreak.Engine;

/// <summary>Where sounds are played; the backend hands one to the host (<see cref="IBackend.AudioOutput"/>) when a device exists.</summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> at a speed of <paramref name="pitch"/> (1 as recorded); returns a voice id for the other calls.</summary>
    int Play(AudioClip clip, float volume, bool loop, float pitch);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);
}
