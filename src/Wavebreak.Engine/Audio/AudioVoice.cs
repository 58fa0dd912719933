namespace Wavebreak.Engine;

/// <summary>One sounding clip in the mixer: what plays, since when, how loud and at what pitch.</summary>
internal struct AudioVoice
{
    public AudioClip? Clip;
    public int Id;
    public AudioVoiceState State;
    public double Start;
    public float Volume;
    public bool Loop;
    public float Pitch;
    public IAudioOutput? Output;
    public int OutputVoice;
    public double FadeStart;
    public double FadeEnd;

    public readonly bool EndsBy(double t)
    {
        if (State == AudioVoiceState.Fading && t >= FadeEnd)
        {
            return true;
        }

        return !Loop && Clip != null && t >= Start + (Clip.Length / Pitch);
    }

    /// <summary>1 while playing, falling to 0 across a give-way fade.</summary>
    public readonly float FadeAt(double t) =>
        State == AudioVoiceState.Fading ? (float)Math.Clamp((FadeEnd - t) / (FadeEnd - FadeStart), 0, 1) : 1f;
}
