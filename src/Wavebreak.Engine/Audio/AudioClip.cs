namespace Wavebreak.Engine;

/// <summary>Mono PCM samples in −1..1. The backend turns them into a playable sound on first use.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate = 44100)
{
    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public float Length => Samples.Length / (float)SampleRate;

    internal object? BackendHandle { get; set; }
}
