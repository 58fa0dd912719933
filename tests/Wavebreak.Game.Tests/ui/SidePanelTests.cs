/*
 * Plays short runs with the side panels built into the scene and reads their labels by path to
 * check what the player would see. Start sets the window layout and then builds the scene, so each
 * test chooses whether there is room for the panels. The tests cover updates during play, fit at
 * the largest text scale, hidden panels that become visible, and which window presses reach the
 * run. The run itself is driven through the shared skill fixture.
 */
using System.Globalization;
using System.Numerics;
using Wavebreak.Content;
using Wavebreak.Desktop;

namespace Wavebreak.Game.Tests;

/// <summary>The run's side panels in the play scene's skill fixture, in a window with room for them.</summary>
[Collection(EngineCollection.Name)]
public sealed class SidePanelTests : IDisposable
{
    // Headless, the game area is the 1080×1920 reference; a 16:9 window around it.
    private static readonly WindowLayout Wide = WindowLayout.Fit(3413, 1920, 1080, 1920);
    /// <summary>
    /// A window with no room beside the game area, in which the panels' canvas is expected to be
    /// off.
    /// </summary>
    private static readonly WindowLayout AreaOnly = WindowLayout.AreaOnly(new Vector2(1080f, 1920f));

    private readonly SkillFixture fx = new();

    public void Dispose() => fx.Dispose();

    private EngineHost Host => fx.Play.Engine.Host;

    /// <summary>
    /// Looks the panel up afresh on each call; Single throws if the canvas is missing from the
    /// scene's roots or is there twice.
    /// </summary>
    private Transform Panel(string name) => Host.ActiveScene!.Roots.Single(r => r.Name == "CanvasSidePanels").Transform.Find(name)!;

    private string Label(string panel, string path) => Panel(panel).Find(path)!.SceneObject.GetComponent<Text>()!.Content;

    /// <summary>
    /// Only for labels that hold a bare integer: text such as "1 / 25" makes the parse throw.
    /// </summary>
    private int Number(string panel, string path) => int.Parse(Label(panel, path), CultureInfo.InvariantCulture);

    /// <summary>
    /// Asks the canvas above the panel, so it tells whether the whole set is shown, not one panel.
    /// </summary>
    private bool Shown => Panel("PanelRun").SceneObject.GetComponentInParent<Canvas>()!.IsActiveAndEnabled;

    private void Start(WindowLayout window)
    {
        // The layout is set before the scene is built, so the panels start out under it.
        Host.Presentation.Window = window;
        fx.Start(() => SidePanelsBuilder.Build());
    }

    [Fact]
    public void ThePanelsFollowAKillAPickUpALevelUpAndASkillChoiceWithinTheFrame()
    {
        Start(Wide);
        Assert.True(Shown);
        Assert.Equal(0, Number("PanelRun", "Kills/txtKills"));

        fx.Play.Kill(1);
        Assert.Equal(1, Number("PanelRun", "Kills/txtKills"));
        Assert.Equal("1 / 25 kills to Level 2", Label("PanelRun", "Run/txtQuota"));
        Assert.StartsWith("1 / ", Label("PanelCharacter", "Character/txtLevelProgress"));

        // Gold is compared with its amount before the pick-up, so the check doesn't depend on what
        // the run starts with.
        var gold = Number("PanelRun", "Purse/Gold/txtAmount");
        fx.Play.Player.Inventory!.AddItemDropInScene(ItemCode.GoldOre, new ItemInventory(ItemCode.GoldOre, 5));
        Assert.Equal(gold + 5, Number("PanelRun", "Purse/Gold/txtAmount"));

        fx.OpenOffer();
        Assert.Equal("Level 1", Label("PanelRun", "Run/txtLevel"));
        Assert.True(Panel("PanelCharacter").Find("Skills/txtNoSkills")!.SceneObject.ActiveSelf);
        var offered = fx.Rows.SceneObject.GetComponentInChildren<BtnSkillChoice>()!;
        fx.Tap(offered);
        // The choice takes effect after a delay; the extra 0.1 s carries the run past it before
        // the labels are read.
        Host.RunSeconds(BtnSkillChoice.ApplyChoiceDelay + 0.1f);

        Assert.Equal("Level 2", Label("PanelRun", "Run/txtLevel"));
        // The quota count starts again with the level: "1 / 25" before the choice becomes "0 / 50"
        // after it.
        Assert.Equal("0 / 50 kills to Level 3", Label("PanelRun", "Run/txtQuota"));
        var row = Panel("PanelCharacter").Find("Skills/Skill_1")!;
        Assert.True(row.SceneObject.ActiveSelf);
        Assert.Equal(offered.SkillChoiceInfSO!.NameSkillChoice, row.Find("txtName")!.SceneObject.GetComponent<Text>()!.Content);
        Assert.Equal(1, row.SceneObject.GetComponent<SidePanelSkillRow>()!.StarsOn);
        Assert.False(Panel("PanelCharacter").Find("Skills/txtNoSkills")!.SceneObject.ActiveSelf);
        Assert.DoesNotContain(fx.Play.LogSink.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>At the largest text scale no text of the side panels grows out of its box or into another.</summary>
    [Fact]
    public void AtTheLargestTextScaleNoSidePanelTextOverflowsOrOverlapsAnother()
    {
        var previous = (Settings.Current, Settings.File);
        var large = new GameSettings { TextScale = GameSettings.MaxTextScale };
        // The scale is set before Start, so the panels are built with it; the settings are static,
        // hence the restore in the finally block.
        Settings.Use(large, null);
        try
        {
            Start(Wide);
            fx.Play.Kill(1);
            fx.OpenOffer();
            fx.Tap(fx.Rows.SceneObject.GetComponentInChildren<BtnSkillChoice>()!);
            Host.RunSeconds(BtnSkillChoice.ApplyChoiceDelay + 0.1f);

            var texts = new List<Text>();
            Panel("PanelRun").Parent!.SceneObject.GetComponentsInChildren(texts);
            var shown = texts.Where(t => t.IsActiveAndEnabled && t.Content.Trim().Length > 0).ToList();
            // Guards the check below: without a visible skill name the scan could pass without
            // having covered a filled skill row.
            Assert.Contains(shown, t => t.SceneObject.Name == "txtName" && t.Transform.Parent!.Name == "Skill_1");
            var faults = ScreenTexts.ScaleFaults(shown, large);

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
        }
    }

    [Fact]
    public void HiddenPanelsKeepListeningAndShowCurrentValuesWhenTheWindowWidens()
    {
        Start(AreaOnly);
        Assert.False(Shown);

        fx.Play.Kill(3);
        // The kills happen while the canvas is off, and a single frame after widening must be
        // enough to show all 3.
        Host.Presentation.Window = Wide;
        Host.Frame();

        Assert.True(Shown);
        Assert.Equal(3, Number("PanelRun", "Kills/txtKills"));
        Assert.Matches(@"^\d+ / \d+$", Label("PanelCharacter", "Character/txtHealth"));
    }

    [Theory]
    [InlineData(200f, 360f, false)] // the left side panel
    [InlineData(1180f, 600f, false)] // the right one
    [InlineData(520f, 200f, true)] // the field, away from the joystick at rest
    public void OnlyAPressInsideTheFieldReachesTheRun(float windowX, float windowY, bool reachesTheRun)
    {
        Start(WindowLayout.Fit(1280, 720, 540, 960));
        // Fitted to a height of 720, the 540×960 area is 720 × 540 / 960 = 405 wide, about x 437
        // to 842 when centred. So 200 and 1180 fall beside it and 520 falls inside.
        var area = Letterbox.Fit(1280, 720, 540, 960);
        // The press is given in area coordinates, so the screen must have the area's size.
        Host.Presentation.ScreenSize = area.Size;
        Host.Frame();
        var rest = fx.Play.JoystickCentre;
        var tracker = new PointerTracker();
        var at = area.WindowToArea(new Vector2(windowX, windowY));

        // The backend is pressed only when the tracker reports a touch, so a press it turns down
        // leaves the run without input.
        if (tracker.Update(true, true, at, area.Contains(at), out var touch))
        {
            fx.Play.Engine.Backend.Press(touch.Position);
        }

        Host.Frame();

        Assert.Equal(reachesTheRun, fx.Play.Input.Attack);
        // A press that reaches the run must also move the joystick's centre, which is why the
        // inside point has to lie away from its resting place.
        Assert.Equal(!reachesTheRun, rest == fx.Play.JoystickCentre);
    }
}
