namespace Wavebreak.Game;

/// <summary>
/// The run screens' manager. For now it only stands in for the boss warning, so the waves can call it;
/// the pause and end-of-run panels join it later.
/// </summary>
public class UIGeneralManagerCtrl : BaseBehaviour
{
    private static readonly InstanceSlot<UIGeneralManagerCtrl> Slot = new();

    public static UIGeneralManagerCtrl? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    public virtual void EnableWarningBossComing()
    {
    }
}
