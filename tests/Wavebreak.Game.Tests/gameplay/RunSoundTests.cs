/*
 * Drives the real play scene and counts which clips its events start. Each test opens a fresh
 * PlaySceneRun, causes the event directly through a game object or button, and compares the counts
 * with the baseline taken once the scene had settled. Clips that could be confused are checked in
 * pairs, so the wrong one must stay silent. A last test floods the mixer to check its voice
 * limits.
 */
using System.Numerics;

namespace Wavebreak.Game.Tests;

/// <summary>Every event of a run is heard once, through the real play scene and its real clips.</summary>
[Collection(EngineCollection.Name)]
public sealed class RunSoundTests
{
    private static readonly Vector3 Far = new(4f, -3f, 0f);

    /// <summary>
    /// Each row holds a label for the failure message, the action, the clip that must start exactly
    /// once, and a clip that must not start, or null where none is checked. The two enemy rows
    /// differ only in damage: 1 leaves Enemy_03 alive, 1000 kills it.
    /// </summary>
    public static TheoryData<string, Action<PlaySceneRun>, string, string?> Events() => new()
    {
        { "a hit it survives", r => Hit(r.SpawnEnemy("Enemy_03", Far), 1f), "Hit", "EnemyDeath" },
        { "a killing hit", r => Hit(r.SpawnEnemy("Enemy_03", Far), 1000f), "EnemyDeath", "Hit" },
        { "gold looted", r => r.SpawnPickup(ItemCode.GoldOre).Picked(), "Loot", "LootGem" },
        { "a diamond looted", r => r.SpawnPickup(ItemCode.DiamondOre).Picked(), "LootGem", "Loot" },
        { "a level-up", r => SkillChoiceManager.Instance!.ProcessEventLevelGameUp(), "LevelUp", null },
        { "the pause button", r => PauseButton().OnClick.Invoke(), "Button", null },
        { "the boss warning", r => UIGeneralManagerCtrl.Instance!.PanelWarningBoss!.SceneObject.SetActive(true), "BossWarning", null },
        { "a boss arrives", r => r.SpawnEnemy("Boss_01", Far), "BossArrival", null },
        { "the character hurt", r => r.Player.PlayerDamReceiver!.DeductHP(1f), "PlayerHurt", null },
        { "the character dies", r => DieAndStep(r), "StingLose", "StingWin" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void EachEventPlaysItsClipOnce(string happening, Action<PlaySceneRun> act, string clip, string? notClip)
    {
        using var run = new PlaySceneRun();

        act(run);

        Assert.True(run.PlayedSince(clip) == 1, $"{happening}: {clip} played {run.PlayedSince(clip)} times");
        if (notClip != null)
        {
            Assert.Equal(0, run.PlayedSince(notClip));
        }
    }

    [Fact]
    public void TakingASkillSoundsAsARewardNotAsAButton()
    {
        using var run = new PlaySceneRun();
        SkillChoiceManager.Instance!.ProcessEventLevelGameUp();
        // The offer gets 0.6 seconds to come up before one of its rows is looked for and clicked.
        run.Fx.Host.RunSeconds(0.6f);
        var row = Scene.FindFirstObjectByType<BtnSkillChoice>()!;

        row._btnExect!.OnClick.Invoke();

        Assert.Equal(1, run.PlayedSince("SkillChosen"));
        Assert.Equal(0, run.PlayedSince("Button"));
    }

    [Fact]
    public void A150EnemyWipeInOneFrameKeepsTheDeathClipWithinItsVoices()
    {
        using var run = new PlaySceneRun();
        // Places the crowd on a grid of 15 columns and 10 rows. The integer division i / 15 picks
        // the row, so enemy 0 stands at (-4, 3) and enemy 149 at (3, 1.2).
        var crowd = Enumerable.Range(0, 150).Select(i => run.SpawnEnemy("Enemy_01", new Vector3(-4f + (i % 15 * 0.5f), 3f - (i / 15 * 0.2f), 0f))).ToList();
        var limit = AudioClips.Get("EnemyDeath")!.MaxVoices;

        foreach (var enemy in crowd)
        {
            Hit(enemy, 1000f);
        }

        // Read before any frame runs, so it counts only the voices started by the 150 deaths
        // themselves. They must stay within the clip's own limit; the later range, 1 to 12, is for
        // all clips sounding together.
        var heard = run.PlayedSince("EnemyDeath");
        run.Fx.Host.RunSeconds(0.1f);
        Assert.InRange(heard, 1, limit);
        Assert.InRange(run.Mixer.VoicesPlaying, 1, 12);
    }

    private static void Hit(EnemyCtrl enemy, float damage) => enemy.EnemyDamReceiver!.DeductHP(damage);

    private static Button PauseButton()
    {
        var buttons = new List<ButtonPauseResumeGame>();
        foreach (var root in EngineHost.Current!.ActiveScene!.Roots)
        {
            root.GetComponentsInChildren(buttons, includeInactive: true);
        }

        // Inactive objects are searched too, and Single fails the test unless exactly one button
        // found is not a resume button.
        return buttons.Single(b => !b.isResume)._btnExect!;
    }

    private static void DieAndStep(PlaySceneRun run)
    {
        run.Player.PlayerDamReceiver!.DeductHP(1e6f);
        // The losing sting is not expected within the damage call itself; two frames let the scene
        // react to the death before the counts are read.
        run.Fx.Host.RunFrames(2);
    }
}
