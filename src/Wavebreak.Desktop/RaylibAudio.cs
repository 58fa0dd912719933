using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// The audio output on raylib: one-shots as sounds with an alias per voice the mixer allows a clip (and
/// two for voices fading out), loops as music streams, and the limiter on the summed output. Without a
/// device it is never installed, and sources stay silent. A voice id names a slot and the play that took
/// it, so a stale id never stops a later sound.
/// </summary>
public sealed class RaylibAudio : IAudioOutput, IDisposable
{
    // Voices giving way still sound for a moment beside the ones that replaced them.
    private const int FadingVoices = 2;
    /// <summary>
    /// An id packs the slot into bits 0 to 11, the loop flag into bit 12 and the play counter from
    /// bit 13 up. Play 3 on loop slot 5 gives 3 × 8192 + 4096 + 5 = 28677.
    /// </summary>
    private const int SlotBits = 12;
    private const int SlotMask = (1 << SlotBits) - 1;
    private const int LoopFlag = 1 << SlotBits;

    /// <summary>
    /// raylib mixes a centred sound into each stereo channel at 0.5·p·(3 − p²) with p = 0.5, that is 0.6875
    /// (−3.25 dB); sending every level over it makes each channel carry the mixer's level, as the offline
    /// render does.
    /// </summary>
    private const float CentrePanLevel = 0.6875f;

    private readonly List<ClipSounds> clips = [];
    /// <summary>
    /// Runs parallel to shotOwners: the same index names the sound and the id that last took it, or
    /// -1 when none holds it. Add to and clear both together.
    /// </summary>
    private readonly List<Sound> shotSlots = [];
    private readonly List<int> shotOwners = [];
    /// <summary>
    /// Parallel to loopOwners, where a negative owner means the stream is idle and may be reused.
    /// </summary>
    private readonly List<LoopVoice> loopSlots = [];
    private readonly List<int> loopOwners = [];
    private int plays;
    private bool opened;

    public bool IsReady { get; private set; }

    public void Open()
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        opened = true;
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            Log.Info("No audio device: the game runs without sound");
            return;
        }

        unsafe
        {
            // Attached only once the device is ready; Dispose detaches the same function under the
            // same condition.
            Raylib.AttachAudioMixedProcessor(&LimitMixed);
        }
    }

    /// <summary>Runs on the audio thread over the device's interleaved stereo float frames.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void LimitMixed(void* buffer, uint frames) =>
        MixLimiter.Apply(new Span<float>(buffer, (int)frames * 2));

    public int Play(AudioClip clip, float volume, bool loop, float pitch)
    {
        if (!IsReady || clip == null || clip.Samples.Length == 0)
        {
            return -1;
        }

        volume = DeviceVolume(volume);
        plays = (plays + 1) & 0x3FFFF;
        if (loop)
        {
            var slot = LoopSlotFor(clip);
            if (slot < 0)
            {
                return -1;
            }

            var id = (plays << (SlotBits + 1)) | LoopFlag | slot;
            loopOwners[slot] = id;
            var music = loopSlots[slot].Music;
            Raylib.SeekMusicStream(music, 0f);
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
            return id;
        }

        var set = SoundsOf(clip);
        var shot = set.FirstSlot + set.Next;
        set.Next = (set.Next + 1) % set.Voices.Length;
        var shotId = (plays << (SlotBits + 1)) | shot;
        shotOwners[shot] = shotId;
        Raylib.SetSoundVolume(shotSlots[shot], volume);
        Raylib.SetSoundPitch(shotSlots[shot], float.IsFinite(pitch) && pitch > 0f ? pitch : 1f);
        Raylib.PlaySound(shotSlots[shot]);
        return shotId;
    }

    public void Stop(int voice)
    {
        if (!Owns(voice, out var loop, out var slot))
        {
            return;
        }

        if (loop)
        {
            Raylib.StopMusicStream(loopSlots[slot].Music);
            // Frees the slot for LoopSlotFor and makes a second Stop with this id do nothing.
            loopOwners[slot] = -1;
        }
        else
        {
            Raylib.StopSound(shotSlots[slot]);
            shotOwners[slot] = -1;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!Owns(voice, out var loop, out var slot))
        {
            return;
        }

        volume = DeviceVolume(volume);
        if (loop)
        {
            Raylib.SetMusicVolume(loopSlots[slot].Music, volume);
        }
        else
        {
            Raylib.SetSoundVolume(shotSlots[slot], volume);
        }
    }

    public bool IsPlaying(int voice)
    {
        if (!Owns(voice, out var loop, out var slot))
        {
            return false;
        }

        // A loop has no end of its own, so owning the slot is enough; a one-shot may have finished
        // while its id still owns the slot.
        return loop || Raylib.IsSoundPlaying(shotSlots[slot]);
    }

    /// <summary>Refills the looping streams; once a frame.</summary>
    public void Update()
    {
        for (var i = 0; i < loopSlots.Count; i++)
        {
            if (loopOwners[i] >= 0)
            {
                Raylib.UpdateMusicStream(loopSlots[i].Music);
            }
        }
    }

    /// <summary>The mixer's 0..1 level as raylib's volume, so that after its pan law each channel gets the level itself.</summary>
    private static float DeviceVolume(float volume) =>
        Math.Clamp(float.IsNaN(volume) ? 0f : volume, 0f, 1f) / CentrePanLevel;

    private bool Owns(int voice, out bool loop, out int slot)
    {
        loop = (voice & LoopFlag) != 0;
        slot = voice & SlotMask;
        // -1 has every bit set and would decode as loop slot 4095, so negative ids are turned away
        // before any lookup.
        if (voice < 0)
        {
            return false;
        }

        // The whole id is compared, play counter included, so an id whose slot has since been
        // taken by another play does not match.
        return loop
            ? slot < loopOwners.Count && loopOwners[slot] == voice
            : slot < shotOwners.Count && shotOwners[slot] == voice;
    }

    private ClipSounds SoundsOf(AudioClip clip)
    {
        // The set is kept on the clip itself, so samples are converted and loaded on the first
        // play only.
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

        // With MaxVoices 3 this makes 5 voices, and a MaxVoices of 0 or less still makes 3. Voice
        // 0 owns the sample data and the others are aliases that share it.
        var voices = new Sound[Math.Max(1, clip.MaxVoices) + FadingVoices];
        voices[0] = sound;
        for (var i = 1; i < voices.Length; i++)
        {
            voices[i] = Raylib.LoadSoundAlias(sound);
        }

        // FirstSlot is read before the voices are appended, so voice i of this clip sits at slot
        // FirstSlot + i.
        set = new ClipSounds(clip, voices) { FirstSlot = shotSlots.Count };
        foreach (var voice in voices)
        {
            shotSlots.Add(voice);
            shotOwners.Add(-1);
        }

        clip.BackendHandle = set;
        clips.Add(set);
        return set;
    }

    /// <summary>An idle stream of this clip, or a new one; -1 once the slots run out.</summary>
    private int LoopSlotFor(AudioClip clip)
    {
        for (var i = 0; i < loopSlots.Count; i++)
        {
            if (loopOwners[i] < 0 && ReferenceEquals(loopSlots[i].Clip, clip))
            {
                return i;
            }
        }

        // Slot 4095 is the last that fits in 12 bits; one more would spill into the loop flag.
        if (loopSlots.Count > SlotMask)
        {
            Log.Warning($"Too many looping sounds; \"{clip.Name}\" is not played");
            return -1;
        }

        var pcm = WaveFile.ToPcm16(clip.Samples);
        // Two bytes for each 16-bit sample after the header, so 1000 samples need 2000 bytes plus
        // the header.
        var size = WaveFile.HeaderSize + pcm.Length * 2;
        Music music;
        IntPtr memory;
        unsafe
        {
            // The decoder reads from this memory for as long as the stream lives.
            memory = (IntPtr)NativeMemory.Alloc((nuint)size);
            WaveFile.Write(new Span<byte>((void*)memory, size), pcm, clip.SampleRate);
            // The zero-terminated file type ".wav", by which raylib chooses its decoder.
            var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            music = Raylib.LoadMusicStreamFromMemory(type, (byte*)memory, size);
        }

        // Music is a struct, so this has to be set before LoopVoice takes its copy, the one Play
        // and Update use.
        music.Looping = true;
        loopSlots.Add(new LoopVoice(clip, music, memory));
        loopOwners.Add(-1);
        return loopSlots.Count - 1;
    }

    public void Dispose()
    {
        foreach (var voice in loopSlots)
        {
            // The stream goes before its memory, because the decoder still points into it.
            Raylib.UnloadMusicStream(voice.Music);
            unsafe
            {
                NativeMemory.Free((void*)voice.Memory);
            }
        }

        loopSlots.Clear();
        loopOwners.Clear();
        foreach (var set in clips)
        {
            // Aliases go first and voice 0 last, since they share the sample data that UnloadSound
            // frees.
            for (var i = set.Voices.Length - 1; i >= 1; i--)
            {
                Raylib.UnloadSoundAlias(set.Voices[i]);
            }

            Raylib.UnloadSound(set.Voices[0]);
            // Without this a later play of the clip would pick up the unloaded sounds from its
            // handle.
            set.Clip.BackendHandle = null;
        }

        clips.Clear();
        shotSlots.Clear();
        shotOwners.Clear();
        // Closing a device that never opened only earns a warning from raylib.
        if (opened && IsReady)
        {
            unsafe
            {
                Raylib.DetachAudioMixedProcessor(&LimitMixed);
            }

            Raylib.CloseAudioDevice();
            opened = false;
        }

        IsReady = false;
    }
}
