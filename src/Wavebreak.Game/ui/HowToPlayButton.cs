using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Opens the "How to play" card (its panel set by the scene), or closes it from inside.</summary>
public class HowToPlayButton : BaseButton
{
    public HowToPlayPanel? _panel;

    public bool close;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        if (IsUnset(_panel))
        {
            _panel = GetComponentInParent<HowToPlayPanel>() ?? _panel;
        }
    }

    protected override void OnClick()
    {
        if (_panel == null)
        {
            Log.Error($"{nameof(HowToPlayButton)} on {SceneObject.Path}: no {nameof(HowToPlayPanel)} to open");
            return;
        }

        if (close)
        {
            _panel.Close();
        }
        else
        {
            _panel.Open();
        }
    }
}
