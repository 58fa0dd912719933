using System.Runtime.InteropServices;

namespace Wavebreak.Engine;

/// <summary>
/// Decides what is heard. Every play of an <see cref="AudioSource"/> passes through here, with or without a
/// device: a clip sounds at most <see cref="AudioClip.MaxVoices"/> times at once (the oldest fades out for a
/// new one), a repeat inside <see cref="RetriggerSeconds"/> joins the voice already starting, one-shots get
/// a small pitch spread, and every voice is scaled by its bus (looping sources are music) and the master
/// gain, with headroom so a crowd of effects stays under full scale and under the music.
/// Times are the host's unscaled time. Nothing is allocated per play once every clip has played once.
/// </summary>
public sealed partial class AudioMixer
{
    /// <summary>Voices playing at once, all clips together; past it the oldest one-shot is cut.</summary>
    public const int Capacity = 48;

    /// <summary>The level a full-volume effect sounds at with every gain at 1.</summary>
    public const float EffectsLevel = 0.3f;

    /// <summary>The level the music sounds at with every gain at 1.</summary>
    public const float MusicLevel = 0.55f;

    /// <summary>One-shots play within ±this share of their pitch.</summary>
    public const float PitchSpread = 0.05f;

    public const double RetriggerSeconds = 0.04;

    /// <summary>How long a voice that gives way takes to fade, so it never clicks.</summary>
    public const double GiveWaySeconds = 0.03;

    private readonly AudioVoice[] voices = new AudioVoice[Capacity];
    private readonly Dictionary<string, int> played = new(StringComparer.Ordinal);
    private readonly Func<double> now;
    private uint noise = 0x9E3779B9u;
    private int serial;
    private float master = 1f;
    private float effects = 1f;
    private float music = 1f;

    /// <param name="now">The clock voices are timed by, in seconds.</param>
    public AudioMixer(Func<double> now) => this.now = now;

    /// <summary>Where voices started from now on play; null mixes in silence (headless, or no device).</summary>
    public IAudioOutput? Output { get; set; }

    /// <summary>0..1; the settings drive the three gains.</summary>
    public float MasterGain
    {
        get => master;
        set
        {
            master = Clamp01(value);
            RefreshVolumes();
        }
    }

    public float EffectsGain
    {
        get => effects;
        set
        {
            effects = Clamp01(value);
            RefreshVolumes();
        }
    }

    public float MusicGain
    {
        get => music;
        set
        {
            music = Clamp01(value);
            RefreshVolumes();
        }
    }

    /// <summary>Voices started, by clip name.</summary>
    public IReadOnlyDictionary<string, int> SoundsPlayed => played;

    public int VoicesPlaying { get; private set; }

    /// <summary>The most voices that played at once.</summary>
    public int MaxVoices { get; private set; }

    /// <summary>What the mix would send to the speakers, when <see cref="StartRecording"/> was called.</summary>
    public MixRecording? Recording { get; private set; }

    /// <summary>Keeps the mix from now on, up to <paramref name="seconds"/>.</summary>
    public void StartRecording(double seconds, int sampleRate = 44100) =>
        Recording = new MixRecording(now(), seconds, sampleRate);

    /// <summary>Starts <paramref name="clip"/> at <paramref name="volume"/> (0..1); returns a voice id, or -1.</summary>
    public int Play(AudioClip? clip, float volume, bool loop)
    {
        if (clip == null || clip.Samples.Length == 0)
        {
            return -1;
        }

        var t = Sync();
        var latest = -1;
        var live = 0;
        var oldest = -1;
        for (var i = 0; i < Capacity; i++)
        {
            ref var v = ref voices[i];
            if (v.State != AudioVoiceState.Playing || !ReferenceEquals(v.Clip, clip))
            {
                continue;
            }

            live++;
            if (latest < 0 || v.Start > voices[latest].Start)
            {
                latest = i;
            }

            if (oldest < 0 || v.Start < voices[oldest].Start)
            {
                oldest = i;
            }
        }

        if (!loop && latest >= 0 && t - voices[latest].Start < RetriggerSeconds)
        {
            return voices[latest].Id;
        }

        if (live >= Math.Max(1, clip.MaxVoices))
        {
            GiveWay(ref voices[oldest], t);
        }

        var slot = FreeSlot();
        ref var voice = ref voices[slot];
        serial = (serial + 1) & 0xFFFFF;
        voice = new AudioVoice
        {
            Clip = clip,
            Id = (serial * Capacity) + slot,
            State = AudioVoiceState.Playing,
            Start = t,
            Volume = Clamp01(volume),
            Loop = loop,
            Pitch = loop ? 1f : 1f + (PitchSpread * NextSigned()),
            Output = Output,
        };
        voice.OutputVoice = voice.Output?.Play(clip, GainOf(in voice), loop, voice.Pitch) ?? -1;
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(played, clip.Name, out _);
        count++;
        CountVoices();
        return voice.Id;
    }

    public void Stop(int id)
    {
        if (!Find(id, out var slot))
        {
            return;
        }

        Sync();
        Free(ref voices[slot]);
        CountVoices();
    }

    public void SetVolume(int id, float volume)
    {
        if (!Find(id, out var slot))
        {
            return;
        }

        Sync();
        ref var v = ref voices[slot];
        v.Volume = Clamp01(volume);
        v.Output?.SetVolume(v.OutputVoice, GainOf(in v));
    }

    public bool IsPlaying(int id)
    {
        if (!Find(id, out var slot))
        {
            return false;
        }

        Sync();
        return voices[slot].State == AudioVoiceState.Playing;
    }

    /// <summary>Fades the voices giving way and retires the finished ones; once a frame.</summary>
    public void Update()
    {
        var t = Sync();
        for (var i = 0; i < Capacity; i++)
        {
            ref var v = ref voices[i];
            if (v.State == AudioVoiceState.Fading)
            {
                v.Output?.SetVolume(v.OutputVoice, GainOf(in v) * v.FadeAt(t));
            }
        }
    }

    /// <summary>The level a voice is sent at: its volume, its bus, the master gain and the headroom.</summary>
    internal float GainOf(in AudioVoice v) => v.Volume * master * (v.Loop ? music * MusicLevel : effects * EffectsLevel);

    /// <summary>Renders the recording up to now, then frees what has finished by now.</summary>
    private double Sync()
    {
        var t = now();
        if (Recording != null)
        {
            Recording.RenderUntil(t, voices, this);
        }

        var changed = false;
        for (var i = 0; i < Capacity; i++)
        {
            ref var v = ref voices[i];
            if (v.State != AudioVoiceState.Free && v.EndsBy(t))
            {
                Free(ref v);
                changed = true;
            }
        }

        if (changed)
        {
            CountVoices();
        }

        return t;
    }

    /// <summary>−1..1 from the mixer's own sequence, so sound never shifts the game's random numbers.</summary>
    private float NextSigned()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return ((noise >> 8) / (float)(1 << 23)) - 1f;
    }

    private static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
