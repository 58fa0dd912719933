using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The play scene's overlay, all in the top quarter so the joystick's area at the bottom stays clear:
/// the character's level at the left and the run time in the middle (the top-right corner is left for the
/// pause button), the level-progress bar with the run's level, then kills and the three currencies.
/// The joystick has its own canvas below the HUD, so the HUD's buttons take presses first.
/// </summary>
internal static class PlayHudBuilder
{
    public static readonly Color MissionFill = Color.White;
    public static readonly Color PlayerLevelFill = Color.FromBytes(255, 196, 64);

    private const float RowTop = -74f;
    private const float RowMission = -176f;
    private const float RowPurse = -262f;

    /// <summary>Canvas units from the top of the screen down to the HUD's lowest edge (the purse row's).</summary>
    public const float Height = 302f;

    /// <summary>The height the HUD covers, in world units of the play camera.</summary>
    public static float WorldHeight => Height / GameFacts.ReferenceResolution.Y * 2f * GameFacts.CameraHalfHeight;

    public static void Build()
    {
        var canvas = UiParts.OverlayCanvas("CanvasHUD", 10);
        var top = canvas.Transform;

        BuildPlayerLevel(top);
        BuildTimer(top);
        BuildMissionSlider(top);
        BuildPurse(top);
        BuildJoystick();
    }

    private static void BuildPlayerLevel(Transform parent)
    {
        var panel = UiParts.Rect("pnlLevelPlayer", parent, UiParts.TopLeft, new Vector2(176f, RowTop), new Vector2(300f, 104f));
        HudParts.Panel(panel, "UI_Panel_Dark", 0.92f);
        var caption = UiParts.Rect("txtLevelPlayerCaption", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(-62f, 14f), new Vector2(120f, 60f));
        HudParts.Number(caption, "Lv.", 40f, TextAnchor.MiddleRight).Color = PlayerLevelFill;
        // The character's level, told from the run's level beside it by the character screen's helmet.
        HudParts.Icon(UiParts.Rect("imgCharacter", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(-112f, 14f), new Vector2(58f, 58f)), "Lobby_Icon_Helmet");
        var level = UiParts.Rect("txtLevelPlayerCurrent", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(75f, 14f), new Vector2(130f, 60f));
        HudParts.Number(level, "1", 48f, TextAnchor.MiddleLeft);
        level.AddComponent<TextLevelPlayerCurrent>();

        var bar = HudParts.Bar("SliderLevelPlayer", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(244f, 40f), PlayerLevelFill);
        bar.Transform.LocalScale = new Vector3(1f, 0.55f, 1f);
        bar.AddComponent<ValueSlider>();
        bar.AddComponent<BarLevelPlayer>();
    }

    private static void BuildTimer(Transform parent)
    {
        var panel = UiParts.Rect("pnlTimer", parent, UiParts.TopCentre, new Vector2(0f, RowTop), new Vector2(250f, 100f));
        HudParts.Panel(panel, "UI_Panel_Dark", 0.92f);
        var timer = UiParts.Stretch("txtTimer", panel.Transform);
        HudParts.Number(timer, "00:00", 58f);
        timer.AddComponent<TextTimer>();
    }

    /// <summary>The fill is white at rest: the flashing after a met quota returns it to white.</summary>
    private static void BuildMissionSlider(Transform parent)
    {
        var root = HudParts.Bar("SliderMission", parent, UiParts.TopCentre, new Vector2(0f, RowMission), new Vector2(760f, 60f), MissionFill);
        root.AddComponent<MissionSlider>();

        var caption = UiParts.Rect("txtLevelCaption", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(-54f, 2f), new Vector2(160f, 60f));
        UiParts.Label(caption, "Level", 40f, TextAnchor.MiddleRight);
        // The run's level, named as the side panel names it.
        var run = UiParts.Rect("txtRunCaption", root.Transform, new Vector2(0f, 0.5f), new Vector2(88f, 2f), new Vector2(110f, 56f));
        UiParts.Label(run, "RUN", UiParts.SmallestFontSize, TextAnchor.MiddleLeft);
        var level = UiParts.Rect("txtLevelCurrent", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(96f, 2f), new Vector2(120f, 60f));
        UiParts.Label(level, "1", 44f, TextAnchor.MiddleLeft);
        level.AddComponent<TextLevelCurrent>();
    }

    /// <summary>Kills and the three currencies, one pill each, in one row.</summary>
    private static void BuildPurse(Transform parent)
    {
        const float step = 252f;
        var kills = HudParts.Pill("pnlKills", "txtCountEnemyDead", parent, new Vector2(-1.5f * step, RowPurse), "UI_Knife");
        kills.AddComponent<TextEnemyDead>();
        HudParts.Pill("pnlGold", "txtMoneyGold", parent, new Vector2(-0.5f * step, RowPurse), "GoldOre").AddComponent<TextMoneyGold>();
        HudParts.Pill("pnlDiamond", "txtMoneyDiamond", parent, new Vector2(0.5f * step, RowPurse), "DiamondOre").AddComponent<TextMoneyDiamond>();
        HudParts.Pill("pnlGreenItem", "txtMoneyGreenItem", parent, new Vector2(1.5f * step, RowPurse), "GreenItemOre").AddComponent<TextMoneyGreenItem>();
    }

    /// <summary>The joystick starts at the bottom of the screen; a touch elsewhere brings it under the finger.</summary>
    private static void BuildJoystick()
    {
        var canvas = UiParts.OverlayCanvas("CanvasJoystick", 0);
        var stick = UiParts.Rect(nameof(ActiveJoyStick), canvas.Transform, UiParts.BottomCentre, new Vector2(0f, 420f), new Vector2(320f, 320f));
        stick.AddComponent<Image>(i => i.Sprite = Sprites.Get("Joystick_Background"));
        var handle = UiParts.Rect("Handle", stick.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140f, 140f));
        handle.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get("Joystick_Handle"), false));
        stick.AddComponent<FixedJoystick>();
        stick.AddComponent<ActiveJoyStick>();
    }
}
