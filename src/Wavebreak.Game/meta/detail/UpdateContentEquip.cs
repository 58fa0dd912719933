/*
 * Fills the detail view for one equipment piece, leaving the piece itself and its property texts
 * to subclasses. SetContentEquip is the single path to the screen: it has the subclass settle its
 * record, reads the piece through GetPiece, then writes each label and image from overridable
 * getters. Cost comes from MyEquipmentUpgrade and the currency picture from the profile
 * controller, so both must be in the scene for those two to show real values. Nothing is polled: a
 * level changed without an upgrade notification stays stale until the object is next enabled.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// One kind's detail content: name, picture, level of its maximum, the two properties now and at the next
/// level, and the next level's price with its currency. It refreshes when enabled, on its first frame
/// (after registering for upgrades) and after every successful upgrade, active or not.
/// </summary>
public abstract class UpdateContentEquip : BaseBehaviour, IUpgradeWeaponSuccess
{
    public Text? _txtNameEquip;
    public Image? _imgBGEquipContent;
    public Image? _imgEquipContent;
    public Text? _txtLevelWeapon;
    public Text? _txtPro_01_Main;
    public Text? _txtPro_01_SubUpGrade;
    public Text? _txtPro_02_Main;
    public Text? _txtPro_02_SubUpGrade;
    public Text? _txtCostUpgrade;
    public Image? _imgTypeMoney;

    protected override void LoadComponents()
    {
        // The paths below run from this object's own transform, so a child renamed or moved in the
        // scene must be changed here too.
        base.LoadComponents();
        LoadTextNameWeapon();
        LoadImageBGWeaponContent();
        LoadImageWeaponContent();
        LoadTextLevelWeapon();
        LoadTextProperties01();
        LoadTextProperties02();
        LoadTextCostUpgrade();
        LoadTextSubProperties01();
        LoadTextSubProperties02();
        LoadImageTypeMoney();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetContentEquip();
    }

    protected override void Start()
    {
        base.Start();
        // Without an upgrader in the scene the registration is skipped, and the content then
        // refreshes only on enable and on the first frame.
        StoreUpgradeWeapon.Instance?.AddInterfaceUpgrade(this);
        SetContentEquip();
    }

    protected virtual void LoadTextNameWeapon() => LoadChild(ref _txtNameEquip, Transform, "txtNameEquip");

    protected virtual void LoadImageBGWeaponContent() => LoadChild(ref _imgBGEquipContent, Transform, "imgEquip_Selected/imgEquip_BG");

    protected virtual void LoadImageWeaponContent() => LoadChild(ref _imgEquipContent, Transform, "imgEquip_Selected/imgEquip_Current");

    protected virtual void LoadTextLevelWeapon() => LoadChild(ref _txtLevelWeapon, Transform, "txtLevelEquip");

    protected virtual void LoadTextProperties01() => LoadChild(ref _txtPro_01_Main, Transform, "TabPropertiesEquip_01/txtProperties_01");

    protected virtual void LoadTextProperties02() => LoadChild(ref _txtPro_02_Main, Transform, "TabPropertiesEquip_02/txtProperties_02");

    protected virtual void LoadTextCostUpgrade() => LoadChild(ref _txtCostUpgrade, Transform, "TabGradeSkills_Equip/GradeSkill_CostUpgrade/txtCostUpgrade");

    protected virtual void LoadTextSubProperties01() => LoadChild(ref _txtPro_01_SubUpGrade, Transform, "TabGradeSkills_Equip/GradeSkill_SubUpGrade_01/txtPro_01_SubUpGrade");

    protected virtual void LoadTextSubProperties02() => LoadChild(ref _txtPro_02_SubUpGrade, Transform, "TabGradeSkills_Equip/GradeSkill_SubUpGrade_02/txtPro_02_SubUpGrade");

    protected virtual void LoadImageTypeMoney() => LoadChild(ref _imgTypeMoney, Transform, "TabGradeSkills_Equip/GradeSkill_CostUpgrade/imgTypeMoney");

    /// <summary>The level is shown out of the piece's real maximum, so no player reads "15/10".</summary>
    public virtual void SetContentEquip()
    {
        // Must come before GetPiece, so that a record chosen here is the one shown in this same
        // refresh.
        SetRecordEquipSO();
        var piece = GetPiece();
        if (piece == null)
        {
            // With no piece the labels and pictures keep what they last showed; they are not
            // cleared.
            return;
        }

        var level = GetLevelEquipCurrent();
        SetText(_txtNameEquip, GetNameEquip());
        if (_imgBGEquipContent != null)
        {
            // The tint asks its own getter rather than the level local, so a subclass can colour
            // by a different level than the one in the text.
            _imgBGEquipContent.Color = StoreColors.RowBackground(GetLevelEquipSetBackGroundByLevel());
            StoreColors.MarkGold(_imgBGEquipContent, GetLevelEquipSetBackGroundByLevel());
        }

        SetImageEquipDelegate();
        SetText(_txtLevelWeapon, string.Create(CultureInfo.InvariantCulture, $"Level: {level}/{piece.LevelMax}"));
        SetText(_txtPro_01_Main, GetConfigureDataProperties01Equip());
        SetText(_txtPro_02_Main, GetConfigureDataProperties02Equip());
        SetText(_txtCostUpgrade, GetCostUpgrade().ToString(CultureInfo.InvariantCulture));
        SetText(_txtPro_01_SubUpGrade, GetConfigureDataPropertiesSub01Equip());
        SetText(_txtPro_02_SubUpGrade, GetConfigureDataPropertiesSub02Equip());
        if (_imgTypeMoney != null)
        {
            _imgTypeMoney.Sprite = GetTypeMoneyOfCostToUpgrade();
        }
    }

    /// <summary>
    /// Null means there is nothing to show. The default getters each call this again during one
    /// refresh, so it has to keep returning the same piece until the refresh ends.
    /// </summary>
    protected abstract BackPackEquipment? GetPiece();

    public abstract void SetRecordEquipSO();

    public virtual string GetNameEquip() => GetPiece()?.NameEquipment ?? "";

    public virtual int GetLevelEquipSetBackGroundByLevel() => GetPiece()?.Level_Current ?? 0;

    /// <summary>Pictures are drawn upright (our art is not drawn upside down).</summary>
    public virtual void SetImageEquipDelegate()
    {
        if (_imgEquipContent != null)
        {
            _imgEquipContent.Sprite = SetSpriteEquipContent();
        }
    }

    public virtual Sprite? SetSpriteEquipContent() => GetPiece()?.spDelegate;

    public virtual int GetLevelEquipCurrent() => GetPiece()?.Level_Current ?? 0;

    public abstract string GetConfigureDataProperties01Equip();

    public abstract string GetConfigureDataProperties02Equip();

    /// <summary>0 at the maximum; else priced through the weapon of the same number.</summary>
    public virtual int GetCostUpgrade() => GetPiece() is { } piece ? MyEquipmentUpgrade.InstanceMyEquip?.GetNextUpgrade(piece).Cost ?? 0 : 0;

    public abstract string GetConfigureDataPropertiesSub01Equip();

    public abstract string GetConfigureDataPropertiesSub02Equip();

    public virtual Sprite? GetTypeMoneyOfCostToUpgrade()
    {
        var piece = GetPiece();
        // The currency is that of the level being bought, not the one held: a piece at level 4
        // asks for level 5, matching the level MyEquipmentUpgrade charges for.
        var code = piece != null ? CalculateWeapon.GetItemCodeUnitMoneyToUpWeapon(piece.Level_Current + 1, piece.Level_Use_Diamond) : ItemCode.DiamondOre;
        return MySystemCtrl.InstanceMySystemCtrl?.GetSpriteTypeMoneyByItemCode(code);
    }

    /// <summary>
    /// MyEquipmentUpgrade raises Level_Current before it notifies, so this rereads the new level
    /// and the price of the one after it.
    /// </summary>
    public virtual void UpgradeWeaponSuccess() => SetContentEquip();

    /// <summary>A plain number: 30 is "30", 12.5 is "12.5".</summary>
    protected static string Plain(float value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Keeps two decimals, so 12.5 reads "12.50", with the decimal separator of the player's
    /// culture; the level and cost labels use the invariant culture instead.
    /// </summary>
    protected static string Fixed2(float value) => value.ToString("F2", CultureInfo.CurrentCulture);

    private static void SetText(Text? label, string content)
    {
        if (label != null)
        {
            label.Content = content;
        }
    }
}
