using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>The play scene's overlay: kills, level progress and level at the top, the joystick on its own canvas.</summary>
public static class PlayHudBuilder
{
    public static void Build()
    {
        var canvas = UiParts.OverlayCanvas("CanvasHUD", 10);
        var top = canvas.Transform;

        var killIcon = UiParts.Rect("imgKill", top, UiParts.TopLeft, new Vector2(80f, -90f), new Vector2(70f, 70f));
        killIcon.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get("UI_Knife"), false));
        var kills = UiParts.Rect("txtCountEnemyDead", top, UiParts.TopLeft, new Vector2(230f, -90f), new Vector2(220f, 80f));
        UiParts.Label(kills, "0", 56f, TextAnchor.MiddleLeft);
        kills.AddComponent<TextEnemyDead>();

        BuildMissionSlider(top);

        var levelCaption = UiParts.Rect("txtLevelCaption", top, UiParts.TopCentre, new Vector2(-80f, -215f), new Vector2(200f, 70f));
        UiParts.Label(levelCaption, "Level", 44f, TextAnchor.MiddleRight);
        var level = UiParts.Rect("txtLevelCurrent", top, UiParts.TopCentre, new Vector2(110f, -215f), new Vector2(160f, 70f));
        UiParts.Label(level, "1", 52f, TextAnchor.MiddleLeft);
        level.AddComponent<TextLevelCurrent>();

        BuildJoystick();
    }

    private static void BuildMissionSlider(Transform parent)
    {
        var root = UiParts.Rect("SliderMission", parent, UiParts.TopCentre, new Vector2(0f, -150f), new Vector2(640f, 44f));
        root.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get("UI_Bar_Back"), false));
        var area = UiParts.Stretch("Fill Area", root.Transform);
        var fill = UiParts.Stretch("Fill", area.Transform);
        fill.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get("UI_Bar_Fill"), false));
        root.AddComponent<Slider>(s => s.FillRect = fill.RectTransform);
        root.AddComponent<MissionSlider>();
    }

    /// <summary>
    /// The joystick starts at the bottom of the screen; a touch elsewhere brings it under the finger. It sits
    /// below the HUD canvas so the HUD's buttons take presses first.
    /// </summary>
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
