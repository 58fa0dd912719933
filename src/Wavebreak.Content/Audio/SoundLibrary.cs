using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Synthesizes every sound of the game at start-up, in parallel, and registers the clips in
/// <see cref="AudioClips"/>.
/// </summary>
public static class SoundLibrary
{
    public const string MusicName = "Music_BG";

    /// <summary>The calm theme of the lobby, the backpack and the character screen.</summary>
    public const string MenuMusicName = "Music_Menu";

    private static readonly object Gate = new();
    private static IReadOnlyList<AudioClip>? made;

    /// <summary>Makes the clips once; later calls return the clips of the first.</summary>
    public static IReadOnlyList<AudioClip> SynthesizeAll()
    {
        lock (Gate)
        {
            if (made != null)
            {
                return made;
            }

            (string Name, Func<float[]> Make)[] recipes =
            [
                (MusicName, MusicLoop.Render),
                (MenuMusicName, MenuTheme.Render),
                ("Hit", SoundEffects.Hit),
                ("EnemyDeath", SoundEffects.EnemyDeath),
                ("Loot", SoundEffects.Loot),
                ("LevelUp", SoundEffects.LevelUp),
                ("Upgrade", SoundEffects.Upgrade),
                ("Button", SoundEffects.Button),
                ("BossWarning", SoundEffects.BossWarning),
            ];
            var clips = new AudioClip[recipes.Length];
            Parallel.For(0, recipes.Length, i => clips[i] = new AudioClip(recipes[i].Name, recipes[i].Make(), Synth.SampleRate));
            foreach (var clip in clips)
            {
                AudioClips.Register(clip);
            }

            made = clips;
            return made;
        }
    }
}
