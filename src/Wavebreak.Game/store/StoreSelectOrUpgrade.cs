/*
 * Keeps the weapon the player is deciding on and shows the question panel and its notice for it.
 * OpenStorePanelQuestion stores the weapon and shows the panel; AfterSelectWeaponSpawner hides the
 * panel and redraws the tile from that stored weapon. StoreUpgradeWeapon reaches the registered
 * instance to post the result of an upgrade by notice number, and places its effects at the
 * panel's position.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The select-or-upgrade panel and its notice strip. The backpack's panel derives from it and stays the
/// registered instance there, so the store's buttons work on either.
/// </summary>
public class StoreSelectOrUpgrade : BaseBehaviour
{
    public const string PanelName = "Panel_Question_Store";
    public const string RepresentWeaponName = "Weapon_Represent";

    /// <summary>
    /// Looked up by index: 0 is the default, and StoreUpgradeWeapon passes 2, 3 and 4 through its
    /// own constants, so reordering the entries would show the wrong text.
    /// </summary>
    public static readonly string[] Notices =
    [
        "Press Select to use it.Upgrade to make it stronger!",
        "The equipment level is at level 0. Please upgrade to use it!",
        "You do not have enough money to perform the upgrade. Please earn more money to upgrade!",
        "The Level of your equipment has reached its limit and cannot be upgraded further!",
        "The Equipment has been successfully upgraded!",
    ];

    private static readonly InstanceSlot<StoreSelectOrUpgrade> Slot = new();

    public Transform? _panelQuesStore;
    public WeaponEquipRepresentCtrl? _EquipRepWeaponCurrentCtrl;
    public Transform? _pnlNotify;
    /// <summary>
    /// Set on opening and kept after closing, because the tile is redrawn from it once the panel is
    /// hidden.
    /// </summary>
    public WeaponInfSO? _weaponSelectedSO;

    public static StoreSelectOrUpgrade? Instance => Slot.Value;

    public Transform? PanelQuesStore => _panelQuesStore;

    public WeaponEquipRepresentCtrl? RepresentWeaponCurrent => _EquipRepWeaponCurrentCtrl;

    public Transform? PanelNotify => _pnlNotify;

    public WeaponInfSO? WeaponSelectedSO => _weaponSelectedSO;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadPanelQuesStore();
        LoadImageWeaponCurrent();
        LoadPanelNotifySelectOrUpgrade();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetContentDefault();
    }

    protected override void Start()
    {
        base.Start();
        // Only the panel is hidden, not this object, so the component stays active while it waits
        // for a weapon.
        _panelQuesStore?.SceneObject.SetActive(false);
    }

    protected virtual void LoadPanelQuesStore() => LoadChild(ref _panelQuesStore, Transform, PanelName);

    protected virtual void LoadImageWeaponCurrent() => LoadByName(ref _EquipRepWeaponCurrentCtrl, RepresentWeaponName);

    /// <summary>
    /// The strip sits under the question panel, so hiding the panel hides the notice too.
    /// </summary>
    protected virtual void LoadPanelNotifySelectOrUpgrade() => LoadChild(ref _pnlNotify, Transform, PanelName + "/pnlNotify_S_O_Up");

    public virtual void SetContentDefault() => SetContentNotifyByNumberContent(0);

    public virtual void SetWeaponInfoSOIsSelecting(WeaponInfSO weaponInfSO) => _weaponSelectedSO = weaponInfSO;

    /// <summary>Opening the panel does not change the tile of the weapon in use.</summary>
    public virtual void OpenStorePanelQuestion(WeaponInfSO weaponInfSO)
    {
        SetWeaponInfoSOIsSelecting(weaponInfSO);
        _panelQuesStore?.SceneObject.SetActive(true);
    }

    public virtual void UpdateWeaponIsSelecting()
    {
        if (_EquipRepWeaponCurrentCtrl == null || _weaponSelectedSO == null)
        {
            return;
        }

        _EquipRepWeaponCurrentCtrl.ChangeRepresentEquip(_weaponSelectedSO.spDelegate, _weaponSelectedSO.Level_Current);
        // Follows the sprite change so that the size comes from the new picture.
        _EquipRepWeaponCurrentCtrl.ImageQuipRepresent?.SetNativeSize();
    }

    public virtual void AfterSelectWeaponSpawner()
    {
        ClosePanelQuestion();
        UpdateWeaponIsSelecting();
    }

    public virtual void ClosePanelQuestion()
    {
        // Opening does not set a notice, so without this reset the next weapon would be shown with
        // the last message, such as notice 4 after an upgrade.
        SetContentNotifyByNumberContent(0);
        _panelQuesStore?.SceneObject.SetActive(false);
    }

    /// <summary>Any number outside the notices shows an empty strip.</summary>
    public virtual void SetContentNotifyByNumberContent(int caseNotice) =>
        SetContentNotifyByString(caseNotice >= 0 && caseNotice < Notices.Length ? Notices[caseNotice] : "");

    public virtual void SetContentNotifyByString(string content)
    {
        if (_pnlNotify == null)
        {
            return;
        }

        _pnlNotify.SceneObject.SetActive(true);
        // The true argument includes inactive children, so a label that is switched off still gets
        // its text.
        var label = _pnlNotify.SceneObject.GetComponentInChildren<Text>(true);
        if (label != null)
        {
            label.Content = content;
        }
    }
}
