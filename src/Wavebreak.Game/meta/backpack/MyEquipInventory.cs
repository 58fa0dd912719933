using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Builds the backpack list: the pieces already upgraded (level above 0) or those not yet, weapons first,
/// then armor, gloves, boots, each kind in catalog order. Every rebuild destroys the old rows.
/// </summary>
public class MyEquipInventory : MyEquipmentAbstract
{
    private static readonly InstanceSlot<MyEquipInventory> Slot = new();

    public static MyEquipInventory? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void Start()
    {
        base.Start();
        ShowAllMyEquipmentUpgradedOrNotUpgrade(true);
    }

    public virtual void ShowAllMyEquipmentUpgradedOrNotUpgrade(bool upgraded)
    {
        var content = _myEquipCtrl?.Content;
        var spawner = _myEquipCtrl?.MyEquipmentSpawner;
        if (content == null || spawner == null)
        {
            Log.Error($"{nameof(MyEquipInventory)}: no list content or row pool");
            return;
        }

        for (var i = content.ChildCount - 1; i >= 0; i--)
        {
            var row = content.GetChild(i).SceneObject;
            // Hidden at once, so the list lays out only the new rows until the old ones are destroyed.
            row.SetActive(false);
            SceneObject.Destroy(row);
        }

        ShowAllButtonWeaponEquip(spawner, upgraded);
        ShowAllButtonArmorEquip(spawner, upgraded);
        ShowAllButtonGlovesEquip(spawner, upgraded);
        ShowAllButtonBootsEquip(spawner, upgraded);
    }

    public virtual void ShowAllButtonWeaponEquip(MyEquipmentSpawner spawner, bool upgraded) =>
        ForKept(_myEquipCtrl!.ListWeaponsSO, upgraded, spawner.SpawnWeaponEquipment);

    public virtual void ShowAllButtonArmorEquip(MyEquipmentSpawner spawner, bool upgraded) =>
        ForKept(_myEquipCtrl!.ListArmorSO, upgraded, spawner.SpawnArmorEquipment);

    public virtual void ShowAllButtonGlovesEquip(MyEquipmentSpawner spawner, bool upgraded) =>
        ForKept(_myEquipCtrl!.ListGlovesSO, upgraded, spawner.SpawnGlovesEquipment);

    public virtual void ShowAllButtonBootsEquip(MyEquipmentSpawner spawner, bool upgraded) =>
        ForKept(_myEquipCtrl!.ListBootsSO, upgraded, spawner.SpawnBootsEquipment);

    private static void ForKept<T>(List<T> pieces, bool upgraded, Action<T> spawn) where T : BackPackEquipment
    {
        foreach (var piece in pieces)
        {
            if ((piece.Level_Current > 0) == upgraded)
            {
                spawn(piece);
            }
        }
    }
}
