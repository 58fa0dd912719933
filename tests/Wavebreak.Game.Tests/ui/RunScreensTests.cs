/*
 * Checks the run's screens over a RunScreensScene: the pause panel, the store question, the boss
 * warning and the end panel. Tests act by pointer taps or direct calls, advance the engine by
 * seconds or fixed steps, and then read the panels and the PauseGame flag. The timing tests look
 * shortly before and shortly after a moment, so a changed duration or delay in the animations
 * fails them.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class RunScreensTests : IDisposable
{
    private readonly RunScreensScene scene = new();

    public void Dispose() => scene.Dispose();

    private EngineFixture Fx => scene.Fx;

    [Fact]
    public void ThePauseButtonShowsThePanelAndPausesAndTheResumeButtonUndoesBoth()
    {
        var panel = scene.General.PanelPauseGame!;
        Assert.False(panel.SceneObject.ActiveSelf);

        scene.Tap(scene.General.Transform.Find("UITopLeft/btnPause")!);
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.True(scene.Run.PauseGame);

        scene.Tap(panel.Find("imgBoard/btnResume")!);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.False(scene.Run.PauseGame);
    }

    /// <summary>
    /// The argument alone decides the outcome: false shows the panel and pauses, true hides it and
    /// resumes, whatever the flag was before.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    public void TogglingSetsThePanelAndTheFlagWhoeverHadPaused(bool pausedBefore, bool isResume, bool paused)
    {
        scene.Run.PauseGame = pausedBefore;

        scene.General.TogglePanelPauseGame(isResume);

        Assert.Equal(paused, scene.General.PanelPauseGame!.SceneObject.ActiveSelf);
        Assert.Equal(paused, scene.Run.PauseGame);
    }

    [Fact]
    public void TheStoreQuestionPausesTheRunUnderItsPanel()
    {
        Assert.False(scene.General.PanelQuestionOpenStore!.SceneObject.ActiveSelf);

        scene.General.OpenPanelQuestionEnterShop();

        Assert.True(scene.General.PanelQuestionOpenStore.SceneObject.ActiveSelf);
        Assert.True(scene.Run.PauseGame);
        scene.General.HidePanelQuestionOpenShop();
        Assert.False(scene.General.PanelQuestionOpenStore.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Multiples of 25 show the warning; 24, 26 and 99 are there to catch a count that is off by
    /// one.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    [InlineData(26, false)]
    [InlineData(50, true)]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void TheBossWarningShowsOnlyOnEveryTwentyFifthLevelAndHidesAtFullSizeAfterFiveSeconds(int level, bool shown)
    {
        scene.Run._level_Current = level;
        var warning = scene.General.PanelWarningBoss!;

        scene.General.EnableWarningBossComing();
        Fx.Host.RunSeconds(0.5f);
        Assert.Equal(shown, warning.SceneObject.ActiveSelf);
        if (!shown)
        {
            return;
        }

        // At 0.5 s the pulse is still below full size. The checks then bracket the five seconds:
        // 0.5 + 4.4 = 4.9 s is still shown, and 0.15 s later, at 5.05 s, it is hidden.
        Assert.True(warning.LocalScale.X < 1f);
        Fx.Host.RunSeconds(4.4f);
        Assert.True(warning.SceneObject.ActiveSelf);
        Fx.Host.RunSeconds(0.15f);
        Assert.False(warning.SceneObject.ActiveSelf);
        // Hiding must also stop the pulse and restore the scale, or the warning would be left at
        // whatever size the tween had reached.
        Assert.Equal(Vector3.One, warning.LocalScale);
        Assert.False(warning.IsTweening());
    }

    [Fact]
    public void AWarningShownAgainPulsesFromSmallAndStaysItsFullFiveSeconds()
    {
        scene.Run._level_Current = 25;
        var warning = scene.General.PanelWarningBoss!;
        scene.General.EnableWarningBossComing();
        Fx.Host.RunSeconds(2.5f);
        // Hidden halfway, at 2.5 s, and shown again at once. If the first showing's timer lived
        // on, it would hide the warning 2.5 s into the second one, well before the 4.9 s checked
        // below.
        warning.SceneObject.SetActive(false);
        scene.General.EnableWarningBossComing();

        Fx.Host.RunSeconds(4.9f);
        Assert.True(warning.SceneObject.ActiveSelf);
        Fx.Host.RunSeconds(0.2f);
        Assert.False(warning.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, warning.LocalScale);
    }

    /// <summary>
    /// Level 100 still counts as a loss; the win row has level 101 and ends the run through the
    /// limit-level call instead of by damage.
    /// </summary>
    [Theory]
    [InlineData(1, false, "You Lose")]
    [InlineData(100, false, "You Lose")]
    [InlineData(101, true, "You Win")]
    public void TheEndPanelShowsAtTheNextFixedStepAfterTheCharacterIsMarkedDead(int level, bool passedLastLevel, string result)
    {
        var panel = scene.EndPanel.SceneObject;
        Assert.False(panel.ActiveSelf);
        scene.Run._level_Current = level;
        var receiver = scene.Player.PlayerDamReceiver!;

        if (passedLastLevel)
        {
            receiver.ProcessEndGameWhenUserReachLimitLevel();
        }
        else
        {
            receiver.DeductHP(1e6f);
        }

        // Neither call opens the panel itself; it appears only once a fixed step has run.
        Assert.False(panel.ActiveSelf);
        Fx.RunFixedSteps(1);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(result, scene.EndPanel._txtResultGame!.Content);
    }

    // When each part's last tween ends, with a time unit of 1 s, and where it rests.
    public static TheoryData<string, float, float, float, float> Settled => new()
    {
        { "img_Title_End_Game", 1.83f, 0f, 386f, 1f },
        { "img_BG_Panel_Contain_Button", 2.17f, 5f, -111.9f, float.NaN },
        { "img_Knife_01", 2.42f, -300f, 439f, float.NaN },
        { "img_Knife_02", 2.67f, 300f, 439f, float.NaN },
        { "img_Score", 3.17f, float.NaN, float.NaN, 1f },
        { "img_Total_Gold", 3.37f, float.NaN, float.NaN, 1f },
        { "img_Total_Diamond", 3.47f, float.NaN, float.NaN, 1f },
        { "img_Total_Green_Item", 3.57f, float.NaN, float.NaN, 1f },
        { "btnHome", 4.55f, float.NaN, float.NaN, 1f },
        { "img_Star_01", 4.73f, float.NaN, float.NaN, 1f },
        { "img_Star_02", 4.83f, float.NaN, float.NaN, 1f },
        { "btnRePlay", 4.88f, float.NaN, float.NaN, 1f },
        { "img_Star_03", 4.93f, float.NaN, float.NaN, 1f },
    };

    [Theory]
    [MemberData(nameof(Settled))]
    public void EveryPartOfTheEndPanelSettlesWhenTheTimelineSays(string name, float settlesAt, float x, float y, float scale)
    {
        var part = scene.Part(name);
        // Enabling the panel is enough to start its timeline, so no character has to die and
        // settlesAt counts from this line.
        scene.EndPanel.SceneObject.SetActive(true);

        // The part must still move 0.1 s before its time and be at rest 0.08 s after it: for the
        // title at 1.83 s, that means checks at 1.73 s and 1.91 s.
        Fx.Host.RunSeconds(settlesAt - 0.1f);
        Assert.True(part.IsTweening(), $"{name} stopped early");
        Fx.Host.RunSeconds(0.18f);
        Assert.False(part.IsTweening(), $"{name} still moving");

        // NaN marks a value the row does not check; x stands for the whole position, so a row
        // gives both x and y or neither.
        if (!float.IsNaN(x))
        {
            Assert.Equal(new Vector2(x, y), part.AnchoredPosition);
        }

        if (!float.IsNaN(scale))
        {
            Assert.Equal(new Vector3(scale), part.LocalScale);
        }
    }

    [Fact]
    public void EnablingTheEndPanelAgainReplaysTheTimelineFromTheResetLayout()
    {
        var panel = scene.EndPanel.SceneObject;
        var title = scene.Part("img_Title_End_Game");
        var background = scene.Part("img_BG_Panel_Contain_Button");
        panel.SetActive(true);
        // One second is partway through the title's movement, so the panel is hidden with its
        // timeline unfinished.
        Fx.Host.RunSeconds(1f);
        panel.SetActive(false);
        Fx.Host.RunSeconds(0.5f);

        panel.SetActive(true);
        // No frame runs between enabling and these checks, so the layout must be reset during the
        // enabling itself.
        Assert.Equal(new Vector3(-930, 0, 0), title.LocalPosition);
        Assert.Equal(new Vector3(0.5f), title.LocalScale);
        Assert.Equal(Vector3.Zero, scene.Part("img_Star_02").LocalScale);
        Assert.Equal(new Vector3(1000, 1400, 0), scene.Part("img_Knife_02").LocalPosition);

        // The first showing's chain would have raised the background by now.
        Fx.Host.RunSeconds(1f);
        // This is 2.5 s after the first enabling, past the 2.17 s at which the background comes to
        // rest, but only 1 s into the second, so it must still be at its starting height of -2000.
        Assert.Equal(-2000f, background.AnchoredPosition.Y);
        // Brings the second showing to 5.2 s, beyond the last part's 4.93 s, so everything should
        // be at rest.
        Fx.Host.RunSeconds(4.2f);
        Assert.Equal(new Vector2(0, 386), title.AnchoredPosition);
        Assert.Equal(-111.9f, background.AnchoredPosition.Y);
        Assert.Equal(Vector3.One, scene.Part("img_Star_03").LocalScale);
    }
}
