using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Base of every text label: the owner sets <c>_content</c> from <see cref="SetStringContent"/> and shows it.</summary>
public abstract class BaseText : BaseBehaviour
{
    protected Text? _txtBaseText;
    protected string _content = "";

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadTextComponent();
    }

    /// <summary>The label on this object, emptied so nothing authored shows before the first value.</summary>
    protected virtual void LoadTextComponent()
    {
        LoadOnSelf(ref _txtBaseText);
        if (_txtBaseText != null)
        {
            _txtBaseText.Content = "";
        }
    }

    protected abstract string SetStringContent();

    /// <summary>Formats the content anew and shows it.</summary>
    protected void RefreshContent()
    {
        _content = SetStringContent();
        SetContentText();
    }

    protected virtual void SetContentText()
    {
        if (_txtBaseText != null)
        {
            _txtBaseText.Content = _content;
        }
    }
}
