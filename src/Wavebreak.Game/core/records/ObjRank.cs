namespace Wavebreak.Game;

/// <summary>Decides at which levels an enemy is spawned; the boss ranks carry their level.</summary>
public enum ObjRank
{
    NoRank = 0,
    Low = 1033,
    Middle = 1066,
    High = 1099,
    Lev25 = 2025,
    Lev50 = 2050,
    Lev75 = 2075,
    Lev100 = 2100,
}
