using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The lobby, build index 0. From the top of the 1080×1920 reference: the banner strip (0–170), the
/// currencies and the music toggle (180–300), the title (340–560), the character in use on its pedestal
/// with the goals and records buttons, the watch button and the weapon in use at one side and the next goals
/// at the other, the longest time survived, PLAY with its pulse, the backpack and character buttons, the
/// settings button in one bottom corner and Quit in the other, the connection line at the foot. Escape (or the pad's B) asks before quitting, as Quit does.
/// </summary>
internal static class LobbyBuilder
{
    public const string SceneName = "Lobby";

    private static readonly Vector2 Top = UiParts.TopCentre;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build(Scene scene)
    {
        ArtAnimators.FillRepresents();
        SceneCamera.Add(new SceneObject("Main Camera") { Tag = "MainCamera" }, Color.FromBytes(18, 24, 48));
        new SceneObject(nameof(SaveManager)).AddComponent<SaveManager>();
        new SceneObject(nameof(LobbyController)).AddComponent<LobbyController>();
        MusicBuilder.AddMenuTheme();

        LobbyBackdrop.Build();
        var canvas = UiParts.OverlayCanvas("CanvasLobby", 10);
        var t = canvas.Transform;
        BuildCurrencies(t);
        BuildTitle(t);
        BuildInUse(t);
        var play = BuildButtons(t);
        LobbyProgressBuilder.Build(t);
        var quit = RunScreensBuilder.IconButton("btnQuit", t, UiParts.BottomCentre, new Vector2(-450f, 150f), new Vector2(130f, 130f), "UI_Button_Red", "Lobby_Icon_Quit");
        canvas.AddComponent<FocusPanel>(p => (p.FirstSelected, p.BackButton) = (play.GetComponent<Button>(), quit.GetComponent<Button>()));
        LobbySidesBuilder.Build(canvas.GetComponent<FocusPanel>());

        var connection = UiParts.Rect("txtCheckConnection", t, UiParts.BottomCentre, new Vector2(0f, 44f), new Vector2(1000f, 50f));
        HudParts.Number(connection, "", UiParts.SmallestFontSize).Color = new Color(0.8f, 0.86f, 0.95f, 0.85f);
        connection.AddComponent<TextCheckConnection>();

        LobbyAdsParts.NoticePanel();
        AdsBuilder.Build();
        SaveFailureNoticeBuilder.Build();
        GoalToastBuilder.Build();

        var settings = SettingsPanelBuilder.Build();
        SettingsPanelBuilder.OpenButton("btnSettings", t, UiParts.BottomCentre, new Vector2(450f, 150f), new Vector2(130f, 130f), settings);
        HowToPlayBuilder.OpenButton("btnHowToPlay", t, UiParts.BottomCentre, new Vector2(450f, 300f), new Vector2(130f, 130f), HowToPlayBuilder.Build());

        // Last on the canvas, so the card lies over the whole lobby.
        var card = QuestionCardBuilder.Build(t, "pnlQuitGame", "Quit Wavebreak?", "btnConfirmQuit", "Quit", out var confirm);
        confirm.AddComponent<BtnQuitGame>();
        QuestionCardBuilder.Opens(quit, card);
    }

    private static void BuildCurrencies(Transform parent)
    {
        // Shared centre line of the currency row, 240 below the top. The pills are 250 apart, and
        // the toggle, 96 tall, covers 192–288.
        const float row = -240f;
        HudParts.Pill("pnlGold", "txtMoneyGold", parent, new Vector2(-385f, row), "GoldOre").AddComponent<TextMoneyGold>();
        HudParts.Pill("pnlDiamond", "txtMoneyDiamond", parent, new Vector2(-135f, row), "DiamondOre").AddComponent<TextMoneyDiamond>();
        HudParts.Pill("pnlGreenItem", "txtMoneyGreenItem", parent, new Vector2(115f, row), "GreenItemOre").AddComponent<TextMoneyGreenItem>();

        var toggle = UiParts.Rect("btnTurnSoundBG", parent, Top, new Vector2(382f, row), new Vector2(230f, 96f));
        var image = toggle.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("Lobby_Button_White"), ImageType.Sliced));
        toggle.AddComponent<Button>(b => b.TargetGraphic = image);
        var icon = UiParts.Rect("imgIcon", toggle.Transform, new Vector2(0f, 0.5f), new Vector2(52f, 4f), new Vector2(68f, 68f));
        HudParts.Icon(icon, "UI_Icon_Music");
        var status = UiParts.Rect("txtStatusSound", toggle.Transform, Centre, new Vector2(34f, 4f), new Vector2(130f, 70f));
        // The caption starts from the toggle component's own constant, so the authored text and
        // the one the component uses for "on" cannot drift apart.
        HudParts.Number(status, BtnTurnSoundBG.TextOn, 44f);
        toggle.AddComponent<BtnTurnSoundBG>();
    }

    private static void BuildTitle(Transform parent)
    {
        var title = UiParts.Rect("imgTitle", parent, Top, new Vector2(0f, -450f), new Vector2(1000f, 332f));
        HudParts.Icon(title, "Lobby_Title");
        // With no velocity or wrap set, the drift stays zero and the title only bobs, 10 units
        // each way every 5 seconds. The tagline hangs from the canvas, not from the title, so it
        // stays still.
        title.AddComponent<LobbyMotion>(m => (m.BobAmplitude, m.BobPeriod) = (10f, 5f));
        var line = UiParts.Rect("txtTagline", parent, Top, new Vector2(0f, -628f), new Vector2(900f, 56f));
        HudParts.Number(line, "Survive the endless waves", 40f).Color = Color.FromBytes(207, 244, 255);
    }

    /// <summary>
    /// The character in use on its pedestal, its name under it, the weapon in use in a framed tile at its right.
    /// The pictures come from the character screen's and the store's display components.
    /// </summary>
    private static void BuildInUse(Transform parent)
    {
        var pedestal = UiParts.Rect("imgPedestal", parent, Top, new Vector2(0f, -1090f), new Vector2(400f, 150f));
        HudParts.Icon(pedestal, "UI_Pedestal");

        // The picture's feet sit 0.39 of its height below its centre: on the pedestal's top.
        var player = UiParts.Rect("imgPlayerUsing", parent, Top, new Vector2(0f, -880f), new Vector2(520f, 520f));
        player.AddComponent<Image>(i => (i.RaycastTarget, i.PreserveAspect) = (false, true));
        player.AddComponent<Animator>();
        player.AddComponent<RepresentPlayer>();
        var name = UiParts.Rect("txtNamePlayerUsing", parent, Top, new Vector2(0f, -1205f), new Vector2(380f, 70f));
        HudParts.Number(name, "", 52f);
        name.AddComponent<TextNamePlayerUsing>();

        // Under the watch button, leaving the column at the other side to the next goals.
        var weapon = UiParts.Rect("pnlWeaponUsing", parent, Top, new Vector2(-365f, -1158f), new Vector2(185f, 185f));
        HudParts.Panel(weapon, "UI_Frame_Selected");
        var caption = UiParts.Rect("txtWeaponCaption", weapon.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 34f), new Vector2(250f, 50f));
        HudParts.Number(caption, "WEAPON", UiParts.SmallestFontSize);
        var picture = UiParts.Rect("imgWeaponUsing", weapon.Transform, Centre, new Vector2(0f, -3f), new Vector2(140f, 140f));
        HudParts.Icon(picture, "Weapon_01");
        picture.AddComponent<RepresentWeapon>();

        LobbyAdsParts.WatchButton(parent, Top, new Vector2(-365f, -930f));

        // Clear of the next goals' card above it at any text scale.
        var longest = UiParts.Rect("txtLongestSurvived", parent, Top, new Vector2(0f, -1300f), new Vector2(900f, 60f));
        HudParts.Number(longest, "", 44f).Color = Color.FromBytes(255, 214, 102);
        longest.AddComponent<TextLongestSurvived>();
    }

    /// <summary>PLAY, returned: keys and pads start on it.</summary>
    private static SceneObject BuildButtons(Transform parent)
    {
        var play = UiParts.Rect("btnPlay", parent, Top, new Vector2(0f, -1450f), new Vector2(600f, 200f));
        var image = play.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced));
        play.AddComponent<Button>(b => b.TargetGraphic = image);
        var label = UiParts.Rect("imgPlay", play.Transform, Centre, new Vector2(0f, 6f), new Vector2(520f, 160f));
        var icon = UiParts.Rect("imgIcon", label.Transform, new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(110f, 110f));
        HudParts.Icon(icon, "UI_Icon_Play");
        var text = UiParts.Rect("txtPlay", label.Transform, Centre, new Vector2(50f, 0f), new Vector2(340f, 150f));
        UiParts.Label(text, "PLAY", 100f);
        play.AddComponent<BtnLoadScenePlay>();
        ModeSelectorBuilder.Build(parent, Top, new Vector2(435f, -1450f));

        var backpack = SquareButton("btnBackPack", parent, new Vector2(-190f, -1680f), "UI_Button_Blue", "Lobby_Icon_Bag", "Backpack");
        backpack.AddComponent<BtnLoadBackPack>();
        var characters = SquareButton("btnCharacters", parent, new Vector2(190f, -1680f), "UI_Button_Blue", "Lobby_Icon_Helmet", "Characters");
        characters.AddComponent<BtnLoadCharacterScene>();
        // The two captions keep one size, whatever the longer one leaves room for.
        backpack.AddComponent<EvenTextScale>(e => e.labels = [Caption(backpack), Caption(characters)]);
        return play;
    }

    private static Text Caption(SceneObject button) => button.Transform.Find("txtCaption")!.SceneObject.GetComponent<Text>()!;

    /// <summary>
    /// Makes the look and the pressable part only; the caller attaches the component that gives the
    /// returned button its action.
    /// </summary>
    private static SceneObject SquareButton(string name, Transform parent, Vector2 position, string sprite, string icon, string caption)
    {
        var button = UiParts.Rect(name, parent, Top, position, new Vector2(300f, 200f));
        var image = button.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get(sprite), ImageType.Sliced));
        button.AddComponent<Button>(b => b.TargetGraphic = image);
        // Icon and caption share the 200-tall button without overlapping: the icon's rect ends 25
        // below the centre and the caption's begins at 26.
        var glyph = UiParts.Rect("imgIcon", button.Transform, Centre, new Vector2(0f, 30f), new Vector2(110f, 110f));
        HudParts.Icon(glyph, icon);
        var label = UiParts.Rect("txtCaption", button.Transform, Centre, new Vector2(0f, -56f), new Vector2(280f, 60f));
        HudParts.Number(label, caption, 40f);
        return button;
    }
}
