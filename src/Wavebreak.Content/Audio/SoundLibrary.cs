using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Synthesizes every sound of the game at start-up, in parallel, and registers the clips in
/// <see cref="AudioClips"/>.
/// </summary>
internal static class SoundLibrary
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

            // A voice limit per clip: rapid repeats (shots, hits, deaths) a few, one-off moments one.
            (string Name, Func<float[]> Make, int Voices)[] recipes =
            [
                (MusicName, MusicLoop.Render, 1),
                (MenuMusicName, MenuTheme.Render, 1),
                ("Hit", SoundEffects.Hit, 3),
                ("EnemyDeath", SoundEffects.EnemyDeath, 3),
                ("Loot", SoundEffects.Loot, 3),
                ("LootGem", EventSounds.LootGem, 3),
                ("LevelUp", SoundEffects.LevelUp, 1),
                ("SkillChosen", EventSounds.SkillChosen, 1),
                ("Upgrade", SoundEffects.Upgrade, 2),
                ("Button", SoundEffects.Button, 2),
                ("BossWarning", SoundEffects.BossWarning, 1),
                ("BossArrival", EventSounds.BossArrival, 1),
                ("PlayerHurt", EventSounds.PlayerHurt, 2),
                ("ShotKunai", ShotSounds.Kunai, 3),
                ("ShotSword", ShotSounds.Sword, 3),
                ("ShotGun", ShotSounds.Gun, 3),
                ("ShotGatling", ShotSounds.Gatling, 3),
                ("StingWin", EventSounds.StingWin, 1),
                ("StingLose", EventSounds.StingLose, 1),
            ];
            var clips = new AudioClip[recipes.Length];
            Parallel.For(0, recipes.Length, i =>
                clips[i] = new AudioClip(recipes[i].Name, recipes[i].Make(), Synth.SampleRate) { MaxVoices = recipes[i].Voices });
            foreach (var clip in clips)
            {
                AudioClips.Register(clip);
            }

            made = clips;
            return made;
        }
    }
}
