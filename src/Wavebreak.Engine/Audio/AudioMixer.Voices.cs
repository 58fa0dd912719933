/*
 * Manages the fixed array of voice slots that playing, stopping and timing share. A taken slot is
 * reused only after its output voice is stopped. Freeing leaves the totals alone, so callers
 * recount afterwards.
 */
namespace Wavebreak.Engine;

/// <summary>The voice slots: one found by id, freed, given way or cut, counted, and sent new volumes.</summary>
public sealed partial class AudioMixer
{
    /// <summary>
    /// Only marks the fade; Update lowers the volume and Sync frees the slot once FadeEnd is
    /// reached.
    /// </summary>
    private void GiveWay(ref AudioVoice v, double t)
    {
        v.State = AudioVoiceState.Fading;
        v.FadeStart = t;
        v.FadeEnd = t + GiveWaySeconds;
    }

    private static void Free(ref AudioVoice v)
    {
        if (v.OutputVoice >= 0)
        {
            v.Output?.Stop(v.OutputVoice);
        }

        v = default;
    }

    /// <summary>A free slot, else the oldest one-shot (cut), else the oldest voice.</summary>
    private int FreeSlot()
    {
        var oldest = -1;
        for (var i = 0; i < Capacity; i++)
        {
            ref var v = ref voices[i];
            if (v.State == AudioVoiceState.Free)
            {
                return i;
            }

            // A one-shot displaces a looping candidate whatever their ages; start time decides
            // only between voices of the same kind.
            if (oldest < 0 || (voices[oldest].Loop && !v.Loop) || (v.Loop == voices[oldest].Loop && v.Start < voices[oldest].Start))
            {
                oldest = i;
            }
        }

        Free(ref voices[oldest]);
        return oldest;
    }

    private bool Find(int id, out int slot)
    {
        // Ids are serial * Capacity + slot, so 485 (10 * 48 + 5) gives slot 5; comparing the whole
        // id rejects stale ones.
        slot = id < 0 ? 0 : id % Capacity;
        return id >= 0 && voices[slot].State != AudioVoiceState.Free && voices[slot].Id == id;
    }

    private void CountVoices()
    {
        var n = 0;
        for (var i = 0; i < Capacity; i++)
        {
            if (voices[i].State != AudioVoiceState.Free)
            {
                n++;
            }
        }

        VoicesPlaying = n;
        MaxVoices = Math.Max(MaxVoices, n);
    }

    private void RefreshVolumes()
    {
        for (var i = 0; i < Capacity; i++)
        {
            ref var v = ref voices[i];
            // Fading voices are left to Update, which applies their fade factor.
            if (v.State == AudioVoiceState.Playing)
            {
                v.Output?.SetVolume(v.OutputVoice, GainOf(in v));
            }
        }
    }
}
