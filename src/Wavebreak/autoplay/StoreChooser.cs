/*
 * Steers the bot through the store in two ways: GoalPoint names the spot to walk to, and
 * PointToTap picks the next button once the question or the store is up. PointToTap also advances
 * the timers GoalPoint reads, so it has to be called once per frame even while nothing is to be
 * tapped. Each such call compares the game with what the previous call saw, which yields the
 * counters that Write reports, and only then chooses a tap.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Uses the store like a player: with the entry price in green items it walks onto the spot and enters,
/// upgrades the weapon in use while it can pay, otherwise switches to the strongest weapon it owns, then
/// closes the store. It declines the question when it cannot pay. Visits, upgrades and selections are
/// counted from what the game shows (the store opening, levels rising, the weapon in use changing).
/// </summary>
internal sealed class StoreChooser : IAutoplayChooser, IAutoplayGoal
{
    private const float TapGap = 0.45f;
    private const float RevisitSeconds = 60f;
    private const int EntryPrice = 5;

    private float quietFor;
    /// <summary>
    /// Starts at the full interval, so the first visit needs no wait.
    /// </summary>
    private float sinceVisit = RevisitSeconds;
    private bool wasOpen;
    private int levelsSeen;
    private WeaponInfSO? inUseSeen;
    /// <summary>
    /// True from the tap on the strongest weapon's row until its panel is answered; it tells a
    /// panel opened to switch weapons from one opened to upgrade.
    /// </summary>
    private bool selecting;

    public int Visits { get; private set; }

    public int Upgrades { get; private set; }

    public int Selections { get; private set; }

    public Vector2? GoalPoint()
    {
        var game = GameController.Instance;
        if (game == null || game.PauseGame || sinceVisit < RevisitSeconds || game.GetMoneyFromCurrentPlayer(ItemCode.GreenItemOre) < EntryPrice)
        {
            return null;
        }

        var spot = Scene.FindFirstObjectByType<OpenStoreRealTime>();
        return spot == null ? null : new Vector2(spot.Transform.Position.X, spot.Transform.Position.Y);
    }

    public Vector2? PointToTap()
    {
        var dt = Time.DeltaTime;
        quietFor += dt;
        sinceVisit += dt;
        var game = GameController.Instance;
        var store = StoreInventory.Instance;
        if (game == null || store == null)
        {
            // Forgetting the open store makes the next opening count as a new visit.
            wasOpen = false;
            return null;
        }

        // Runs before the gap check, so changes between two taps are counted too.
        Observe(game, store);
        if (quietFor < TapGap)
        {
            return null;
        }

        var target = store.IsOpenStore ? InStore(game) : AtQuestion(game);
        if (target is { } component && ButtonTap.ScreenPointOf(component) is { } point)
        {
            // The gap restarts only when a tap is really given; a button not found is looked for
            // again on the next call.
            quietFor = 0f;
            return point;
        }

        return null;
    }

    public void Write(JsonObject json)
    {
        if (GameController.Instance == null && Visits == 0)
        {
            return;
        }

        json["storeVisits"] = Visits;
        json["storeUpgrades"] = Upgrades;
        json["storeSelections"] = Selections;
    }

    /// <summary>
    /// Levels are summed over the whole weapon list: a sum going from 7 to 8 while the store stays
    /// open is one upgrade. The call that first sees the store open only sets the starting point,
    /// so earlier changes are not credited to the visit.
    /// </summary>
    private void Observe(GameController game, StoreInventory store)
    {
        var levels = 0;
        foreach (var weapon in game.List_Weapon_SO)
        {
            levels += weapon.Level_Current;
        }

        var inUse = game.GetWeaponUsing();
        if (store.IsOpenStore)
        {
            if (!wasOpen)
            {
                Visits++;
                sinceVisit = 0f;
                selecting = false;
            }
            else
            {
                Upgrades += Math.Max(0, levels - levelsSeen);
                if (!ReferenceEquals(inUse, inUseSeen))
                {
                    Selections++;
                }
            }
        }

        wasOpen = store.IsOpenStore;
        levelsSeen = levels;
        inUseSeen = inUse;
    }

    private static Component? AtQuestion(GameController game)
    {
        var question = UIGeneralManagerCtrl.Instance?.PanelQuestionOpenStore;
        if (question == null || !question.SceneObject.ActiveInHierarchy)
        {
            return null;
        }

        // With 5 green items the entering button is wanted, with 4 the declining one.
        var enter = game.GetMoneyFromCurrentPlayer(ItemCode.GreenItemOre) >= EntryPrice;
        var buttons = new List<ButtonEnterStore>();
        question.SceneObject.GetComponentsInChildren(buttons);
        foreach (var button in buttons)
        {
            if (button.isEnter == enter)
            {
                return button;
            }
        }

        return null;
    }

    private Component? InStore(GameController game)
    {
        var panel = StoreSelectOrUpgrade.Instance;
        var inUse = game.GetWeaponUsing();
        if (panel == null || inUse == null)
        {
            return Scene.FindFirstObjectByType<ButtonTestStore>();
        }

        var panelOpen = panel.PanelQuesStore?.SceneObject.ActiveInHierarchy == true;
        var strongest = StrongestPiece.Of(game.List_Weapon_SO, w => w.Damage);
        if (panelOpen)
        {
            if (selecting && panel.WeaponSelectedSO == strongest)
            {
                // Cleared with the tap, so the panel is next judged for an upgrade or closed.
                selecting = false;
                return Scene.FindFirstObjectByType<ButtonSelectWeapon>();
            }

            if (panel.WeaponSelectedSO == inUse && CanUpgrade(game, inUse))
            {
                return Scene.FindFirstObjectByType<ButtonUpgradeWeapon>();
            }

            return Scene.FindFirstObjectByType<ButtonExitOptionStore>();
        }

        // Upgrading comes before switching; a newly selected weapon becomes the one in use and
        // gets its upgrades on later taps.
        if (CanUpgrade(game, inUse))
        {
            return RowOf(inUse);
        }

        // If the row's tap opened no panel, selecting is still set here, and the bot leaves
        // instead of tapping the row again.
        if (strongest != null && strongest != inUse && !selecting)
        {
            selecting = true;
            return RowOf(strongest);
        }

        selecting = false;
        return Scene.FindFirstObjectByType<ButtonTestStore>();
    }

    private static bool CanUpgrade(GameController game, WeaponInfSO weapon)
    {
        var offer = CalculateWeapon.NextUpgrade(weapon);
        return !offer.AtMax && game.GetMoneyFromCurrentPlayer(offer.Currency) >= offer.Price;
    }

    /// <summary>The weapon's row, scrolled into the list's view first as a player would.</summary>
    private static BtnWeaponStore? RowOf(WeaponInfSO weapon)
    {
        var row = ButtonTap.RowIn<BtnWeaponStore>(StoreWeaponSpawner.Instance?.Holder, r => r.WeaponInfSO == weapon);
        if (row != null)
        {
            // Must precede the return, because the caller works out the tap point from where the
            // row then stands.
            ButtonTap.ScrollIntoView(row);
        }

        return row;
    }
}
