/*
 * Builds the overlay in which a piece of gear is selected or upgraded. Build lays a dimmed panel
 * and a card, calls Content once for each entry of BackPackScreenBuilder.Kinds, then adds the exit
 * button, the notice strip and the controllers. Content lays out what the kinds have in common,
 * using Property for the current values and Next for the coming ones, and then attaches the
 * components of its own kind. The kind number holds this together: it indexes Kinds and Properties
 * and picks the switch case, so the three must keep one order.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The backpack's select-or-upgrade card: one detail content per kind (name, picture, level, the two
/// properties with their icons, what they become at the next level, the price and its currency) with the
/// kind's Select and Upgrade buttons, a close button, and the notice strip across the card's foot.
/// </summary>
internal static class BackPackPanelBuilder
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.66f);
    private static readonly Color NextGreen = Color.FromBytes(96, 220, 96);

    /// <summary>
    /// One entry per kind, in the order of BackPackScreenBuilder.Kinds: weapon, armor, gloves,
    /// boots. Kind 2, for example, reads fire rate and health. A kind added there without an entry
    /// here makes Content throw on the index.
    /// </summary>
    private static readonly (string Icon1, string Name1, string Icon2, string Name2)[] Properties =
    [
        ("UI_Icon_Damage", "Damage", "UI_Icon_Speed", "Speed"),
        ("UI_Icon_Heart", "Health", "UI_Icon_Damage", "Damage"),
        ("UI_Icon_FireRate", "Fire rate", "UI_Icon_Heart", "Health"),
        ("UI_Icon_Heart", "Health", "UI_Icon_Damage", "Damage"),
    ];

    /// <summary>
    /// Each controller goes on after the objects below it are made: PanelContentRecifyInfo once the
    /// contents exist, MyEquipDetailCtrl after the notice strip, and MyEquipSelectOrUpgrade on the
    /// outer holder at the very end. Keep that order, so a component that looks up its children on
    /// creation can find them.
    /// </summary>
    public static void Build(Transform parent)
    {
        var holder = UiParts.Stretch("SelectOrUpgrade", parent);
        var panel = UiParts.Stretch(StoreSelectOrUpgrade.PanelName, holder.Transform);
        panel.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), Dim));
        var card = UiParts.Rect("imgCard", panel.Transform, Centre, new Vector2(0f, -20f), new Vector2(920f, 1160f));
        HudParts.Panel(card, "UI_Panel");

        // Has the card's position and size but is its sibling, so the two must be changed
        // together. A content stretched inside it is centred 20 below the panel's centre, which
        // shifts every y given in Content by the same amount.
        var info = UiParts.Rect("pnlContentInfo", panel.Transform, Centre, new Vector2(0f, -20f), new Vector2(920f, 1160f));
        for (var i = 0; i < BackPackScreenBuilder.Kinds.Length; i++)
        {
            Content(info.Transform, i);
        }

        info.AddComponent<PanelContentRecifyInfo>();
        // Sits at the card's top right corner, which lies at (460, 560) from the panel's centre.
        // It must exist before the focus panel is added, because that takes this object's Button
        // as its back button.
        var exit = RunScreensBuilder.IconButton("btnExit", panel.Transform, Centre, new Vector2(400f, 510f), new Vector2(110f, 110f), "UI_Button_Red", StoreArt.CloseIcon);
        exit.AddComponent<ButtonExitOptionStore>();
        // The card holds the focus over the screen, so Escape or B closes it before they go home.
        panel.AddComponent<FocusPanel>(p => p.BackButton = exit.GetComponent<Button>());

        // Belongs to the panel rather than to a content, so the four kinds share one strip. It
        // spans -590 to -474 from the panel's centre, while the card ends at -600. The Select and
        // Upgrade buttons are centred at -388 - 20 = -408 and are 130 high, so they end at -473,
        // just 1 above the strip. Moving or growing either needs this sum again.
        var notify = UiParts.Rect("pnlNotify_S_O_Up", panel.Transform, Centre, new Vector2(0f, -532f), new Vector2(880f, 116f));
        HudParts.Panel(notify, "UI_Panel_Dark", 0.95f);
        HudParts.Number(UiParts.Rect("txtNotify", notify.Transform, Centre, Vector2.Zero, new Vector2(820f, 110f)), "", 36f).WordWrap = true;
        panel.AddComponent<MyEquipDetailCtrl>();
        holder.AddComponent<MyEquipSelectOrUpgrade>();
    }

    /// <summary>
    /// Builds the page of one kind. Only the page's root has a name of its own, such as
    /// "contentGloves" for kind 2; the children have the same names on every page, so a lookup by
    /// name has to start from the right root.
    /// </summary>
    private static void Content(Transform parent, int kind)
    {
        var content = UiParts.Stretch("content" + BackPackScreenBuilder.Kinds[kind], parent);
        var t = content.Transform;
        UiParts.PanelTitle(UiParts.Rect("txtNameEquip", t, Centre, new Vector2(0f, 480f), new Vector2(700f, 90f)), "", 64f);
        var selected = UiParts.Rect("imgEquip_Selected", t, Centre, new Vector2(0f, 290f), new Vector2(260f, 250f));
        var plate = UiParts.Stretch("imgEquip_BG", selected.Transform);
        // The plate takes no raycasts, so it never catches a pointer press itself.
        plate.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Frame"), ImageType.Sliced, false));
        HudParts.GoldMark(plate);
        HudParts.Icon(UiParts.Rect("imgEquip_Current", selected.Transform, Centre, Vector2.Zero, new Vector2(180f, 180f)), BackPackScreenBuilder.Kinds[kind] + "_01");
        UiParts.PanelTitle(UiParts.Rect("txtLevelEquip", t, Centre, new Vector2(0f, 120f), new Vector2(600f, 70f)), "", 46f);

        // Each icon is used twice, in the property row and in the next-level cell, so a value and
        // its upgrade carry the same mark.
        var (icon1, name1, icon2, name2) = Properties[kind];
        // The rows are 96 high and their centres 110 apart (20 and -90), which leaves 14 between
        // them.
        Property(t, "TabPropertiesEquip_01", "txtProperties_01", 20f, icon1, name1);
        Property(t, "TabPropertiesEquip_02", "txtProperties_02", -90f, icon2, name2);

        var grade = UiParts.Rect("TabGradeSkills_Equip", t, Centre, new Vector2(0f, -230f), new Vector2(820f, 170f));
        HudParts.Panel(grade, "UI_Panel_Dark", 0.95f);
        Next(grade.Transform, "GradeSkill_SubUpGrade_01", "txtPro_01_SubUpGrade", -200f, icon1);
        Next(grade.Transform, "GradeSkill_SubUpGrade_02", "txtPro_02_SubUpGrade", 40f, icon2);
        var cost = UiParts.Rect("GradeSkill_CostUpgrade", grade.Transform, Centre, new Vector2(0f, -45f), new Vector2(780f, 70f));
        HudParts.Number(UiParts.Rect("txtNext", cost.Transform, Centre, new Vector2(-240f, 0f), new Vector2(280f, 60f)), "Next level", 36f);
        HudParts.Icon(UiParts.Rect("imgTypeMoney", cost.Transform, Centre, new Vector2(40f, 0f), new Vector2(62f, 62f)), "GoldOre");
        HudParts.Number(UiParts.Rect("txtCostUpgrade", cost.Transform, Centre, new Vector2(200f, 0f), new Vector2(240f, 64f)), "0", 48f, TextAnchor.MiddleLeft).Color = CalculateWeapon.ColorGold;

        // Clear of the notice strip across the card's foot.
        var select = StoreScreenBuilder.TextButton("btnSelect", t, new Vector2(-210f, -388f), new Vector2(360f, 130f), "UI_Button_Blue", "Select");
        var upgrade = StoreScreenBuilder.TextButton("btnUpgrade", t, new Vector2(210f, -388f), new Vector2(360f, 130f), "UI_Button_Green", "Upgrade");
        // The two button components and the content's updater must come from the same kind. Boots,
        // kind 3, take the default case, so a further kind needs a case of its own above it.
        switch (kind)
        {
            case 0:
                select.AddComponent<BtnSelectWeaponEquip>();
                upgrade.AddComponent<BtnUpgradeWeaponEquip>();
                content.AddComponent<UpdateContentWeapon>();
                break;
            case 1:
                select.AddComponent<BtnSelectArmorEquip>();
                upgrade.AddComponent<BtnUpgradeArmorEquip>();
                content.AddComponent<UpdateContentArmor>();
                break;
            case 2:
                select.AddComponent<BtnSelectGlovesEquip>();
                upgrade.AddComponent<BtnUpgradeGlovesEquip>();
                content.AddComponent<UpdateContentGloves>();
                break;
            default:
                select.AddComponent<BtnSelectBootsEquip>();
                upgrade.AddComponent<BtnUpgradeBootsEquip>();
                content.AddComponent<UpdateContentBoots>();
                break;
        }

        // Kept after the switch so that both buttons get it whichever case ran.
        select.AddComponent<RefusalLook>();
        upgrade.AddComponent<RefusalLook>();
    }

    /// <summary>
    /// Icon and caption are measured from the row's left edge, the value from its right edge, hence
    /// the negative x: centred at -170 and 300 wide, it ends 20 inside the edge. Being
    /// right-aligned, a longer value grows towards the caption.
    /// </summary>
    private static void Property(Transform parent, string tab, string label, float y, string icon, string caption)
    {
        var row = UiParts.Rect(tab, parent, Centre, new Vector2(0f, y), new Vector2(760f, 96f));
        HudParts.Panel(row, "UI_Panel_Dark", 0.9f);
        HudParts.Icon(UiParts.Rect("imgIcon", row.Transform, new Vector2(0f, 0.5f), new Vector2(55f, 0f), new Vector2(70f, 70f)), icon);
        HudParts.Number(UiParts.Rect("txtCaption", row.Transform, new Vector2(0f, 0.5f), new Vector2(230f, 0f), new Vector2(260f, 70f)), caption, 40f, TextAnchor.MiddleLeft);
        HudParts.Number(UiParts.Rect(label, row.Transform, new Vector2(1f, 0.5f), new Vector2(-170f, 0f), new Vector2(300f, 80f)), "", 46f, TextAnchor.MiddleRight);
    }

    /// <summary>
    /// The given x is not the cell's final place, as 80 is added to it: the callers' -200 and 40
    /// become -120 and 120, even about the middle of the grade panel.
    /// </summary>
    private static void Next(Transform parent, string tab, string label, float x, string icon)
    {
        var cell = UiParts.Rect(tab, parent, Centre, new Vector2(x + 80f, 40f), new Vector2(360f, 70f));
        HudParts.Icon(UiParts.Rect("imgIcon", cell.Transform, new Vector2(0f, 0.5f), new Vector2(35f, 0f), new Vector2(54f, 54f)), icon);
        HudParts.Number(UiParts.Rect(label, cell.Transform, Centre, new Vector2(30f, 0f), new Vector2(290f, 64f)), "", 40f, TextAnchor.MiddleLeft).Color = NextGreen;
    }
}
