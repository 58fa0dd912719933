namespace Wavebreak.Engine;

/// <summary>The registry of audio clips by name, filled by the content's sound pipeline at start-up.</summary>
public static class AudioClips
{
    private static readonly Dictionary<string, AudioClip> ByName = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<AudioClip> All => ByName.Values;

    public static void Register(AudioClip clip) => ByName[clip.Name] = clip;

    public static AudioClip? Get(string name) => ByName.GetValueOrDefault(name);
}
