namespace Wavebreak.Game;

/// <summary>The kinds of run the lobby offers; Classic is the game's own run and the default.</summary>
public enum RunMode
{
    Classic,
    Daily,
    BossTrial,
}
