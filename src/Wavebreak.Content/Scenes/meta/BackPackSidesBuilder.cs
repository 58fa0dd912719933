/*
 * Fills the two side panels that flank the backpack screen. Build gets both from
 * MenuSidePanelsBuilder, puts the totals and one WornRow per entry of BackPackSideWorn.Kinds in
 * the left one, and a headed, empty host for the detail card in the right one. The component that
 * serves each panel is added after that panel's contents.
 */
using Wavebreak.Engine;
using Wavebreak.Game;
using static Wavebreak.Content.SidePanelParts;

namespace Wavebreak.Content;

/// <summary>
/// The backpack's side panels on a wide window: the worn set's totals and each worn piece with what it adds
/// at the left, the chosen piece's detail card (moved there from the field) at the right.
/// </summary>
internal static class BackPackSidesBuilder
{
    /// <summary>
    /// The rows start at 330, 660, 990 and 1320 and are 310 high, which leaves 20 between them. The
    /// last ends at 1630, and Build passes on 330 + 4 × 330 + 10 = 1660; the 4 there must match the
    /// number of kinds.
    /// </summary>
    private const float RowTop = 330f;
    private const float RowStep = 330f;

    public static void Build(FocusPanel? screen)
    {
        var (left, right) = MenuSidePanelsBuilder.Build(screen, RowTop + (4 * RowStep) + 10f);

        var totals = Section("Totals", left, 30f, 270f, "WORN SET");
        HudParts.Icon(Corner("imgHeart", totals, 80f, 76f, 76f), "UI_Icon_Heart");
        Line("txtHealth", totals, 80f, 76f, 56f, 100f, "0").SceneObject.AddComponent<TextHPPlayerCurrent>();
        HudParts.Icon(Corner("imgDamage", totals, 180f, 76f, 76f), "UI_Icon_Damage");
        Line("txtDamage", totals, 180f, 76f, 56f, 100f, "0").SceneObject.AddComponent<TextDamageWeaponPlayerUsing>();
        for (var i = 0; i < BackPackSideWorn.Kinds.Length; i++)
        {
            WornRow(left, i);
        }

        left.AddComponent<BackPackSideWorn>();

        Section("Detail", right, 30f, 60f, "CHOSEN PIECE");
        StretchedRow("DetailHost", right.Transform, 110f, PanelHeightLeft(), 10f);
        right.AddComponent<BackPackSideDetail>();
    }

    /// <summary>
    /// The host starts at 110, so taking 130 off the panel's height ends it 20 above the panel's
    /// foot.
    /// </summary>
    private static float PanelHeightLeft() => MenuSidePanelsBuilder.PanelHeight - 130f;

    /// <summary>
    /// The kind's name serves as object name, as heading in capitals and as part of two sprite
    /// names, such as "Boots_01" and "UI_Type_Boots".
    /// </summary>
    private static void WornRow(SceneObject panel, int kind)
    {
        var name = BackPackSideWorn.Kinds[kind];
        var row = Section(name, panel, RowTop + (kind * RowStep), RowStep - 20f, name.ToUpperInvariant());
        HudParts.Panel(Corner("imgFrame", row, 64f, 200f, 200f), "UI_Frame");
        HudParts.Icon(Corner("imgPiece", row, 84f, 160f, 160f, 20f), name + "_01").PreserveAspect = true;
        HudParts.Icon(Corner("imgKind", row, 64f, 56f, 56f, 150f), "UI_Type_" + name);
        Line("txtName", row, 64f, 70f, 50f, 230f);
        Line("txtLevel", row, 138f, 60f, 44f, 230f).Color = Heading;
        var bonus = Line("txtBonus", row, 200f, 100f, 38f, 230f);
        bonus.Color = Muted;
        bonus.WordWrap = true;
    }
}
