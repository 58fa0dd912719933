/*
 * Produces the rows of the backpack list, one for each piece handed to it. Each public spawn
 * method pairs a template name with the row component expected on it and the call that fills that
 * component. All of them go through SpawnRow, which finds the template, spawns a copy, fills it,
 * then names, scales and activates it. The holder for the rows is the Content of the
 * MyEquipmentCtrl found on the parent.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The backpack's row pool: one template per kind, copies under the list's content.</summary>
public class MyEquipmentSpawner : Spawner
{
    /// <summary>
    /// These four names are the lookup keys for the templates; a name that finds no prefab means an
    /// error in the log and no row for that piece.
    /// </summary>
    public const string WeaponTemplate = "btnEquip_Weapon_Prefab";
    public const string ArmorTemplate = "btnEquip_Armor_Prefab";
    public const string GlovesTemplate = "btnEquip_Gloves_Prefab";
    public const string BootsTemplate = "btnEquip_Boots_Prefab";

    private static readonly InstanceSlot<MyEquipmentSpawner> Slot = new();

    public MyEquipmentCtrl? _myEquipCtrl;

    public static MyEquipmentSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        // The list root has to be found before the base loads, because LoadHolder reads its
        // Content.
        LoadOnParent(ref _myEquipCtrl);
        base.LoadComponents();
    }

    protected override void LoadHolder()
    {
        // A holder that is already set is kept, and without a list root the field keeps its
        // present value.
        if (IsUnset(_holder))
        {
            _holder = _myEquipCtrl?.Content ?? _holder;
        }
    }

    public virtual void SpawnWeaponEquipment(WeaponInfSO weaponInfSO) =>
        SpawnRow<BtnWeaponEquipment>(WeaponTemplate, weaponInfSO, row => SetDataForButtonWeaponEquip(row, weaponInfSO));

    public virtual void SpawnArmorEquipment(ArmorInfoSO armorInfoSO) =>
        SpawnRow<BtnArmorEquipment>(ArmorTemplate, armorInfoSO, row => SetDataForButtonArmorEquip(row, armorInfoSO));

    public virtual void SpawnGlovesEquipment(GlovesInfoSO glovesInfoSO) =>
        SpawnRow<BtnGlovesEquipment>(GlovesTemplate, glovesInfoSO, row => SetDataForButtonGlovesEquip(row, glovesInfoSO));

    public virtual void SpawnBootsEquipment(BootsInfoSO bootsInfoSO) =>
        SpawnRow<BtnBootsEquipment>(BootsTemplate, bootsInfoSO, row => SetDataForButtonBootsEquip(row, bootsInfoSO));

    public virtual void SetDataForButtonWeaponEquip(BtnWeaponEquipment row, WeaponInfSO piece) => row.SetDataWeaponEqipment(piece);

    public virtual void SetDataForButtonArmorEquip(BtnArmorEquipment row, ArmorInfoSO piece) => row.SetDataArmorEquipment(piece);

    public virtual void SetDataForButtonGlovesEquip(BtnGlovesEquipment row, GlovesInfoSO piece) => row.SetDataGlovesEquipment(piece);

    public virtual void SetDataForButtonBootsEquip(BtnBootsEquipment row, BootsInfoSO piece) => row.SetDataBootsEqipment(piece);

    /// <summary>
    /// Gives the row its piece's name, so "Boots_02" becomes "btnBoots_02", and sets its scale to
    /// one whatever it was before. Activation comes last, when SpawnRow has already filled the row.
    /// </summary>
    public virtual void SetNameAndLoccalScaleForButton(Transform row, string nameEquip)
    {
        row.SceneObject.Name = "btn" + nameEquip;
        row.LocalScale = Vector3.One;
        row.SceneObject.SetActive(true);
    }

    private void SpawnRow<TRow>(string template, BackPackEquipment piece, Action<TRow> setData) where TRow : BtnMyEquipment
    {
        var prefab = GetPrefabByName(template);
        if (prefab == null)
        {
            Log.Error($"{nameof(MyEquipmentSpawner)}: no row template \"{template}\"");
            return;
        }

        var row = Spawn(prefab, Transform.Position, prefab.Rotation);
        // A copy without the expected component gets no data, yet it is still named and shown
        // below.
        if (row.SceneObject.GetComponent<TRow>() is { } button)
        {
            setData(button);
        }

        SetNameAndLoccalScaleForButton(row, piece.Name);
    }
}
