namespace Wavebreak.Game;

/// <summary>
/// The upgrader and its upgrade observers. For now it only keeps the observers, so the currency labels can
/// register with it; the upgrades themselves join it with the store.
/// </summary>
public class StoreUpgradeWeapon : BaseBehaviour
{
    private static readonly InstanceSlot<StoreUpgradeWeapon> Slot = new();

    public List<IUpgradeWeaponSuccess> Observers = [];

    public static StoreUpgradeWeapon? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    public virtual void AddInterfaceUpgrade(IUpgradeWeaponSuccess observer) => Observers.Add(observer);
}
