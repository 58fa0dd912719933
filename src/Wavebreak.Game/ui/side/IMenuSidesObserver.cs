namespace Wavebreak.Game;

/// <summary>Told when a menu's side panels come or go (the window was resized or went full screen).</summary>
public interface IMenuSidesObserver
{
    void MenuSidesPlaced(bool shown);
}
