namespace Wavebreak.Game;

/// <summary>The lasting figures a run can beat, marked "new best" in its summary.</summary>
[Flags]
public enum NewBest
{
    None = 0,
    Level = 1,
    Survived = 2,
    Kills = 4,
    CharacterLevel = 8,
}
