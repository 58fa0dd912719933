using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Keeps its button looking disabled while a press would only be refused (the purse short, the level at its maximum).</summary>
public class RefusalLook : BaseBehaviour, IUpdate
{
    public BaseButton? _owner;

    public Button? _button;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _owner);
        LoadOnSelf(ref _button);
    }

    public virtual void Update()
    {
        if (_owner != null && _button != null)
        {
            _button.LooksDisabled = _owner.WouldRefuse();
        }
    }
}
