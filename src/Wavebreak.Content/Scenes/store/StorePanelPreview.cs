/*
 * Polls the store's current selection each frame and turns it into the card's texts and sprites.
 * Update compares the weapon and its level with the pair drawn last and returns early when both
 * match, so the next upgrade is worked out only after a change. StoreScreenBuilder fills the
 * public fields while it builds the card.
 */
using System.Globalization;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The select-or-upgrade card's face: the name, picture and level of the weapon it is about, and the
/// price of its next level. Refreshed only when the weapon or its level changes.
/// </summary>
internal sealed class StorePanelPreview : Behaviour, IUpdate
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
    /// A level of 0 or more cannot equal -1, so the card is redrawn on each showing even if the
    /// same weapon is selected again.
    /// </summary>
    protected override void OnEnable() => shownLevel = -1;

    public void Update()
    {
        var weapon = StoreSelectOrUpgrade.Instance?.WeaponSelectedSO;
        // With nothing selected the card keeps its last content.
        if (weapon == null || (ReferenceEquals(weapon, shown) && weapon.Level_Current == shownLevel))
        {
            return;
        }

        shown = weapon;
        shownLevel = weapon.Level_Current;
        var offer = CalculateWeapon.NextUpgrade(weapon);
        var (atMax, next) = (offer.AtMax, offer.Level);
        SetText(Title, weapon.NameEquipment);
        if (Picture != null)
        {
            Picture.Sprite = weapon.spDelegate;
        }

        // At level 3 with 4 next, damage 20 now and 26 then, this reads "LEV 3 > 4   ATK 20 > 26".
        SetText(Level, atMax
            ? string.Create(CultureInfo.InvariantCulture, $"LEV {weapon.Level_Current} (max)")
            : string.Create(CultureInfo.InvariantCulture, $"LEV {weapon.Level_Current} > {next}   ATK {weapon.Damage} > {CalculateWeapon.CalculateDamageEquivalentLevel(weapon, next)}"));
        SetText(Price, atMax ? "-" : offer.Price.ToString(CultureInfo.InvariantCulture));
        if (Currency != null)
        {
            Currency.Sprite = MySystemCtrl.InstanceMySystemCtrl?.GetSpriteTypeMoneyByItemCode(offer.Currency);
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
