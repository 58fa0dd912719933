using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The left side panel of a wide backpack: each worn piece with its level and what it adds, under the set's
/// totals (their labels are the field's own total labels). Rows are rewritten only when a piece or a level
/// changed, which the profile is asked for each frame.
/// </summary>
public class BackPackSideWorn : BaseBehaviour, IUpdate
{
    public static readonly string[] Kinds = ["Weapon", "Armor", "Gloves", "Boots"];

    [NonSerialized]
    private readonly BackPackEquipment?[] shown = new BackPackEquipment?[4];

    [NonSerialized]
    private readonly int[] shownLevels = new int[4];

    public virtual void Update()
    {
        if (MySystemCtrl.InstanceMySystemCtrl is not { } profile)
        {
            return;
        }

        Show(0, profile.GetWeaponUsing());
        Show(1, profile.GetArmorUsing());
        Show(2, profile.GetGlovesUsing());
        Show(3, profile.GetBootsUsing());
    }

    private void Show(int kind, BackPackEquipment? piece)
    {
        var level = piece?.Level_Current ?? -1;
        if (ReferenceEquals(shown[kind], piece) && shownLevels[kind] == level)
        {
            return;
        }

        shown[kind] = piece;
        shownLevels[kind] = level;
        var row = Transform.Find(Kinds[kind]);
        if (row == null || piece == null)
        {
            return;
        }

        if (row.Find("imgPiece")?.SceneObject.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = piece.spDelegate;
        }

        TextSlots.Fill(row, "txtName", piece.NameEquipment);
        TextSlots.Fill(row, "txtLevel", "Lv. " + piece.Level_Current.ToString(CultureInfo.InvariantCulture) + " / " + piece.LevelMax.ToString(CultureInfo.InvariantCulture));
        TextSlots.Fill(row, "txtBonus", Bonus(piece));
    }

    /// <summary>What the piece adds at its level, in the detail card's words.</summary>
    public static string Bonus(BackPackEquipment piece) => piece switch
    {
        WeaponInfSO w => "Damage " + Plain(w.Damage),
        ArmorInfoSO a => "+" + Plain(a.HP_Number_Additional) + " health, +" + Plain(a.Support_Percent_DamageAdded) + " % damage",
        GlovesInfoSO g => "+" + Plain(g.UpPerSpeed_SpawnWP) + " % fire rate, +" + Plain(g.Supprort_HP_Number_Additional) + " health",
        BootsInfoSO b => "+" + Plain(b.Supprort_HP_Number_Additional) + " health, +" + Plain(b.Supprort_Damage_Additional) + " damage",
        _ => "",
    };

    private static string Plain(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
