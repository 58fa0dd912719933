using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The music of a scene: a looping "Music_BG" source with its manager. The source is authored silent;
/// the manager raises it to its volume once it has the profile's switch, so music that is off never sounds.
/// </summary>
internal static class MusicBuilder
{
    public const string SourceName = "Music_BG";

    public static SceneObject Add(string clip)
    {
        var music = new SceneObject(SourceName);
        music.AddComponent<AudioSource>(a =>
        {
            a.Clip = AudioClips.Get(clip);
            a.Loop = true;
            a.PlayOnAwake = true;
            a.Volume = 0f;
        });
        music.AddComponent<SoundBGManager>();
        return music;
    }

    /// <summary>The calm theme of the lobby, the backpack and the character screen.</summary>
    public static SceneObject AddMenuTheme() => Add(SoundLibrary.MenuMusicName);
}
