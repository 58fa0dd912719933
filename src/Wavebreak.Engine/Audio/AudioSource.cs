namespace Wavebreak.Engine;

/// <summary>
/// Plays a clip through <see cref="Audio.Output"/>. With no output it is silent but still keeps time, so
/// <see cref="IsPlaying"/> reads true for the clip's length (unscaled time) or until stopped, as with sound.
/// Disabling it stops it; with <see cref="PlayOnAwake"/> it starts whenever it is enabled.
/// </summary>
public class AudioSource : Behaviour
{
    private float volume = 1f;
    private bool mute;

    [NonSerialized]
    private int voice = -1;

    [NonSerialized]
    private IAudioOutput? output;

    [NonSerialized]
    private bool playing;

    [NonSerialized]
    private double startedAt;

    public AudioClip? Clip { get; set; }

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
            if (playing && output != null && voice >= 0)
            {
                output.SetVolume(voice, Mute ? 0f : volume);
            }
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (!playing)
            {
                return false;
            }

            if (output != null && voice >= 0)
            {
                return output.IsPlaying(voice);
            }

            return Loop || Clip != null && Now - startedAt < Clip.Length;
        }
    }

    /// <summary>Plays the clip from its start, stopping what this source was playing; nothing without a clip.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null)
        {
            return;
        }

        playing = true;
        startedAt = Now;
        output = Audio.Output;
        voice = output?.Play(Clip, Mute ? 0f : volume, Loop) ?? -1;
    }

    public void Stop()
    {
        if (playing && output != null && voice >= 0)
        {
            output.Stop(voice);
        }

        playing = false;
        voice = -1;
        output = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private static double Now => EngineHost.Current?.Clock.UnscaledTime ?? 0d;
}
