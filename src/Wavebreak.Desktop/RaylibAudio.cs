using System.Runtime.InteropServices;
using Raylib_cs;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>
/// Plays the engine's clips: one-shots as sounds with a few aliases so a burst of hits overlaps, loops as
/// music streams. Without an audio device everything here is a silent no-op.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    private const int VoicesPerClip = 4;

    private readonly List<ClipSounds> sounds = [];
    private readonly Dictionary<object, LoopVoice> loops = new(ReferenceEqualityComparer.Instance);
    private readonly List<LoopVoice> loopPool = [];
    private bool opened;

    public bool IsReady { get; private set; }

    public void Open()
    {
        Raylib.InitAudioDevice();
        opened = true;
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            Log.Info("No audio device: the game runs without sound");
        }
    }

    public void PlayOnce(AudioClip? clip, float volume)
    {
        if (!IsReady || clip == null || clip.Samples.Length == 0)
        {
            return;
        }

        var set = SoundsOf(clip);
        var voice = set.Voices[set.Next];
        set.Next = (set.Next + 1) % set.Voices.Length;
        Raylib.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voice);
    }

    /// <summary>Starts (or retunes) the loop owned by <paramref name="owner"/>; a new clip restarts it.</summary>
    public void PlayLoop(object owner, AudioClip? clip, float volume)
    {
        if (!IsReady || clip == null || clip.Samples.Length == 0)
        {
            return;
        }

        if (loops.TryGetValue(owner, out var voice) && !ReferenceEquals(voice.Clip, clip))
        {
            StopLoop(owner);
            voice = null;
        }

        if (voice == null)
        {
            voice = LoopOf(clip);
            loops.Add(owner, voice);
            Raylib.PlayMusicStream(voice.Music);
        }

        Raylib.SetMusicVolume(voice.Music, Math.Clamp(volume, 0f, 1f));
    }

    public void StopLoop(object owner)
    {
        if (loops.Remove(owner, out var voice))
        {
            Raylib.StopMusicStream(voice.Music);
            voice.InUse = false;
        }
    }

    public bool IsLooping(object owner) => loops.ContainsKey(owner);

    /// <summary>Refills the streams; once a frame.</summary>
    public void Update()
    {
        foreach (var voice in loops.Values)
        {
            Raylib.UpdateMusicStream(voice.Music);
        }
    }

    private ClipSounds SoundsOf(AudioClip clip)
    {
        if (clip.BackendHandle is ClipSounds set)
        {
            return set;
        }

        var pcm = WaveFile.ToPcm16(clip.Samples);
        Sound sound;
        unsafe
        {
            fixed (short* data = pcm)
            {
                sound = Raylib.LoadSoundFromWave(new Wave
                {
                    SampleCount = (uint)pcm.Length,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 16,
                    Channels = 1,
                    Data = data,
                });
            }
        }

        var voices = new Sound[VoicesPerClip];
        voices[0] = sound;
        for (var i = 1; i < voices.Length; i++)
        {
            voices[i] = Raylib.LoadSoundAlias(sound);
        }

        set = new ClipSounds(clip, voices);
        clip.BackendHandle = set;
        sounds.Add(set);
        return set;
    }

    private LoopVoice LoopOf(AudioClip clip)
    {
        foreach (var idle in loopPool)
        {
            if (!idle.InUse && ReferenceEquals(idle.Clip, clip))
            {
                idle.InUse = true;
                return idle;
            }
        }

        var pcm = WaveFile.ToPcm16(clip.Samples);
        var size = WaveFile.HeaderSize + pcm.Length * 2;
        Music music;
        IntPtr memory;
        unsafe
        {
            // The decoder reads from this memory for as long as the stream lives.
            memory = (IntPtr)NativeMemory.Alloc((nuint)size);
            WaveFile.Write(new Span<byte>((void*)memory, size), pcm, clip.SampleRate);
            var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            music = Raylib.LoadMusicStreamFromMemory(type, (byte*)memory, size);
        }

        music.Looping = true;
        var voice = new LoopVoice(clip, music, memory) { InUse = true };
        loopPool.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        foreach (var voice in loopPool)
        {
            Raylib.UnloadMusicStream(voice.Music);
            unsafe
            {
                NativeMemory.Free((void*)voice.Memory);
            }
        }

        loopPool.Clear();
        loops.Clear();
        foreach (var set in sounds)
        {
            for (var i = set.Voices.Length - 1; i >= 1; i--)
            {
                Raylib.UnloadSoundAlias(set.Voices[i]);
            }

            Raylib.UnloadSound(set.Voices[0]);
            set.Clip.BackendHandle = null;
        }

        sounds.Clear();
        if (opened)
        {
            Raylib.CloseAudioDevice();
            opened = false;
        }

        IsReady = false;
    }
}
