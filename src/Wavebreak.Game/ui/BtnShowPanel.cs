using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Shows its panel (a question card) or, with <see cref="show"/> off, hides it again; <c>_replaced</c>, when
/// set, is the board the card stands in for, hidden while the card shows.
/// </summary>
public class BtnShowPanel : BaseButton
{
    public SceneObject? _panel;

    public SceneObject? _replaced;

    public bool show = true;

    protected override void OnClick()
    {
        _panel?.SetActive(show);
        _replaced?.SetActive(!show);
    }
}
