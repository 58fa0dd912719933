using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Quits the game the clean way, as closing the window does: the profile is saved on the way out.</summary>
public class BtnQuitGame : BaseButton
{
    protected override void OnClick() => Application.Quit();
}
