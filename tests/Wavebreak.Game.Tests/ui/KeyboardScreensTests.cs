/*
 * Drives the game with KeyboardPlayer along text routes and compares what has the focus with text
 * lists. One theory walks Tab once around the screen a route ends on; the other presses Escape
 * repeatedly and records where each press leads. Screens also supplies the routes for
 * ScreenTextTests, so a row added there is tested for legible text as well.
 */
namespace Wavebreak.Game.Tests;

/// <summary>Every screen of the game, reached and used with keys only.</summary>
[Collection(EngineCollection.Name)]
public sealed class KeyboardScreensTests
{
    /// <summary>
    /// Names in Tab order from the button focused first, so the list begins at a btnUp and its
    /// btnDown comes last, when the walk wraps round. Names repeat because rows share them; Walk
    /// stops on the same button object, not on the same name.
    /// </summary>
    private const string Settings = "btnUp btnDown btnUp btnValue btnValue btnValue btnValue btnValue btnValue btnValue btnValue btnValue btnDown btnUp btnValue btnValue btnValue btnValue btnResetKeys btnClose btnDown";
    private const string Card = "btnSelect btnUpgrade btnExit";
    /// <summary>
    /// A route prefix, unlike the two lists of expected buttons above; the wait gives the play
    /// scene 1.5 seconds before the next step.
    /// </summary>
    private const string Play = "btnPlay wait";

    /// <summary>A route from the lobby, and the buttons Tab then visits from the one focused first.</summary>
    public static TheoryData<string, string> Screens => new()
    {
        { "", "btnPlay btnMode btnBackPack btnCharacters btnGoals btnRecords btnQuit btnSettings btnHowToPlay btnTurnSoundBG btnWatchAds" },
        { "esc", "btnConfirmQuit btnCancel" },
        { "btnHowToPlay", "btnClose" },
        // The trial's row is locked on a fresh profile, so focus passes it by.
        { "btnMode", "rowClassic rowDaily btnRelaxed btnClassic btnHard btnDone" },
        { "btnGoals", "btnClose" },
        { "btnRecords", "btnClose" },
        { "btnWatchAds wait", "btnClose" },
        { "btnSettings", Settings },
        { "btnBackPack", "btnHome btnUpgraded btnNotUpgraded btnWeapon_01 btnArmor_01 btnGloves_01 btnBoots_01" },
        // The rows below the list's fold are reached too, each scrolled into view.
        { "btnBackPack btnNotUpgraded", "btnNotUpgraded " + Pieces(2) + " btnHome btnUpgraded" },
        { "btnBackPack btnWeapon_01", Card },
        { "btnCharacters", "btnHome BtnPlayer_01 BtnPlayer_02 BtnPlayer_03 BtnPlayer_04 BtnPlayer_05 BtnPlayer_06 btnUse" },
        { Play + " rich spot", "btnYes btnNo" },
        { Play + " rich spot btnYes", string.Join(" ", Enumerable.Range(1, 9).Select(n => $"btnWeapon_0{n}")) + " ButtonTestStore" },
        { Play + " rich spot btnYes btnWeapon_05", Card },
        { Play + " esc", "btnResume btnSettings btnHome btnHowToPlay" },
        { Play + " esc btnHowToPlay", "btnClose" },
        { Play + " esc btnSettings", Settings },
        { Play + " esc btnHome", "btnLeave btnCancel" },
        { Play + " offer", "btn* btn* btn*" },
        { Play + " die", "btnRePlay btnHome" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TabReachesEveryButtonOfTheScreen(string route, string buttons)
    {
        using var player = new KeyboardPlayer();
        // An empty route presses nothing, which leaves the player in the lobby.
        player.Follow(route);

        var walk = player.Walk();

        var expected = buttons.Split(' ');
        // The lengths are compared first because Zip stops at the shorter list and would hide
        // missing or extra buttons. An expected name ending in * matches by prefix: "btn*" accepts
        // any name starting with "btn", which the offer's three buttons need.
        Assert.True(expected.Length == walk.Count && expected.Zip(walk).All(p => p.First.EndsWith('*') ? p.Second.StartsWith(p.First[..^1], StringComparison.Ordinal) : p.First == p.Second),
            string.Join(" ", walk));
    }

    /// <summary>A route, then where each Escape leads ("Scene/panel holding the focus") and the button focused there.</summary>
    [Theory]
    [InlineData("btnWatchAds wait", "Lobby/CanvasLobby:btnWatchAds")]
    [InlineData("btnSettings", "Lobby/CanvasLobby:btnSettings")]
    [InlineData("btnHowToPlay", "Lobby/CanvasLobby:btnHowToPlay")]
    [InlineData(Play + " esc btnHowToPlay", "ScenePlay/pnlPauseGame:btnHowToPlay ScenePlay/UIGeneralManagerCtrl:")]
    [InlineData("btnBackPack btnWeapon_01", "SceneBackPack/CanvasBackPack:btnWeapon_01 Lobby/CanvasLobby:btnPlay")]
    [InlineData("btnBackPack btnArmor_01 btnUpgrade", "SceneBackPack/CanvasBackPack:btnArmor_01")] // the list was rebuilt meanwhile
    [InlineData("btnCharacters BtnPlayer_03", "Lobby/CanvasLobby:btnPlay")]
    [InlineData(Play + " rich spot btnYes btnWeapon_05", "ScenePlay/StoreInventoryCtrl:btnWeapon_05 ScenePlay/UIGeneralManagerCtrl: ScenePlay/pnlPauseGame:btnResume ScenePlay/UIGeneralManagerCtrl:")]
    [InlineData(Play + " rich spot", "ScenePlay/UIGeneralManagerCtrl: ScenePlay/pnlPauseGame:btnResume")]
    [InlineData(Play + " esc btnSettings", "ScenePlay/pnlPauseGame:btnSettings ScenePlay/UIGeneralManagerCtrl:")]
    public void EscapeClosesTheTopmostPanelFirstAndGivesTheFocusBack(string route, string steps)
    {
        using var player = new KeyboardPlayer();
        player.Follow(route);

        var seen = new List<string>();
        // Escape is pressed once per expected entry. For "btnBackPack btnWeapon_01" the first
        // press closes the card and returns to btnWeapon_01, and the second leaves for the lobby
        // with btnPlay focused.
        foreach (var _ in steps.Split(' '))
        {
            player.Key(InputAction.Cancel);
            // Half a second lets a closing panel or a scene change finish before the place is
            // recorded.
            player.Fx.Host.RunSeconds(0.5f);
            // With no button focused the entry ends at the colon, as in
            // "ScenePlay/UIGeneralManagerCtrl:", which stands for a return to play.
            seen.Add(player.Where + ":" + player.Focused);
        }

        Assert.Equal(steps, string.Join(" ", seen));
    }

    /// <summary>
    /// Names the pieces from the given number up to 9, kind by kind: Pieces(2) gives btnWeapon_02
    /// to btnWeapon_09, then the same for the other three kinds, 32 names in all. The literal 0 in
    /// the name suits single digits only.
    /// </summary>
    private static string Pieces(int from) =>
        string.Join(" ", new[] { "Weapon", "Armor", "Gloves", "Boots" }.SelectMany(kind => Enumerable.Range(from, 10 - from).Select(n => $"btn{kind}_0{n}")));
}
