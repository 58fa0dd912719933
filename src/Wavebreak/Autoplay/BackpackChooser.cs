/*
 * Taps through the backpack screen one step at a time and tallies from the profile what changed.
 * Each frame PointToTap lets Observe compare levels and money with the last values seen, then,
 * once the pause since the previous tap has passed, asks Decide for the button to press. Decide
 * keeps no plan: it works out the next step afresh from the profile and from whether the item
 * panel is open, with only the opened and selecting fields carried over from earlier taps. Write
 * adds the tallies to the run's JSON.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Shops in the backpack like a simple player: the cheapest upgrade of a worn piece first, while it can
/// pay; then it wears the strongest piece of each kind it owns, and goes home. Upgrades and the gold and
/// diamonds spent are counted from the profile as it changes.
/// </summary>
public sealed class BackpackChooser : IAutoplayChooser
{
    /// <summary>
    /// Seconds between taps, about 24 frames at 1/60 s, so the screen can react before the next
    /// step is read from it.
    /// </summary>
    private const float TapGap = 0.4f;
    private static readonly ItemCode[] Paid = [ItemCode.GoldOre, ItemCode.DiamondOre];

    private float quietFor;
    /// <summary>
    /// -1 means no baseline yet: the next Observe records the level sum and counts nothing.
    /// </summary>
    private int levelsSeen = -1;
    /// <summary>
    /// Parallel to Paid, so a currency added there needs another -1 here.
    /// </summary>
    private readonly int[] moneySeen = [-1, -1];
    /// <summary>
    /// Set when a stronger piece is tapped to be worn; the open panel then gets btnSelect instead
    /// of btnUpgrade.
    /// </summary>
    private bool selecting;
    private bool wentHome;
    private BackPackEquipment? opened;

    public int Upgrades { get; private set; }

    public int CurrencySpent { get; private set; }

    public bool Used { get; private set; }

    public Vector2? PointToTap()
    {
        var profile = BackPackCtrl.Instance;
        var panel = MyEquipSelectOrUpgrade.InstanceMyEquip;
        if (profile == null || panel == null || MyEquipInventory.Instance == null)
        {
            // Drops the level baseline while the screen is gone, so levels changed elsewhere are
            // not counted as upgrades on return.
            levelsSeen = -1;
            return null;
        }

        Used = true;
        Observe(profile);
        quietFor += Time.DeltaTime;
        // Observe has already run, so changes are counted even on frames that may not tap.
        if (quietFor < TapGap || wentHome)
        {
            return null;
        }

        var target = Decide(profile, panel);
        if (target != null && ButtonTap.ScreenPointOf(target) is { } point)
        {
            quietFor = 0f;
            return point;
        }

        // quietFor is left as it is, so a button that was not found is looked for again on the
        // next frame.
        return null;
    }

    public void Write(JsonObject json)
    {
        if (!Used)
        {
            return;
        }

        json["backpackUpgrades"] = Upgrades;
        json["currencySpent"] = CurrencySpent;
    }

    private void Observe(BackPackCtrl profile)
    {
        var levels = 0;
        foreach (var piece in AllPieces(profile))
        {
            levels += piece.Level_Current;
        }

        if (levelsSeen >= 0)
        {
            // A sum going from 7 to 8 adds one upgrade; a falling sum adds nothing.
            Upgrades += Math.Max(0, levels - levelsSeen);
        }

        levelsSeen = levels;
        for (var i = 0; i < Paid.Length; i++)
        {
            var count = profile.GetMoneysItemByItemCode(Paid[i])?.Count ?? 0;
            if (moneySeen[i] >= 0)
            {
                // Only drops count: gold going from 500 to 380 adds 120, a rise adds 0. Gold and
                // diamonds go into the same total.
                CurrencySpent += Math.Max(0, moneySeen[i] - count);
            }

            moneySeen[i] = count;
        }
    }

    private Component? Decide(BackPackCtrl profile, MyEquipSelectOrUpgrade panel)
    {
        var cheapest = CheapestWornUpgrade(profile);
        if (panel.PanelQuesStore?.SceneObject.ActiveInHierarchy == true)
        {
            var content = ActiveContent(panel);
            if (selecting)
            {
                selecting = false;
                return content?.Find("btnSelect")?.SceneObject.GetComponent<Button>();
            }

            // The cheapest piece is worked out again after each upgrade, so the button is pressed
            // repeatedly only while this piece stays both affordable and cheapest; otherwise the
            // panel is closed below.
            if (cheapest != null && content != null && cheapest == opened)
            {
                return content.Find("btnUpgrade")?.SceneObject.GetComponent<Button>();
            }

            return Scene.FindFirstObjectByType<ButtonExitOptionStore>();
        }

        if (cheapest != null)
        {
            opened = cheapest;
            return RowOrUpgradedTab(cheapest);
        }

        foreach (var (strongest, worn) in StrongestAndWorn(profile))
        {
            // One kind is changed per pass. Upgrades are checked first each time, so a newly worn
            // piece may be upgraded before the next kind is compared.
            if (strongest != null && strongest != worn)
            {
                selecting = true;
                opened = strongest;
                return RowOrUpgradedTab(strongest);
            }
        }

        wentHome = true;
        return Scene.FindFirstObjectByType<ButtonExitScene>();
    }

    private static BackPackEquipment? CheapestWornUpgrade(BackPackCtrl profile)
    {
        BackPackEquipment? best = null;
        var bestPrice = int.MaxValue;
        BackPackEquipment?[] worn = [profile.GetWeaponUsing(), profile.GetArmorUsing(), profile.GetGlovesUsing(), profile.GetBootsUsing()];
        foreach (var piece in worn)
        {
            if (piece == null || piece.Level_Current >= piece.LevelMax)
            {
                continue;
            }

            var next = piece.Level_Current + 1;
            // Price of the next level, not the current one. Without a MyEquipmentUpgrade instance
            // it is 0, which the check below rejects.
            var price = piece is WeaponInfSO weapon
                ? CalculateWeapon.CalculatePriceUpLevelWeaponOrEquip(weapon, next, weapon.Level_Use_Diamond)
                : MyEquipmentUpgrade.InstanceMyEquip?.GetCostToUpgrade(piece.Name, next, piece.Level_Use_Diamond) ?? 0;
            var purse = profile.GetMoneysItemByItemCode(CalculateWeapon.GetItemCodeUnitMoneyToUpWeapon(next, piece.Level_Use_Diamond))?.Count ?? 0;
            // Prices compare as bare numbers whatever the currency, so 30 diamonds beat 50 gold.
            // On a tie the earlier piece in the worn order stays.
            if (price > 0 && price <= purse && price < bestPrice)
            {
                best = piece;
                bestPrice = price;
            }
        }

        return best;
    }

    private static IEnumerable<(BackPackEquipment? Strongest, BackPackEquipment? Worn)> StrongestAndWorn(BackPackCtrl profile)
    {
        yield return (Best(profile.List_Weapon_SO, w => w.Damage), profile.GetWeaponUsing());
        yield return (Best(profile.List_Armor_SO, a => a.HP_Number_Additional), profile.GetArmorUsing());
        yield return (Best(profile.List_Gloves_SO, g => g.UpPerSpeed_SpawnWP), profile.GetGlovesUsing());
        yield return (Best(profile.List_Boots_SO, b => b.Supprort_HP_Number_Additional + b.Supprort_Damage_Additional), profile.GetBootsUsing());
    }

    private static T? Best<T>(List<T> pieces, Func<T, float> strength) where T : BackPackEquipment
    {
        T? best = null;
        foreach (var piece in pieces)
        {
            // Level 0 pieces are skipped as not owned; among equals the first listed wins, and
            // null comes back when none is owned.
            if (piece.Level_Current > 0 && (best == null || strength(piece) > strength(best)))
            {
                best = piece;
            }
        }

        return best;
    }

    private static IEnumerable<BackPackEquipment> AllPieces(BackPackCtrl profile) =>
        profile.List_Weapon_SO.Cast<BackPackEquipment>().Concat(profile.List_Armor_SO).Concat(profile.List_Gloves_SO).Concat(profile.List_Boots_SO);

    private static Transform? ActiveContent(MyEquipSelectOrUpgrade panel)
    {
        var info = panel.PanelQuesStore?.Find("pnlContentInfo");
        // A missing panel or info node gives a count of 0, so the loop body can rely on info being
        // there.
        for (var i = 0; i < (info?.ChildCount ?? 0); i++)
        {
            if (info!.GetChild(i).SceneObject.ActiveSelf)
            {
                return info.GetChild(i);
            }
        }

        return null;
    }

    /// <summary>The piece's row, scrolled into view; when it is not listed, the "Upgraded" tab that lists it.</summary>
    private static Component? RowOrUpgradedTab(BackPackEquipment piece)
    {
        var content = MyEquipmentSpawner.Instance?.Holder;
        for (var i = 0; i < (content?.ChildCount ?? 0); i++)
        {
            var child = content!.GetChild(i).SceneObject;
            if (child.ActiveSelf && child.Name == "btn" + piece.Name && child.GetComponent<BtnMyEquipment>() is { } row)
            {
                // Scrolling comes first because the caller computes the tap point from where the
                // row then lies.
                ButtonTap.ScrollIntoView(row);
                return row;
            }
        }

        var tabs = Scene.Find("Tabs")?.Transform;
        return tabs?.Find("btnUpgraded")?.SceneObject.GetComponent<Button>();
    }
}
