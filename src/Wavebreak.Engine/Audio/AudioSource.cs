namespace Wavebreak.Engine;

/// <summary>
/// Plays a clip through the host's <see cref="AudioMixer"/>, which times it with or without a device, so
/// <see cref="IsPlaying"/> reads true for the clip's length or until stopped. Disabling it stops what
/// <see cref="Play"/> started (not its one-shots); with <see cref="PlayOnAwake"/> it starts whenever enabled.
/// </summary>
public class AudioSource : Behaviour
{
    private float volume = 1f;
    private bool mute;

    [NonSerialized]
    private int voice = -1;

    [NonSerialized]
    private AudioMixer? mixer;

    public AudioClip? Clip { get; set; }

    /// <summary>A looping source plays on the music bus.</summary>
    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Volume = volume;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            mixer?.SetVolume(voice, Heard);
        }
    }

    public bool IsPlaying => mixer?.IsPlaying(voice) == true;

    private float Heard => Mute ? 0f : volume;

    /// <summary>Plays the clip from its start, stopping what this source was playing; nothing without a clip.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null)
        {
            return;
        }

        mixer = EngineHost.Current?.Mixer;
        voice = mixer?.Play(Clip, Heard, Loop) ?? -1;
    }

    /// <summary>
    /// Plays <paramref name="clip"/> once over whatever this source plays; it sounds to its end even if the
    /// source is stopped, disabled or pooled, so a button that hides its panel is still heard.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip != null && !Mute)
        {
            EngineHost.Current?.Mixer.Play(clip, volume * Math.Clamp(volumeScale, 0f, 1f), false);
        }
    }

    public void Stop()
    {
        mixer?.Stop(voice);
        voice = -1;
        mixer = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
