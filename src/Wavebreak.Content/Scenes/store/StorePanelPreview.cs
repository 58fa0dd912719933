/*
 * Repaints the store card from the weapon held in StoreSelectOrUpgrade.Instance. Update polls each
 * frame and compares that weapon and its level with the pair painted last, so only a change
 * reaches the labels. StoreScreenBuilder fills the public fields, and a null one is skipped.
 */
using System.Globalization;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The select-or-upgrade card's face: the name, picture and level of the weapon it is about, and the
/// price of its next level. Refreshed only when the weapon or its level changes.
/// </summary>
public sealed class StorePanelPreview : Behaviour, IUpdate
{
    [NonSerialized]
    private WeaponInfSO? shown;

    [NonSerialized]
    private int shownLevel = -1;

    public Text? Title;
    public Image? Picture;
    public Text? Level;
    public Text? Price;
    public Image? Currency;

    /// <summary>
    /// Resetting to -1 breaks the match with a weapon at level 0 or above, so the next Update
    /// repaints it even when nothing else changed.
    /// </summary>
    protected override void OnEnable() => shownLevel = -1;

    public void Update()
    {
        var weapon = StoreSelectOrUpgrade.Instance?.WeaponSelectedSO;
        // With no weapon selected the card keeps its last content.
        if (weapon == null || (ReferenceEquals(weapon, shown) && weapon.Level_Current == shownLevel))
        {
            return;
        }

        shown = weapon;
        shownLevel = weapon.Level_Current;
        var atMax = weapon.Level_Current >= weapon.LevelMax;
        // Capped at the top level: 4 of 5 gives 5, and 5 of 5 stays 5, which the currency lookup
        // below still receives.
        var next = Math.Min(weapon.Level_Current + 1, weapon.LevelMax);
        SetText(Title, weapon.NameEquipment);
        if (Picture != null)
        {
            Picture.Sprite = weapon.spDelegate;
        }

        SetText(Level, atMax
            ? string.Create(CultureInfo.InvariantCulture, $"LEV {weapon.Level_Current} (max)")
            : string.Create(CultureInfo.InvariantCulture, $"LEV {weapon.Level_Current} > {next}   ATK {weapon.Damage} > {CalculateWeapon.CalculateDamageEquivalentLevel(weapon, next)}"));
        var price = atMax ? 0 : CalculateWeapon.CalculatePriceUpLevelWeaponOrEquip(weapon, next, weapon.Level_Use_Diamond);
        SetText(Price, atMax ? "-" : price.ToString(CultureInfo.InvariantCulture));
        if (Currency != null)
        {
            var code = CalculateWeapon.GetItemCodeUnitMoneyToUpWeapon(next, weapon.Level_Use_Diamond);
            Currency.Sprite = MySystemCtrl.InstanceMySystemCtrl?.GetSpriteTypeMoneyByItemCode(code);
        }
    }

    private static void SetText(Text? label, string content)
    {
        if (label != null)
        {
            label.Content = content;
        }
    }
}
