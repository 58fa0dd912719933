namespace Wavebreak.Game;

/// <summary>Told after every change of the purse.</summary>
public interface IPlayerLootMoneyObserver
{
    void UpdateMoneyInUI();
}
