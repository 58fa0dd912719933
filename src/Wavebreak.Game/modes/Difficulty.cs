namespace Wavebreak.Game;

/// <summary>How hard a Classic or daily run plays; Classic is the game's own numbers.</summary>
public enum Difficulty
{
    Relaxed,
    Classic,
    Hard,
}
