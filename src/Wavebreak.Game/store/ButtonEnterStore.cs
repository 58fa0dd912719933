/*
 * Forwards a click to the entry panel above it, with isEnter telling the yes button from the no
 * button. The panel then tries to take the payment and open the store, or closes the question and
 * resumes the run.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A button of the entry question: yes (enter) or no (walk on).</summary>
public class ButtonEnterStore : BaseButton
{
    public bool isEnter;
    public PanelQuesOpenShop? _panelQuesOpenShop;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadPanelQuesOpenShop();
    }

    protected virtual void LoadPanelQuesOpenShop()
    {
        if (IsUnset(_panelQuesOpenShop))
        {
            // A failed search keeps the existing reference.
            _panelQuesOpenShop = GetComponentInParent<PanelQuesOpenShop>() ?? _panelQuesOpenShop;
        }
    }

    protected override void OnClick()
    {
        if (_panelQuesOpenShop == null)
        {
            Log.Error($"{nameof(ButtonEnterStore)}: no entry panel above this button");
            return;
        }

        _panelQuesOpenShop.ProcessRequestHaveEnterShop(isEnter);
    }
}
