/*
 * Closes the select-or-upgrade panel on a click and does nothing when there is no panel.
 */
namespace Wavebreak.Game;

/// <summary>Closes the select-or-upgrade panel.</summary>
public class ButtonExitOptionStore : BaseButton
{
    protected override void OnClick() => StoreSelectOrUpgrade.Instance?.ClosePanelQuestion();
}
