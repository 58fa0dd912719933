namespace Wavebreak.Game;

/// <summary>What a button of the mode selector does.</summary>
public enum ModeSelectorAction
{
    Open,
    Close,
    PickMode,
    PickDifficulty,
}
