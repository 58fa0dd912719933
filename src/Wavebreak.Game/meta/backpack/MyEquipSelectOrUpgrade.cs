using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The backpack's select-or-upgrade panel: the store's panel with the armor, gloves and boots tiles and
/// selections, the worn pieces shown on start, and notices that hide after 4 s. It is also the registered
/// store panel of its scene, so the store's buttons work on it unchanged.
/// </summary>
public class MyEquipSelectOrUpgrade : StoreSelectOrUpgrade
{
    public const float NoticeSeconds = 4f;

    private static readonly InstanceSlot<MyEquipSelectOrUpgrade> SlotMyEquip = new();

    public EquipRepresentCtrl? _EquipRepArmorCurrentCtrl;
    public EquipRepresentCtrl? _EquipRepGlovesCurrentCtrl;
    public EquipRepresentCtrl? _EquipRepresentBootsCurrentCtrl;
    public ArmorInfoSO? _armorSelectedSO;
    public GlovesInfoSO? _glovesSelectedSO;
    public BootsInfoSO? _bootsSelectedSO;

    public static MyEquipSelectOrUpgrade? InstanceMyEquip => SlotMyEquip.Value;

    public EquipRepresentCtrl? RepresentArmorCurrent => _EquipRepArmorCurrentCtrl;

    public EquipRepresentCtrl? RepresentGlovesCurrent => _EquipRepGlovesCurrentCtrl;

    public EquipRepresentCtrl? RepresentBootsCurrent => _EquipRepresentBootsCurrentCtrl;

    public ArmorInfoSO? ArmorSelectedSO => _armorSelectedSO;

    public GlovesInfoSO? GlovesSelectedSO => _glovesSelectedSO;

    public BootsInfoSO? BootsSelectedSO => _bootsSelectedSO;

    protected override void Awake()
    {
        base.Awake();
        SlotMyEquip.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadImageArmorCurrent();
        LoadImageGlovesCurrent();
        LoadImageBootsCurrent();
    }

    protected override void Start()
    {
        base.Start();
        ProcessSetMyEquipSaved();
    }

    protected virtual void LoadImageArmorCurrent() => LoadByName(ref _EquipRepArmorCurrentCtrl, "Armor_Represent");

    protected virtual void LoadImageGlovesCurrent() => LoadByName(ref _EquipRepGlovesCurrentCtrl, "Gloves_Represent");

    protected virtual void LoadImageBootsCurrent() => LoadByName(ref _EquipRepresentBootsCurrentCtrl, "Boots_Represent");

    public virtual void SetIsSelectingArmor(ArmorInfoSO armorInfoSO) => _armorSelectedSO = armorInfoSO;

    public virtual void SetIsSelectingGloves(GlovesInfoSO glovesInfoSO) => _glovesSelectedSO = glovesInfoSO;

    public virtual void SetIsSelectingBoots(BootsInfoSO bootsInfoSO) => _bootsSelectedSO = bootsInfoSO;

    public override void UpdateWeaponIsSelecting()
    {
        if (_weaponSelectedSO != null)
        {
            BackPackCtrl.Instance?.SetWeaponUserSelected(_weaponSelectedSO);
        }

        base.UpdateWeaponIsSelecting();
    }

    public virtual void UpdateArmorIsSelecting()
    {
        if (_armorSelectedSO == null)
        {
            return;
        }

        _EquipRepArmorCurrentCtrl?.ChangeRepresentEquip(_armorSelectedSO.spDelegate, _armorSelectedSO.Level_Current);
        BackPackCtrl.Instance?.SetArmorUserSelected(_armorSelectedSO);
    }

    public virtual void UpdateGlovesIsSelecting()
    {
        if (_glovesSelectedSO == null)
        {
            return;
        }

        _EquipRepGlovesCurrentCtrl?.ChangeRepresentEquip(_glovesSelectedSO.spDelegate, _glovesSelectedSO.Level_Current);
        BackPackCtrl.Instance?.SetGlovesUserSelected(_glovesSelectedSO);
    }

    public virtual void UpdateBootsIsSelecting()
    {
        if (_bootsSelectedSO == null)
        {
            return;
        }

        _EquipRepresentBootsCurrentCtrl?.ChangeRepresentEquip(_bootsSelectedSO.spDelegate, _bootsSelectedSO.Level_Current);
        BackPackCtrl.Instance?.SetBootsUserSelected(_bootsSelectedSO);
    }

    public virtual void AfterSelectArmorEquip()
    {
        ClosePanelQuestion();
        UpdateArmorIsSelecting();
    }

    public virtual void AfterSelectGlovesEquip()
    {
        ClosePanelQuestion();
        UpdateGlovesIsSelecting();
    }

    public virtual void AfterSelectBootsEquip()
    {
        ClosePanelQuestion();
        UpdateBootsIsSelecting();
    }

    /// <summary>
    /// The worn pieces become the selection and their tiles are drawn. They are read through the profile's
    /// fallbacks, so a fresh or partial profile still fills every tile.
    /// </summary>
    public virtual void ProcessSetMyEquipSaved()
    {
        var profile = MySystemCtrl.InstanceMySystemCtrl;
        if (profile == null)
        {
            Log.Error($"{nameof(MyEquipSelectOrUpgrade)}: no profile controller to read the worn pieces from");
            return;
        }

        _weaponSelectedSO = profile.GetWeaponUsing() ?? _weaponSelectedSO;
        UpdateWeaponIsSelecting();
        _armorSelectedSO = profile.GetArmorUsing() ?? _armorSelectedSO;
        UpdateArmorIsSelecting();
        _glovesSelectedSO = profile.GetGlovesUsing() ?? _glovesSelectedSO;
        UpdateGlovesIsSelecting();
        _bootsSelectedSO = profile.GetBootsUsing() ?? _bootsSelectedSO;
        UpdateBootsIsSelecting();
    }

    /// <summary>
    /// Each notice hides 4 s after it was shown: an earlier notice's hide is cancelled, so a new notice
    /// never vanishes a moment after it appears.
    /// </summary>
    public override void SetContentNotifyByNumberContent(int caseNotice)
    {
        CancelInvoke(nameof(SetActiveFalsePanelNotify));
        Invoke(nameof(SetActiveFalsePanelNotify), NoticeSeconds);
        base.SetContentNotifyByNumberContent(caseNotice);
    }

    public virtual void SetActiveFalsePanelNotify() => _pnlNotify?.SceneObject.SetActive(false);

    /// <summary>Selecting a piece of level 0 is refused with notice 1; otherwise it becomes the worn piece.</summary>
    public virtual void SelectPiece(BackPackEquipment? piece, Action afterSelect)
    {
        if (piece == null)
        {
            return;
        }

        if (piece.Level_Current == 0)
        {
            SetContentNotifyByNumberContent(ButtonSelectWeapon.NoticeLevelZero);
            return;
        }

        afterSelect();
    }
}
