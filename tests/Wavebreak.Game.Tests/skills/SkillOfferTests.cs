/*
 * Exercises the skill offer from outside, as a player meets it. In the first class kills fill the
 * level's quota, the panel opens with rows, a tap raises one record's level, and timed frames then
 * carry the zoom-out, the resume and the rise of the game level. The fixture's Start has to run
 * first, since the manager, the rows and the game all come from the scene it builds. Tests steer a
 * case by writing levels straight into the shared records. The second class needs no play scene:
 * it loads a single button on a bare canvas and checks what a record turns into on it.
 */
using System.Globalization;
using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class SkillOfferTests : IDisposable
{
    private static readonly Color Earned = new Color32(250, 250, 4, 255);
    private static readonly Color Unearned = new Color32(0, 0, 0, 255);
    /// <summary>
    /// Same red, green and blue as an earned star; only the alpha of 200 tells a blinking star from
    /// an earned one, so the colours must be compared with alpha included.
    /// </summary>
    private static readonly Color BlinkOn = new Color32(250, 250, 4, 200);

    private readonly SkillFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Reads the images in child order, so index i is the star for level i + 1.
    /// </summary>
    private static Color[] Stars(BtnSkillChoice row) =>
        Enumerable.Range(0, row.StartParentLevel!.ChildCount)
            .Select(i => row.StartParentLevel.GetChild(i).SceneObject.GetComponent<Image>()!.Color)
            .ToArray();

    /// <summary>
    /// Hidden rows are filtered out because a tier that is no longer offered keeps its rows in the
    /// holder. The names come in child order, so comparing them checks the order on screen as well.
    /// </summary>
    private string[] ShownRows() =>
        Enumerable.Range(0, fx.Rows.ChildCount)
            .Select(fx.Rows.GetChild)
            .Where(r => r.SceneObject.ActiveSelf)
            .Select(r => r.SceneObject.Name)
            .ToArray();

    [Fact]
    public void TheSceneStartsWithThePanelHiddenAndEveryLevelAtZero()
    {
        fx.Start();

        Assert.False(fx.PanelRoot.ActiveSelf);
        Assert.False(fx.Game.PauseGame);
        Assert.Equal(6, fx.Manager.ListSkillChoiceSO.Count);
        Assert.All(fx.Manager.ListSkillChoiceSO, r => Assert.Equal(0, r.Level_Current));
        Assert.All(fx.Manager.ListSkillChoiceManager, b => Assert.False(b.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 5, 2, 0, 0, 0, 0 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 5, 5, 4, 5, 5, 5 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 5, 5, 5, 0, 3, 5 }, new[] { 4, 5, 6 })]
    public void TheOfferShowsTheWholeFirstTierUntilItIsMaxedThenEveryLaterSkill(int[] levels, int[] offered)
    {
        fx.Start();
        fx.OpenOffer();
        // One full choice is played first, so the first tier's rows already exist when the offer
        // under test opens. The two seconds let the tapped offer close and the run resume before
        // the quota is filled again.
        fx.Tap(fx.Row(1)!);
        Assert.Equal(1, fx.Record(1).Level_Current);
        fx.Play.Engine.Host.RunSeconds(2f);
        for (var n = 1; n <= 6; n++)
        {
            // Overwrites the level the tap has just raised, so the case starts from exactly the
            // listed levels. With 5, 5, 4, 5, 5, 5 the single unfinished skill still keeps the
            // whole first tier on offer.
            fx.Record(n).Level_Current = levels[n - 1];
        }

        // Fills the quota without running time afterwards, so the stars are first read at rest,
        // before a blink can change them.
        fx.ReachQuota();

        Assert.True(fx.PanelRoot.ActiveSelf);
        Assert.True(fx.Game.PauseGame);
        Assert.Equal(offered.Select(n => "btnSkill_Choice_0" + n), ShownRows());
        if (offered[0] == 4)
        {
            // The first tier's rows stay, hidden, for the rest of the run.
            Assert.All(new[] { 1, 2, 3 }, n => Assert.False(fx.Row(n)!.SceneObject.ActiveSelf));
        }

        foreach (var n in offered)
        {
            var row = fx.Row(n)!;
            var level = levels[n - 1];
            // A maxed skill can still be listed, as the sixth is in the last case, but its button
            // cannot be pressed.
            Assert.Equal(level < 5, row._btnExect!.Interactable);
            Assert.Equal(Enumerable.Range(0, 5).Select(i => i < level ? Earned : Unearned), Stars(row));
        }

        // Long enough for the first blink. At level 3 the star at index 3 blinks; at level 5 no
        // index from 0 to 4 equals the level, so all five stay earned.
        fx.Play.Engine.Host.RunSeconds(0.31f);
        foreach (var n in offered)
        {
            var level = levels[n - 1];
            var stars = Stars(fx.Row(n)!);
            Assert.Equal(Enumerable.Range(0, 5).Select(i => i < level ? Earned : i == level ? BlinkOn : Unearned), stars);
        }
    }

    [Fact]
    public void WithEverySkillMaxedTheLevelRisesAtOnceWithoutAPanel()
    {
        fx.Start();
        foreach (var record in fx.Manager.ListSkillChoiceSO)
        {
            record.Level_Current = 5;
        }

        // No frame runs between the kills and the checks, so the level must rise inside the kill
        // handling itself.
        fx.ReachQuota();

        Assert.False(fx.PanelRoot.ActiveSelf);
        Assert.False(fx.Game.PauseGame);
        Assert.Equal(2, fx.Game.Level_Current);
    }

    [Fact]
    public void ADeadCharacterGetsNoPanelEither()
    {
        fx.Start();
        fx.Play.Player.PlayerDamReceiver!.DeductHP(100000f);

        // Calls the level-up handler directly, without any kills, so the result rests on the
        // character being dead and not on the quota.
        fx.Manager.ProcessEventLevelGameUp();

        Assert.False(fx.PanelRoot.ActiveSelf);
        Assert.Equal(2, fx.Game.Level_Current);
    }

    /// <summary>The quota kill also levels the character, whose level-up must not stand it up again and open the offer.</summary>
    [Fact]
    public void AQuotaKillInTheSecondAfterDeathOpensNoPanelEvenWhenItLevelsTheCharacter()
    {
        fx.Start();
        fx.Play.Player.PlayerDamReceiver!.DeductHP(100000f);
        fx.Play.PlayerSO.Kill_Enemy = 40;

        fx.ReachQuota();

        Assert.False(fx.PanelRoot.ActiveSelf);
        Assert.Equal(2, fx.Game.Level_Current);
        // Past the second that follows a death the game is paused although no offer was shown, so
        // the pause flag alone does not prove an open panel.
        fx.Play.Engine.Host.RunSeconds(1.05f);
        Assert.True(fx.Game.PauseGame);
        Assert.False(fx.PanelRoot.ActiveSelf);
    }

    [Fact]
    public void ATapRaisesTheLevelPulsesTheStarLocksTheOfferZoomsOutAt1_3AndResumesOneLevelHigherAt1_8()
    {
        fx.Start();
        // Set before the offer opens, so the tap earns the third star, which is child 2.
        fx.Record(2).Level_Current = 2;
        fx.OpenOffer();
        var tapped = fx.Row(2)!;
        var other = fx.Row(3)!;

        fx.Tap(tapped);

        Assert.Equal(3, fx.Record(2).Level_Current);
        var third = tapped.StartParentLevel!.GetChild(2);
        Assert.Equal(new[] { Earned, Earned, Earned, Unearned, Unearned }, Stars(tapped));
        Assert.True(third.IsTweening());
        Assert.True(tapped.Transform.IsTweening());
        Assert.All(new[] { 1, 2, 3 }, n => Assert.False(fx.Row(n)!._btnExect!.Interactable));
        // The blink has to stop on every row, not just the tapped one. A row stopped while lit
        // would keep the blink colour, hence the check that the other row's first star is back to
        // unearned.
        Assert.False(tapped.IsInvoking(BtnSkillChoice.BlinkOperation));
        Assert.False(other.IsInvoking(BtnSkillChoice.BlinkOperation));
        Assert.Equal(Unearned, Stars(other)[0]);
        Assert.True(fx.Game.PauseGame);

        var zoom = tapped.SceneObject.GetComponentInParent<SkillChoiceUICtrl>()!.PanelAnimatorSKChoice!.Transform;
        // The waits add up around the two deadlines: 1.2 is before the zoom-out at 1.3, 1.4 is
        // inside it, and 1.85 is past the resume at 1.8. The frames used by the tap add a little
        // to each, so the margins should stay.
        fx.Play.Engine.Host.RunSeconds(1.2f);
        Assert.Equal(Vector3.One, zoom.LocalScale);
        Assert.Equal(Vector3.One, third.LocalScale);
        fx.Play.Engine.Host.RunSeconds(0.2f);
        Assert.True(zoom.LocalScale.X < 1f);
        Assert.True(fx.PanelRoot.ActiveSelf);
        Assert.Equal(1, fx.Game.Level_Current);

        fx.Play.Engine.Host.RunSeconds(0.45f);

        Assert.False(fx.PanelRoot.ActiveSelf);
        Assert.False(fx.Game.PauseGame);
        Assert.Equal(2, fx.Game.Level_Current);
        Assert.False(fx.Inventory.IsOpenStore);
    }

    [Fact]
    public void TheBehaviourObjectIsShownExactlyWhenItsSkillGoesFromZeroToOne()
    {
        fx.Start();
        fx.OpenOffer();
        fx.Tap(fx.Row(1)!);
        Assert.Equal(1, fx.Record(1).Level_Current);
        // The record is at level 1 from the tap on, but the object appears only with the resume at
        // 1.8: still hidden at 1.7, shown at 1.9.
        fx.Play.Engine.Host.RunSeconds(1.7f);
        Assert.False(fx.Behaviour(1).SceneObject.ActiveSelf);

        fx.Play.Engine.Host.RunSeconds(0.2f);
        Assert.True(fx.Behaviour(1).SceneObject.ActiveSelf);
        var timer = fx.Behaviour(1).SceneObject.GetComponent<SkillChoiceByTargetUsingTimer>()!;
        Assert.Equal(fx.Record(1).Spawn_Time, timer.TimeDelay);

        // A later choice strengthens the same object; it is never switched off.
        fx.OpenOffer();
        fx.Tap(fx.Row(1)!);
        fx.Play.Engine.Host.RunSeconds(2f);
        Assert.Equal(2, fx.Record(1).Level_Current);
        Assert.True(fx.Behaviour(1).SceneObject.ActiveSelf);
        // Compared with the record's present value, so a spawn time changed by the second level
        // must have reached the timer too.
        Assert.Equal(fx.Record(1).Spawn_Time, timer.TimeDelay);
        Assert.Equal(3, fx.Game.Level_Current);
    }
}

[Collection(EngineCollection.Name)]
public sealed class SkillButtonTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The button is created inside the load callback, so the variable is filled only once fx.Load
    /// has run it.
    /// </summary>
    private BtnSkillChoice Load()
    {
        BtnSkillChoice button = null!;
        fx.Load(_ =>
        {
            var canvas = UiParts.OverlayCanvas("Canvas", 0);
            button = SkillOfferPanel.BuildButton(canvas.Transform).GetComponent<BtnSkillChoice>()!;
        });
        return button;
    }

    /// <summary>
    /// Number 11 expects the colour of number 6, so a number beyond the six shipped records still
    /// gets a background.
    /// </summary>
    [Theory]
    [InlineData("Skill_Choice_01", 3, 245, 184)]
    [InlineData("Skill_Choice_02", 196, 197, 153)]
    [InlineData("Skill_Choice_03", 197, 53, 57)]
    [InlineData("Skill_Choice_04", 6, 167, 248)]
    [InlineData("Skill_Choice_05", 0, 63, 250)]
    [InlineData("Skill_Choice_06", 233, 104, 6)]
    [InlineData("Skill_Choice_11", 233, 104, 6)]
    public void TheBackgroundColourFollowsTheSkillNumber(string name, byte r, byte g, byte b)
    {
        var button = Load();

        button.SetDataForSkillChoiceButton(new SkillChoiceInfoSO { Name = name });

        Assert.Equal((Color)new Color32(r, g, b, 255), button.ImageSkillBG!.Color);
    }

    /// <summary>
    /// Each level adds a fifth of the base damage: 10 at level 2 gives 10 * 1.4 = 14, and 6 at
    /// level 4 gives 6 * 1.8 = 10.8. The text must show no float noise and no trailing zeros.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 0, "Burns. + 12.5 Damage")]
    [InlineData(10f, 2, "Burns. + 14 Damage")]
    [InlineData(8f, 1, "Burns. + 9.6 Damage")]
    [InlineData(12f, 1, "Burns. + 14.4 Damage")]
    [InlineData(6f, 4, "Burns. + 10.8 Damage")]
    [InlineData(25f, 1, "Burns. + 30 Damage")]
    public void TheDescriptionEndsWithTheDamageOfTheCurrentLevel(float baseDamage, int level, string expected)
    {
        var previous = CultureInfo.CurrentCulture;
        // The decimal separator follows the current culture, so it is pinned to keep 9.6 from
        // becoming 9,6. The finally block restores it even when an assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var button = Load();
            var record = new SkillChoiceInfoSO
            {
                Name = "Skill_Choice_03", NameSkillChoice = "Fire Bolt", Description = "Burns.", Base_Damage = baseDamage, Level_Current = level,
            };

            button.SetDataForSkillChoiceButton(record);

            Assert.Equal(expected, button.TextDescription!.Content);
            Assert.Equal("Fire Bolt", button.TextNameSkChoice!.Content);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
