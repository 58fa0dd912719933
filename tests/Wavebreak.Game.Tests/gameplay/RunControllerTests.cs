/*
 * Checks the rules of a run: kills fill a quota, a full quota completes the level or opens a skill
 * offer, and death or completing level 100 ends the run with a pause. Kills are reported straight
 * to the run controller through PlayFixture.Kill, so no enemies are needed. The same kills also
 * feed the character's own level, kept in its record, which is separate from the level of the run.
 * Tests near a threshold set the stored counters after Start and then add a single kill.
 */
using System.Globalization;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class RunControllerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own scene
    /// and data directory.
    /// </summary>
    private readonly PlayFixture fx = new();

    public void Dispose() => fx.Dispose();

    private static string Label(string objectName) => Scene.Find(objectName)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// The quota is 25 times the level, and the count restarts with each level. So 74 kills are 25
    /// for level 1 plus 49 of the 50 for level 2, with the mission bar at 0.98; kill 75 opens level
    /// 3 at zero. The total shown on the HUD does not restart.
    /// </summary>
    [Theory]
    [InlineData(24, 1, 24)]
    [InlineData(25, 2, 0)]
    [InlineData(26, 2, 1)]
    [InlineData(74, 2, 49)]
    [InlineData(75, 3, 0)]
    public void WithoutASkillOfferEachQuotaOfLevelTimes25CompletesTheLevelAtOnce(int kills, int level, int killsInLevel)
    {
        fx.Start();

        fx.Kill(kills);

        Assert.Equal(level, fx.Game.Level_Current);
        Assert.Equal(killsInLevel, fx.Game.CountEnemyDead);
        Assert.Equal(kills, fx.Game.GetCountEnemyDead());
        Assert.False(fx.Game.PauseGame);
        Assert.Equal(kills.ToString(CultureInfo.InvariantCulture), Label("txtCountEnemyDead"));
        Assert.Equal(level.ToString(CultureInfo.InvariantCulture), Label("txtLevelCurrent"));
        Assert.Equal((float)killsInLevel / (level * 25), Scene.Find("SliderMission")!.GetComponent<Slider>()!.Value, 5);
    }

    [Fact]
    public void TheQuotaKillPausesAndOpensTheOfferAndKillsDuringTheOfferAreNotCounted()
    {
        HeldSkillOffer offer = null!;
        // The offer has to join the scene while it is being built, so that the controller finds a
        // skill manager and waits for the choice instead of completing the level at once.
        fx.Start(() => offer = new SceneObject("SkillChoiceManager").AddComponent<HeldSkillOffer>());

        fx.Kill(25);
        Assert.True(fx.Game.PauseGame);
        Assert.Equal(1, offer.Opened);

        // This kill falls while the offer is open: neither the total nor the level count moves,
        // and no second offer opens.
        fx.Kill(1);
        Assert.Equal(25, fx.Game.GetCountEnemyDead());
        Assert.Equal(25, fx.Game.CountEnemyDead);
        Assert.Equal(1, offer.Opened);

        offer.Choose();
        Assert.Equal(2, fx.Game.Level_Current);
        Assert.Equal(0, fx.Game.CountEnemyDead);
        Assert.Equal("2", Label("txtLevelCurrent"));

        // Level 2 needs 50 kills, so 49 leave the run going and the next one pauses it. The kill
        // dropped during the offer was not carried over, or the pause would have come one kill
        // sooner.
        fx.Kill(49);
        Assert.False(fx.Game.PauseGame);
        fx.Kill(1);
        Assert.True(fx.Game.PauseGame);
        Assert.Equal(2, offer.Opened);
    }

    [Fact]
    public void CompletingLevel100EndsTheRunAsAWinWithTheHealthUntouched()
    {
        fx.Start();
        var receiver = fx.Player.PlayerDamReceiver!;
        receiver.DeductHP(10f);
        var health = receiver.CurrentHp;
        // Level 100 has a quota of 2500, so a stored 2499 leaves exactly one kill to go.
        fx.Game._level_Current = 100;
        fx.Game._countEnemyDeadLevel = 2499;

        fx.Kill(1);

        Assert.Equal(101, fx.Game.Level_Current);
        // A win goes through the same dead flag as a loss, but without damage. Health is therefore
        // compared with its earlier value, and ObjIsDead alone does not mean that health is zero.
        Assert.True(receiver.ObjIsDead);
        Assert.Equal(health, receiver.CurrentHp);
        fx.Engine.Host.RunSeconds(1.05f);
        Assert.True(fx.Game.PauseGame);
    }

    [Fact]
    public void Level99CompletedIsNotTheEnd()
    {
        fx.Start();
        fx.Game._level_Current = 99;
        // The quota is 99 * 25 = 2475, so one kill completes the level; the wait then covers the
        // delay after which an ended run would have paused.
        fx.Game._countEnemyDeadLevel = 2474;

        fx.Kill(1);
        fx.Engine.Host.RunSeconds(1.05f);

        Assert.Equal(100, fx.Game.Level_Current);
        Assert.False(fx.Player.PlayerDamReceiver!.ObjIsDead);
        Assert.False(fx.Game.PauseGame);
    }

    /// <summary>
    /// At character level L the next level takes 9L² + 12L + 20 kills: 41 at level 1, 80 at level
    /// 2, 137 at level 3 and 23120 at level 50. The rows come in pairs around the threshold: 39
    /// stored plus one stays at level 1 with 40, while 40 plus one gives level 2 and a count of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 39, 1, 40)]
    [InlineData(1, 40, 2, 0)]
    [InlineData(2, 78, 2, 79)]
    [InlineData(2, 79, 3, 0)]
    [InlineData(3, 135, 3, 136)]
    [InlineData(3, 136, 4, 0)]
    [InlineData(50, 23119, 51, 0)]
    public void TheCharacterLevelsUpAt9L2Plus12LPlus20KillsWithFullHealthAndItsEffect(int level, int storedKills, int expectedLevel, int expectedKills)
    {
        fx.Start();
        fx.PlayerSO.Level_Player_Current = level;
        fx.PlayerSO.Kill_Enemy = storedKills;
        var receiver = fx.Player.PlayerDamReceiver!;
        // Damage comes first, so that the full health asserted after a level-up can only come from
        // a refill.
        receiver.DeductHP(5f);

        fx.Kill(1);

        Assert.Equal(expectedLevel, fx.PlayerSO.Level_Player_Current);
        Assert.Equal(expectedKills, fx.PlayerSO.Kill_Enemy);
        var levelledUp = expectedLevel > level;
        var effects = FXSpawner.Instance!;
        Assert.Equal(levelledUp ? 1 : 0, effects.SpawnedCount);
        Assert.Equal(levelledUp ? 1 : 0, HealTexts());
        if (levelledUp)
        {
            Assert.Equal(fx.PlayerSO.HpMax, receiver.MaxHP);
            Assert.Equal(receiver.MaxHP, receiver.CurrentHp);
            var glow = fx.Player.Transform.Find(FXSpawner.playerLevelUp)!;
            Assert.True(glow.SceneObject.ActiveSelf);
            Assert.Equal(fx.Player.Transform.Position.Y - 0.5f, glow.Position.Y, 5);
        }
    }

    [Fact]
    public void ACharacterLevelUpInTheSecondAfterDeathLeavesItDeadAndTheRunStillEnds()
    {
        fx.Start();
        var receiver = fx.Player.PlayerDamReceiver!;
        receiver.DeductHP(receiver.MaxHP);
        // With 40 stored, the next kill reaches the 41 needed at level 1. The record still levels
        // up, but the refill and the effect must be withheld from a dead character, or it would
        // come back to life before the delayed end of the run.
        fx.PlayerSO.Kill_Enemy = 40;

        fx.Kill(1);

        Assert.Equal(2, fx.PlayerSO.Level_Player_Current);
        Assert.True(receiver.ObjIsDead);
        Assert.Equal(0f, receiver.CurrentHp);
        Assert.Equal(0, FXSpawner.Instance!.SpawnedCount);
        fx.Engine.Host.RunSeconds(1.05f);
        Assert.True(fx.Game.PauseGame);
        Assert.True(receiver.ObjIsDead);
    }

    [Fact]
    public void TheHudsCharacterLevelAndItsBarFollowEveryLevelUpOfTheRun()
    {
        fx.Start();
        var bar = Scene.Find("SliderLevelPlayer")!.GetComponent<Slider>()!;
        Assert.Equal("1", Label("txtLevelPlayerCurrent"));

        for (var level = 2; level <= 3; level++)
        {
            // One kill short of the threshold for the previous level: 9 + 12 + 19 = 40 before
            // level 2, and 36 + 24 + 19 = 79 before level 3.
            fx.PlayerSO.Kill_Enemy = (9 * (level - 1) * (level - 1)) + (12 * (level - 1)) + 19;
            fx.Kill(1);

            Assert.Equal(level.ToString(CultureInfo.InvariantCulture), Label("txtLevelPlayerCurrent"));
            Assert.Equal((float)level / fx.PlayerSO.Level_Max, bar.Value, 5);
        }
    }

    /// <summary>What a player can still do once the end panel is up: resume from the pause panel, or finish a skill choice.</summary>
    [Theory]
    [InlineData("resume")]
    [InlineData("skill choice")]
    public void AnEndedRunStaysPausedWhateverClearsThePauseAfterwards(string clearer)
    {
        HeldSkillOffer offer = null!;
        fx.Start(() =>
        {
            offer = new SceneObject("SkillChoiceManager").AddComponent<HeldSkillOffer>();
            RunScreensBuilder.BuildGeneral();
        });
        var receiver = fx.Player.PlayerDamReceiver!;
        receiver.DeductHP(receiver.MaxHP);
        fx.Engine.Host.RunSeconds(1.05f);
        Assert.True(fx.Game.PauseGame);

        // Both branches try to clear the pause after the run has ended, one through the pause
        // panel and one through the finished choice, which sets PauseGame to false itself.
        if (clearer == "resume")
        {
            UIGeneralManagerCtrl.Instance!.TogglePanelPauseGame(true);
        }
        else
        {
            offer.Choose();
        }

        // The frames that follow matter: the pause must hold after the engine has run on, not only
        // right after the call.
        fx.Engine.Host.RunSeconds(0.5f);
        Assert.True(fx.Game.PauseGame);
        Assert.True(fx.Game.RunEnded);
    }

    /// <summary>
    /// Counts the active heal texts only, since a pool's holder can also contain inactive copies.
    /// </summary>
    private static int HealTexts()
    {
        var holder = TextDropSpawner.Instance!.Holder!;
        var count = 0;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var copy = holder.GetChild(i).SceneObject;
            count += copy.Name == TextDropSpawner.txtAddHPPlayer && copy.ActiveSelf ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// Seconds are cut off, not rounded, so 59.99 still shows 00:59. Minutes are not carried into
    /// hours: 6000 seconds give 100:00.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(60f, "01:00")]
    [InlineData(75.9f, "01:15")]
    [InlineData(3599.5f, "59:59")]
    [InlineData(6000f, "100:00")]
    public void TheElapsedTimeShowsWholeMinutesAndSeconds(float seconds, string expected)
    {
        var game = new StoppedClockGameController { Seconds = seconds };

        Assert.Equal(expected, game.GetTimerIntervalStartAndEndGame());
    }

    /// <summary>
    /// Without a stored profile the first character is used, and a stored name that matches no
    /// character, as in the last row, falls back to it too.
    /// </summary>
    [Theory]
    [InlineData(null, "Player_01")]
    [InlineData("Player_03", "Player_03")]
    [InlineData("Player_09", "Player_01")]
    public void OnlyTheCharacterOfTheAppliedProfileIsActivated(string? stored, string expected)
    {
        if (stored != null)
        {
            // The profile must be on disk before Start, because the save manager comes to life
            // inside it.
            fx.WriteProfile(new DataManager { NameSO_PlayerUsing = stored, TurnOnSoundBG = true });
        }

        fx.Start();

        var players = PlayerManager.Instance!.Transform;
        var shown = Enumerable.Range(0, players.ChildCount).Select(players.GetChild).Where(t => t.SceneObject.ActiveSelf).ToList();
        Assert.Equal([expected], shown.Select(t => t.SceneObject.Name));
        Assert.Equal(expected, fx.Player.Name);
    }

    /// <summary>
    /// Feeds a chosen time into the formatting through the overridden clock, so a time such as 6000
    /// seconds needs neither a scene nor a wait.
    /// </summary>
    private sealed class StoppedClockGameController : GameController
    {
        public float Seconds;

        public override float GetTimeSinceLevelLoad() => Seconds;
    }
}
