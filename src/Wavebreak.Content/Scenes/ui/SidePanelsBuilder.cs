/*
 * Builds the window canvas with the character panel and the run panel. Every section's top, height
 * and row offset is a hand-set number measured down from its parent's top, and each card's height
 * is worked out from its last section, so moving or growing one section means adjusting those
 * below it and the card. Controllers are added last, once the children they sit above exist: one
 * for each panel, one for each skill row and SidePanelsCtrl on the canvas.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;
using static Wavebreak.Content.SidePanelParts;

namespace Wavebreak.Content;

/// <summary>
/// The run's side panels on a window canvas, beside the game area where the window leaves room: the
/// character, weapon and skills at the left ("PanelCharacter"), the run's clock, levels, kills, boss and
/// purse at the right ("PanelRun"). Panels are as wide as the layout gives them (620–900 units), so every
/// row stretches across its panel; sections stack from the top in the HUD's pills, bars and numbers.
/// </summary>
internal static class SidePanelsBuilder
{
    /// <summary>
    /// Sets the number of rows built as well as the height of the skills section and of the card.
    /// Six give a card of 880 + 80 + 672 + 20 = 1652 units, within the panel's 1760; a seventh
    /// would make it 1764.
    /// </summary>
    public const int SkillRows = 6;


    public static SceneObject Build()
    {
        var canvas = SceneObject.CreateUI("CanvasSidePanels");
        canvas.AddComponent<Canvas>(c => (c.RenderMode, c.SortingOrder) = (CanvasRenderMode.ScreenSpaceWindow, 0));
        BuildCharacterPanel(canvas.Transform);
        BuildRunPanel(canvas.Transform);
        canvas.AddComponent<SidePanelsCtrl>();
        return canvas;
    }

    private static void BuildCharacterPanel(Transform parent)
    {
        var panel = Panel("PanelCharacter", parent, 880f + 80f + (SkillRows * 112f) + 20f);
        var character = Section("Character", panel, 30f, 460f, "CHARACTER");
        // The frame is 210 units square and the 190-unit portrait is inset by 10 on each side, so
        // a change to one needs the other changed too. Texts beside it start at 260, leaving a
        // 50-unit gap.
        var frame = Corner("imgPortraitFrame", character, 60f, 210f, 210f);
        HudParts.Panel(frame, "UI_Frame");
        HudParts.Icon(Corner("imgPortrait", character, 70f, 190f, 190f, 10f), "UI_Icon_Heart");
        Line("txtName", character, 70f, 80f, 64f, 260f);
        Line("txtLevel", character, 150f, 64f, 52f, 260f).Color = Heading;
        HudParts.Icon(Corner("imgHeart", character, 290f, 56f, 56f), "UI_Icon_Heart");
        Line("txtHealth", character, 284f, 64f, 48f, 80f);
        Bar("HealthBar", character, 356f, 36f, PlayerBars.HealthFill);
        Line("txtLevelProgress", character, 396f, 50f, 40f, 0f).Color = Muted;
        Bar("LevelBar", character, 446f, 22f, PlayHudBuilder.PlayerLevelFill);

        var weapon = Section("Weapon", panel, 540f, 300f, "WEAPON");
        HudParts.Panel(Corner("imgWeaponFrame", weapon, 60f, 210f, 210f), "UI_Frame");
        HudParts.Icon(Corner("imgWeapon", weapon, 80f, 170f, 170f, 20f), "UI_Knife");
        Line("txtWeaponName", weapon, 60f, 70f, 52f, 260f);
        Line("txtWeaponLevel", weapon, 130f, 56f, 44f, 260f).Color = Heading;
        Line("txtWeaponDamage", weapon, 186f, 56f, 44f, 260f);
        Line("txtWeaponInterval", weapon, 242f, 56f, 40f, 260f).Color = Muted;

        var skills = Section("Skills", panel, 880f, 80f + (SkillRows * 112f), "SKILLS");
        // Shares its place, 70 units down, with the first skill row. The two don't collide at the
        // start because the rows are built inactive.
        Line("txtNoSkills", skills, 70f, 60f, 40f, 0f, "No skills yet: they come at each level-up").Color = Muted;
        for (var i = 0; i < SkillRows; i++)
        {
            SkillRow(skills, i);
        }

        panel.AddComponent<SidePanelCharacter>();
    }

    /// <summary>
    /// Rows are 100 units high at a pitch of 112, leaving 12 between them: index 0 sits at 70,
    /// index 5 at 630. Object names count from 1, so index 0 is "Skill_1".
    /// </summary>
    private static void SkillRow(Transform skills, int index)
    {
        var row = StretchedRow($"Skill_{index + 1}", skills, 70f + (index * 112f), 100f);
        HudParts.Icon(Corner("imgIcon", row.Transform, 0f, 100f, 100f, 0f), "UI_Icon_Heart");
        Line("txtName", row.Transform, 0f, 52f, 40f, 120f);
        var stars = Corner("Stars", row.Transform, 56f, 5 * 48f, 44f, 120f);
        for (var s = 0; s < 5; s++)
        {
            // Rect places centres, hence the 22, half a star's width. The fifth star is centred at
            // 214 and ends at 236, inside the 240-unit strip.
            var star = UiParts.Rect($"Star_{s + 1}", stars.Transform, new Vector2(0f, 0.5f), new Vector2(22f + (s * 48f), 0f), new Vector2(44f, 44f));
            HudParts.Icon(star, "UI_Star_Off");
        }

        // All stars start with the off sprite; the row's component gets both sprites so that it
        // has the pair at hand.
        row.AddComponent<SidePanelSkillRow>(r => (r._spStarOn, r._spStarOff) = (Sprites.Get("UI_Star_On"), Sprites.Get("UI_Star_Off")));
        row.SetActive(false);
    }

    private static void BuildRunPanel(Transform parent)
    {
        // The purse starts at 950 and is 80 + 336 high, and 30 units of margin make the card 1396.
        // The 3 is the number of purse rows and has to match the calls below and the purse
        // section's height.
        var panel = Panel("PanelRun", parent, 950f + 80f + (3 * 112f) + 30f);
        var run = Section("Run", panel, 30f, 420f, "RUN");
        Line("txtTime", run, 60f, 150f, 120f, 0f, "00:00", TextAnchor.MiddleCenter);
        Line("txtLevel", run, 220f, 80f, 64f, 0f, "", TextAnchor.MiddleCenter).Color = Heading;
        Bar("QuotaBar", run, 310f, 44f, PlayHudBuilder.MissionFill);
        Line("txtQuota", run, 362f, 52f, 42f, 0f, "", TextAnchor.MiddleCenter).Color = Muted;

        var kills = Section("Kills", panel, 490f, 240f, "KILLS");
        Line("txtKills", kills, 60f, 110f, 88f, 0f, "0", TextAnchor.MiddleCenter);
        Line("txtKillsPerMinute", kills, 170f, 60f, 44f, 0f, "", TextAnchor.MiddleCenter).Color = Muted;

        var boss = Section("Boss", panel, 770f, 140f, "BOSS");
        Line("txtBoss", boss, 60f, 76f, 56f, 0f, "", TextAnchor.MiddleCenter).Color = Color.FromBytes(255, 120, 96);

        var purse = Section("Purse", panel, 950f, 80f + (3 * 112f), "PURSE");
        PurseRow(purse, "Gold", 0, "GoldOre");
        PurseRow(purse, "Diamond", 1, "DiamondOre");
        PurseRow(purse, "GreenItem", 2, "GreenItemOre");
        panel.AddComponent<SidePanelRun>();
    }

    /// <summary>
    /// The index sets the row's place and must be unique: 0, 1 and 2 give tops of 70, 182 and 294.
    /// The icon ends 100 units in, and the amount starts at 130.
    /// </summary>
    private static void PurseRow(Transform purse, string name, int index, string icon)
    {
        var row = StretchedRow(name, purse, 70f + (index * 112f), 100f);
        HudParts.Panel(row, "UI_Panel_Dark", 0.9f);
        HudParts.Icon(Corner("imgIcon", row.Transform, 10f, 80f, 80f, 20f), icon);
        Line("txtAmount", row.Transform, 0f, 100f, 56f, 130f, "0");
    }
}
