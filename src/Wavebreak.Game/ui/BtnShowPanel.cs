using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Shows its panel (a question card) or, with <see cref="show"/> off, hides it again.</summary>
public class BtnShowPanel : BaseButton
{
    public SceneObject? _panel;

    public bool show = true;

    protected override void OnClick() => _panel?.SetActive(show);
}
