/*
 * Fills a store row with figures its caller has already worked out, and opens the
 * select-or-upgrade panel for its weapon when clicked. LoadComponents finds the child widgets by
 * path, SetDataForWeaponButton writes to them and keeps the record, and OnClick hands that record
 * to the panel. A row therefore has to be filled before a click can do anything but log an error.
 */
using System.Globalization;
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>One store row: the weapon's picture and name, the damage and level it would reach and the price of reaching it.</summary>
public class BtnWeaponStore : BaseButton
{
    /// <summary>The picture is drawn at a slant; the record numbered 09 stands straight.</summary>
    public const float RowAngle = 164.81f;
    public const float RowAngle09 = 180f;

    public WeaponInfSO? _weaponInfSO;
    public Image? _imgWeaponBG;
    public Image? _weaponDelegate;
    public Text? _txtDamage;
    public Text? _txtLevel;
    public Text? _txtPrice;
    public Image? _weaponMoneyUpgrade;
    public Text? _txtName;
    /// <summary>
    /// Only looked up and exposed by this class; filling the row writes the price label and money
    /// picture directly and does not call the tag's Show.
    /// </summary>
    public PriceTag? _priceTag;

    public WeaponInfSO? WeaponInfSO => _weaponInfSO;

    public Image? ImageWeaponBG => _imgWeaponBG;

    public Image? WeaponDelegate => _weaponDelegate;

    public Text? TextDamage => _txtDamage;

    public Text? TextLevel => _txtLevel;

    public Text? TextPrice => _txtPrice;

    public Image? ImageMoney => _weaponMoneyUpgrade;

    public PriceTag? PriceTag => _priceTag;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _imgWeaponBG, Transform, "Weapon_BG");
        LoadChild(ref _weaponDelegate, Transform, "WeaponDelegate");
        LoadChild(ref _txtDamage, Transform, "TextDamage");
        LoadChild(ref _txtLevel, Transform, "WeaponUprade/TextLevel");
        LoadChild(ref _txtPrice, Transform, "WeaponUprade/TextPrice");
        LoadChild(ref _weaponMoneyUpgrade, Transform, "WeaponUprade/Image_Money");
        LoadChild(ref _txtName, Transform, "txtName");
        LoadChild(ref _priceTag, Transform, "WeaponUprade");
    }

    /// <summary>
    /// Calculates no level, damage or price itself, so the values passed in must belong to the same
    /// upgrade step. Widgets that were not found are skipped one by one, and the rest of the row is
    /// still filled.
    /// </summary>
    public virtual void SetDataForWeaponButton(WeaponInfSO weaponInfSO, int levelShow, Color32 colorTextLevel, float damageNext, int priceNext, Color colorNext, Sprite? imgMoney)
    {
        _weaponInfSO = weaponInfSO;
        if (_imgWeaponBG != null)
        {
            _imgWeaponBG.Color = StoreColors.RowBackground(levelShow);
            StoreColors.MarkGold(_imgWeaponBG, levelShow);
        }

        if (_weaponDelegate != null)
        {
            _weaponDelegate.Sprite = weaponInfSO.spDelegate;
            _weaponDelegate.SetNativeSize();
            // The match is on "09" anywhere in the record's name, not on a parsed number.
            var angle = weaponInfSO.Name.Contains("09", StringComparison.Ordinal) ? RowAngle09 : RowAngle;
            // The negative Y scale flips the picture, and the angle turns it back up. At 180
            // degrees the corner (1, 1) scales to (1.4, -1.4) and turns to (-1.4, 1.4): upright,
            // but mirrored left to right. At 164.81 it stays 15.19 degrees short of that.
            _weaponDelegate.Transform.LocalScale = new Vector3(1.4f, -1.4f, 1.4f);
            _weaponDelegate.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }

        SetText(_txtName, weaponInfSO.NameEquipment, null);
        // Damage can have a fraction, so it follows the player's culture: 12.5 reads "12,5" in
        // German.
        SetText(_txtDamage, damageNext.ToString(CultureInfo.CurrentCulture), null);
        SetText(_txtLevel, "LEV " + levelShow.ToString(CultureInfo.InvariantCulture), colorTextLevel);
        SetText(_txtPrice, priceNext.ToString(CultureInfo.InvariantCulture), colorNext);
        if (_weaponMoneyUpgrade != null)
        {
            _weaponMoneyUpgrade.Sprite = imgMoney;
        }
    }

    /// <summary>
    /// A null color leaves the label's present colour alone, as for the name and damage.
    /// </summary>
    private static void SetText(Text? label, string content, Color? color)
    {
        if (label == null)
        {
            return;
        }

        label.Content = content;
        if (color is { } c)
        {
            label.Color = c;
        }
    }

    protected override void OnClick()
    {
        if (_weaponInfSO == null || StoreSelectOrUpgrade.Instance == null)
        {
            Log.Error($"{nameof(BtnWeaponStore)}: no weapon on this row or no select-or-upgrade panel");
            return;
        }

        StoreSelectOrUpgrade.Instance.OpenStorePanelQuestion(_weaponInfSO);
    }
}
