using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Base of every button: the button on this object, its clicks routed to <see cref="OnClick"/> from the first frame.</summary>
public class BaseButton : BaseBehaviour
{
    public Button? _btnExect;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadButtonExecutive();
    }

    protected virtual void LoadButtonExecutive() => LoadOnSelf(ref _btnExect);

    protected override void Start()
    {
        base.Start();
        AddEventOnClick();
    }

    protected virtual void AddEventOnClick() => _btnExect?.OnClick.AddListener(OnClick);

    protected virtual void OnClick()
    {
    }
}
