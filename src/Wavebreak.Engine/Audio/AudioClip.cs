namespace Wavebreak.Engine;

/// <summary>Mono PCM samples in −1..1. The backend turns them into a playable sound on first use.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate = 44100)
{
    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>How many plays of this clip may sound at once; a further one makes the oldest give way.</summary>
    public int MaxVoices { get; init; } = 4;

    internal object? BackendHandle { get; set; }
}
