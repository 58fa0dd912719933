/*
 * Drives the backpack screen through taps alone: PointToTap returns one button's screen point, or
 * null, and the bot turns it into a press and a lift. While the screen is up, a call first
 * compares levels and money with those last seen, then, once the gap has passed, has Decide pick a
 * button from the policy's choice and the open panel. Because one purchase takes several taps,
 * selecting and opened carry the intent between calls. The spending totals outlive a visit; the
 * rest of the state starts over with a new BackPackCtrl.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Shops in the backpack like a player with a rule: its policy names the next level to buy while it can pay;
/// then it wears the strongest piece of each kind it owns, and goes home, once per visit. Upgrades and the
/// gold and diamonds spent are counted from the profile as it changes.
/// </summary>
internal sealed class BackpackChooser(BackpackPolicy? policy = null) : IAutoplayChooser
{
    private const float TapGap = 0.4f;

    // A visit that has tapped this much without getting anywhere goes home rather than tapping for ever.
    private const int TapsPerVisit = 600;
    private static readonly ItemCode[] Paid = [ItemCode.GoldOre, ItemCode.DiamondOre];

    /// <summary>
    /// Parallel to Paid, gold at 0 and diamonds at 1; -1 means no count seen yet this visit, so the
    /// first reading only sets the baseline.
    /// </summary>
    private readonly int[] moneySeen = [-1, -1];
    private BackPackCtrl? visit;
    private float quietFor;
    private int levelsSeen = -1;
    private int taps;
    private bool selecting;
    private bool wentHome;
    /// <summary>
    /// The piece Decide last aimed for, not one read back from the panel; the upgrade button is
    /// pressed only while the policy still names this piece.
    /// </summary>
    private BackPackEquipment? opened;

    public BackpackPolicy Policy { get; } = policy ?? new CheapestFirstPolicy();

    public int Upgrades { get; private set; }

    public int GoldSpent { get; private set; }

    public int DiamondsSpent { get; private set; }

    public bool Used { get; private set; }

    public Vector2? PointToTap()
    {
        var profile = BackPackCtrl.Instance;
        var panel = MyEquipSelectOrUpgrade.InstanceMyEquip;
        if (profile == null || panel == null || MyEquipInventory.Instance == null)
        {
            return null;
        }

        // A different controller instance marks a new visit. Dropping the baselines keeps money or
        // levels that changed between visits from counting as shopping.
        if (!ReferenceEquals(profile, visit))
        {
            (visit, levelsSeen, taps, selecting, wentHome, opened, quietFor) = (profile, -1, 0, false, false, null, 0f);
            Array.Fill(moneySeen, -1);
        }

        Used = true;
        // Runs before the gap check and even after going home, so a purchase is counted whenever
        // its effect shows up.
        Observe(profile);
        quietFor += Time.DeltaTime;
        if (quietFor < TapGap || wentHome)
        {
            return null;
        }

        // The counter rises on decisions that find no button too, and those repeat every call
        // because quietFor is reset only when a point is returned. Decision 601 heads home.
        var target = ++taps > TapsPerVisit ? GoHome() : Decide(profile, panel);
        if (target != null && ButtonTap.ScreenPointOf(target) is { } point)
        {
            quietFor = 0f;
            return point;
        }

        return null;
    }

    public void Write(JsonObject json)
    {
        if (!Used)
        {
            return;
        }

        json["backpackUpgrades"] = Upgrades;
        json["currencySpent"] = GoldSpent + DiamondsSpent;
    }

    /// <summary>Every level the profile could buy next, worn pieces first in kind order, then the rest in catalog order.</summary>
    public static List<UpgradeOption> Options(MySystemCtrl profile)
    {
        // Kind order matters to the policies: they compare with a strict less-than, so the first
        // listed wins a tie.
        BackPackEquipment?[] worn = [profile.GetWeaponUsing(), profile.GetArmorUsing(), profile.GetGlovesUsing(), profile.GetBootsUsing()];
        var options = new List<UpgradeOption>();
        foreach (var piece in worn.OfType<BackPackEquipment>().Concat(AllPieces(profile).Where(p => !worn.Contains(p))))
        {
            if (piece.Level_Current >= piece.LevelMax)
            {
                continue;
            }

            // Without an upgrade panel the offer falls back to default, whose zero cost the price
            // check below drops.
            var offer = piece is WeaponInfSO weapon
                ? CalculateWeapon.NextUpgrade(weapon)
                : MyEquipmentUpgrade.InstanceMyEquip?.GetNextUpgrade(piece) ?? default;
            var (price, currency) = (offer.Cost, offer.Currency);
            var purse = profile.GetMoneysItemByItemCode(currency)?.Count ?? 0;
            if (price > 0)
            {
                // Options the purse cannot cover are listed too; BalancedPolicy needs to see them
                // to save up instead of buying another piece.
                options.Add(new UpgradeOption(piece, worn.Contains(piece), price, currency, price <= purse));
            }
        }

        return options;
    }

    private void Observe(BackPackCtrl profile)
    {
        var levels = AllPieces(profile).Sum(p => p.Level_Current);
        if (levelsSeen >= 0)
        {
            Upgrades += Math.Max(0, levels - levelsSeen);
        }

        levelsSeen = levels;
        for (var i = 0; i < Paid.Length; i++)
        {
            var count = profile.GetMoneysItemByItemCode(Paid[i])?.Count ?? 0;
            // Only drops count as spending: 500 then 380 adds 120, while 380 then 700 adds nothing
            // and makes 700 the new baseline.
            var spent = moneySeen[i] >= 0 ? Math.Max(0, moneySeen[i] - count) : 0;
            if (i == 0)
            {
                GoldSpent += spent;
            }
            else
            {
                DiamondsSpent += spent;
            }

            moneySeen[i] = count;
        }
    }

    /// <summary>
    /// With the detail panel open it presses select, upgrade or exit; with it closed it opens the
    /// policy's choice, then any stronger piece to wear, and goes home when neither is left. The
    /// policy is asked afresh each time, so repeated levels of one piece are bought without
    /// reopening it.
    /// </summary>
    private Component? Decide(BackPackCtrl profile, MyEquipSelectOrUpgrade panel)
    {
        var choice = Policy.Choose(Options(profile))?.Piece;
        if (panel.PanelQuesStore?.SceneObject.ActiveInHierarchy == true)
        {
            var content = ActiveContent(panel);
            if (selecting)
            {
                // Cleared before the tap, so the next decision closes the panel or upgrades
                // instead of selecting again.
                selecting = false;
                return content?.Find("btnSelect")?.SceneObject.GetComponent<Button>();
            }

            if (choice != null && content != null && choice == opened)
            {
                return content.Find("btnUpgrade")?.SceneObject.GetComponent<Button>();
            }

            return Scene.FindFirstObjectByType<ButtonExitOptionStore>();
        }

        if (choice != null)
        {
            opened = choice;
            return RowOrTab(choice);
        }

        foreach (var (strongest, worn) in StrongestAndWorn(profile))
        {
            if (strongest != null && strongest != worn)
            {
                selecting = true;
                opened = strongest;
                return RowOrTab(strongest);
            }
        }

        return GoHome();
    }

    private ButtonExitScene? GoHome()
    {
        // From here PointToTap returns null until a new visit begins, which is what limits the
        // exit to one tap.
        wentHome = true;
        return Scene.FindFirstObjectByType<ButtonExitScene>();
    }

    private static IEnumerable<(BackPackEquipment? Strongest, BackPackEquipment? Worn)> StrongestAndWorn(BackPackCtrl profile)
    {
        // Each kind has its own measure of strength; boots add their two bonuses, so 30 and 5 rank
        // as 35.
        yield return (StrongestPiece.Of(profile.List_Weapon_SO, w => w.Damage), profile.GetWeaponUsing());
        yield return (StrongestPiece.Of(profile.List_Armor_SO, a => a.HP_Number_Additional), profile.GetArmorUsing());
        yield return (StrongestPiece.Of(profile.List_Gloves_SO, g => g.UpPerSpeed_SpawnWP), profile.GetGlovesUsing());
        yield return (StrongestPiece.Of(profile.List_Boots_SO, b => b.Supprort_HP_Number_Additional + b.Supprort_Damage_Additional), profile.GetBootsUsing());
    }

    private static IEnumerable<BackPackEquipment> AllPieces(MySystemCtrl profile) =>
        profile.List_Weapon_SO.Cast<BackPackEquipment>().Concat(profile.List_Armor_SO).Concat(profile.List_Gloves_SO).Concat(profile.List_Boots_SO);

    private static Transform? ActiveContent(MyEquipSelectOrUpgrade panel)
    {
        var info = panel.PanelQuesStore?.Find("pnlContentInfo");
        for (var i = 0; i < (info?.ChildCount ?? 0); i++)
        {
            if (info!.GetChild(i).SceneObject.ActiveSelf)
            {
                return info.GetChild(i);
            }
        }

        return null;
    }

    /// <summary>The piece's row, scrolled into view; when it is not listed, the tab that lists it.</summary>
    private static Component? RowOrTab(BackPackEquipment piece)
    {
        var row = ButtonTap.RowIn<BtnMyEquipment>(MyEquipmentSpawner.Instance?.Holder, r => r.SceneObject.ActiveSelf && r.SceneObject.Name == "btn" + piece.Name);
        if (row != null)
        {
            ButtonTap.ScrollIntoView(row);
            return row;
        }

        // Tapping a tab only changes the list; the panel stays closed, so the next decision comes
        // back here and can find the row.
        var tabs = Scene.Find("Tabs")?.Transform;
        return tabs?.Find(piece.Level_Current > 0 ? "btnUpgraded" : "btnNotUpgraded")?.SceneObject.GetComponent<Button>();
    }
}
