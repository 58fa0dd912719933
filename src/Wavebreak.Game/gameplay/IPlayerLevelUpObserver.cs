namespace Wavebreak.Game;

/// <summary>Hears of each level the character gains during the run (its own level, not the run's).</summary>
public interface IPlayerLevelUpObserver
{
    void AfterPlayerLevelUp();
}
